namespace Duskward.Testing;

/// <summary>The popups that open unasked, each by the one button that puts it away.</summary>
public static class Interruptions
{
    public static readonly string[] Buttons =
    [
        "unlock/ok",
        "stage-story/close",
        "guide/close",
        "reward/close",
        "confirm/ok",
        "event-offer/close",
        "timesale-new/close",
    ];
}
