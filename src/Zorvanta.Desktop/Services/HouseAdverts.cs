/*
 * Answers a request for an advert with a single Error report, or with Ready, Started and finally
 * the status that AdvertScreen passes to End, which closes the screen before it reports.
 */
namespace Zorvanta.Desktop;

/// <summary>The game's advert for itself, shown where a phone would fetch one.</summary>
sealed class HouseAdverts(ServiceDesk desk) : IRewardedAdverts
{
    public void Show(string placement, Node listener, Action<AdvertReport> report)
    {
        if (placement != IRewardedAdverts.RewardedVideo)
            Report(AdvertStatus.Error, $"There is no advert for the placement {placement}");
        else if (desk.IsBusy)
            Report(AdvertStatus.Error, "An advert cannot be shown over another screen of the services");
        else
        {
            Report(AdvertStatus.Ready);
            desk.Show(AdvertScreen.Build(listener, End));
            Report(AdvertStatus.Started);
        }

        void End(AdvertStatus status)
        {
            desk.Close();
            Report(status);
        }

        // The listener is checked when the reply runs, not when it is queued, so a node that has
        // gone in the meantime gets no report.
        void Report(AdvertStatus status, string message = "") =>
            desk.Reply(() =>
            {
                if (listener.Exists())
                    report(new(status, message));
            });
    }
}
