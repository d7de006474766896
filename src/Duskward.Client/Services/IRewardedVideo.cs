namespace Duskward.Client.Services;

/// <summary>What a <see cref="IRewardedVideo"/> has to tell.</summary>
public enum VideoEvent
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Rewarded,
    Closed,
}

/// <summary>A source of videos that pay a reward when watched.</summary>
public interface IRewardedVideo
{
    event Action<VideoEvent>? Happened;

    bool IsReady { get; }

    void Load();

    void Show();
}
