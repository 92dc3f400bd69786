namespace Zorvanta.Harness;

/// <summary>An advert that takes no time and ends as the test says.</summary>
sealed class FakeAdverts(Action<Action> reply) : IRewardedAdverts
{
    public const string ErrorMessage = "No advert today";

    /// <summary>Finished, skipped or error.</summary>
    public AdvertStatus Outcome { get; set; } = AdvertStatus.Finished;

    public int Shown { get; private set; }

    public void Show(string placement, Node listener, Action<AdvertReport> report)
    {
        Shown++;
        AdvertReport[] reports =
            Outcome == AdvertStatus.Error
                ? [new(Outcome, ErrorMessage)]
                : [new(AdvertStatus.Ready), new(AdvertStatus.Started), new(Outcome)];
        reply(() =>
        {
            foreach (var news in reports.Where(_ => listener.Exists()))
                report(news);
        });
    }
}
