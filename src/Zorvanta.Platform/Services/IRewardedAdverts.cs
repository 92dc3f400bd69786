namespace Zorvanta.Platform;

/// <summary>Adverts that the player chooses to watch for a reward.</summary>
public interface IRewardedAdverts
{
    const string RewardedVideo = "rewardedVideo";

    /// <summary>Reports ready, started, and then finished or skipped; or an error at any point.</summary>
    /// <param name="placement">Which advert, such as <see cref="RewardedVideo"/>.</param>
    /// <param name="listener">Once this node is destroyed, as by leaving its scene, nothing more is reported.</param>
    /// <param name="report">Hears of this showing only.</param>
    void Show(string placement, Node listener, Action<AdvertReport> report);
}

/// <summary>News of an advert. An error comes with a message for the log.</summary>
public readonly record struct AdvertReport(AdvertStatus Status, string Message = "");

public enum AdvertStatus
{
    Ready,
    Started,

    /// <summary>Watched to the end: the only status that earns the reward.</summary>
    Finished,
    Skipped,
    Error,
}
