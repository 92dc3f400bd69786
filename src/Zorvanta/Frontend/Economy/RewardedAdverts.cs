namespace Zorvanta.Frontend;

/// <summary>Shows an advert for a reward.</summary>
static class RewardedAdverts
{
    /// <summary>Pays only for an advert that is watched to the end, and only while the asker's scene lasts.</summary>
    public static void ShowRewardVideo(this Behaviour asker, Action pay)
    {
        var host = asker.Engine.Host;
        host.Services.Adverts.Show(
            IRewardedAdverts.RewardedVideo,
            asker.Node,
            report =>
            {
                if (report.Status == AdvertStatus.Finished)
                    pay();
                else if (report.Status == AdvertStatus.Error)
                    host.Log.Info(report.Message);
            }
        );
    }
}
