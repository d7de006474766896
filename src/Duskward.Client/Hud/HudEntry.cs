using static Duskward.Rules.Define;

namespace Duskward.Client.Hud;

/// <summary>
/// A feature's way in from the main screen. Hand it to <see cref="MainBottomUI"/>, <see cref="MainCenterUI"/> or
/// <see cref="MenuUI"/>.
/// </summary>
/// <param name="Name">The button's name in widget paths.</param>
public sealed record HudEntry(string Name, string Icon, string TextKey, Action Open)
{
    /// <summary>Lower comes first among its neighbours.</summary>
    public int Order { get; init; }

    /// <summary>While this is locked the button is grey, and a tap explains the condition.</summary>
    public UnlockContentType Content { get; init; }

    /// <summary>Whether its red dot is due. Asked after every red-dot event.</summary>
    public Func<bool>? HasNews { get; init; }

    public bool IsUnlocked => !ContentUnlock.IsLocked(Content);

    public bool ShowsDot => IsUnlocked && HasNews?.Invoke() == true;

    public void Enter()
    {
        if (ContentUnlock.Admits(Content))
            Open();
    }
}
