using System.Runtime.CompilerServices;
using Duskward.Client.Core;
using Duskward.Client.Hud;
using Duskward.Client.Players;

namespace Duskward.Tools.Playtest;

// Clicking at a person's pace, past whatever pops up in between.
public sealed partial class ScriptedPlayer
{
    /// <summary>Seconds from one click to the next.</summary>
    const double Beat = 0.3;

    /// <summary>Seconds that a widget may stay out of reach.</summary>
    const double Patience = 15;

    /// <summary>How long a claim's answer is waited for, and how many presses a quest is given.</summary>
    const double ClaimSeconds = 5;
    const int PressesPerClaim = 3;

    const int MostRepeats = 200;
    const int WheelNotches = 2;

    void Tap(string path) => Hold(path, seconds: 0);

    void Hold(string path, double seconds)
    {
        for (
            var giveUp = Played.TotalSeconds + Patience;
            !_game.CanClick(path) && Played.TotalSeconds < giveUp;
            Wait(Beat)
        )
            if (!Dismiss())
                _game.ScrollTo(path);
        _game.Hold(path, seconds);
        _game.Drain();
        Wait(Beat);
    }

    /// <summary>Turns the wheel over a recycling list until the row exists, and taps it or a part of it.</summary>
    void TapRow(string list, int index, string? part = null)
    {
        string row = $"{list}/{index}";
        Repeat(
            () => !_game.IsShown(row),
            () =>
            {
                bool isAbove = !Enumerable.Range(0, index).Any(earlier => _game.IsShown($"{list}/{earlier}"));
                if (!Dismiss())
                    Input.Current.Wheel(_game.Find(list).Rect.Center, isAbove ? WheelNotches : -WheelNotches);
                Wait(Beat);
            }
        );
        Tap(part is null ? row : $"{row}/{part}");
    }

    /// <summary>Repeats an action while there is cause, and fails on one that never removes its cause.</summary>
    static void Repeat(Func<bool> cause, Action act, [CallerArgumentExpression(nameof(cause))] string what = "")
    {
        for (int left = MostRepeats; cause(); left--)
        {
            if (left == 0)
                throw new GameFailure($"Still so after {MostRepeats} tries: {what}");
            act();
        }
    }

    void WaitUntil(Func<bool> condition, double seconds, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (double giveUp = Played.TotalSeconds + seconds; !condition(); Wait(Beat))
        {
            if (Played.TotalSeconds > giveUp)
                throw new GameFailure($"Still not so after {seconds} s: {what}");
            Dismiss();
        }
    }

    bool Dismiss()
    {
        if (Interruptions.Buttons.FirstOrDefault(_game.CanClick) is not { } button)
            return false;
        _game.Click(button);
        return true;
    }

    /// <summary>Closes every popup and page.</summary>
    void BackToBattle()
    {
        for (var giveUp = Played.TotalSeconds + Patience; Played.TotalSeconds < giveUp; Wait(Beat))
        {
            if (PopupManager.PopupCnt() + PopupManager.ChildPopCnt() == 0 && !MainScene.Instance.IsEnable())
                return;
            if (!Dismiss())
                _game.Escape();
        }
        throw new GameFailure("The back key does not lead back to the battle.");
    }

    /// <summary>Opens a page by its bottom tab, unless it is open.</summary>
    void Open(string page) => OpenBy($"tabs/{page}", page);

    /// <summary>A notice that rises while the entry is pressed takes the press, so it may need another.</summary>
    void OpenBy(string entry, string page) => Repeat(() => !_game.IsShown($"{page}/close"), () => Tap(entry));

    void Wait(double seconds)
    {
        _game.Run(seconds);
        NoteDiamonds();
        NoteGold();
        Climb.Note(Played, Player.GetEndStage());
        if (FirstUpgrade is null && Basket().Count > 0)
            FirstUpgrade = Played;
    }
}
