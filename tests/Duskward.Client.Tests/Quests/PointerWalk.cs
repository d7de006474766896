using Duskward.Client.Core;
using Duskward.Client.Hud;
using Duskward.Client.Quests;
using Duskward.Engine.Assets;
using Duskward.Engine.Drawing;
using Duskward.Engine.Widgets;
using Duskward.Testing;

namespace Duskward.Client.Tests.Quests;

/// <summary>
/// Plays the guide quests by clicking only where the pointer points. Beside that it claims a quest that is complete
/// while the pointer has nothing to show, on the panel that lights up for it, and puts away the popups that open by
/// themselves. It fails when the pointer aims at a widget that a press cannot reach.
/// </summary>
sealed class PointerWalk
{
    const double Beat = 0.3;

    /// <summary>Seconds that the widget pointed at may stay covered.</summary>
    const double Patience = 45;

    readonly HeadlessGame _game;
    readonly Letterbox _window;
    double _covered;

    PointerWalk(HeadlessGame game, Letterbox window) => (_game, _window) = (game, window);

    /// <summary>The clicks made, as the paths of what was pressed.</summary>
    public List<string> Clicks { get; } = [];

    public static HeadlessGame Launch(string language, HeadlessOptions? options = null) =>
        HeadlessGame.SignedIn(
            (options ?? new()) with
            {
                BeforeStart = _ =>
                {
                    StringManager.DeviceLanguage = new(language);
                    Strings.Language = language;
                },
            }
        );

    public static PointerWalk In(HeadlessGame game, int width, int height)
    {
        var window = Letterbox.Fit(width, height);
        PointerUI.Instance.Window = window;
        return new(game, window);
    }

    /// <summary>Walks until the chain reaches a quest, or the time runs out; answers the quest reached.</summary>
    public int WalkTo(int quest, TimeSpan longest)
    {
        var until = _game.Clock.GetUtcNow() + longest;
        var start = _game.Clock.GetUtcNow();
        for (int last = 0; GuideQuest.GetGuideQuestNo() < quest && _game.Clock.GetUtcNow() < until; )
        {
            Step();
            if (GuideQuest.GetGuideQuestNo() != last)
                Clicks.Add(
                    $"-- quest {last = GuideQuest.GetGuideQuestNo()} at {_game.Clock.GetUtcNow() - start:mm\\:ss}"
                );
        }
        return GuideQuest.GetGuideQuestNo();
    }

    void Step()
    {
        _game.Run(Beat);
        if (Interruptions.Buttons.FirstOrDefault(_game.CanClick) is { } interruption)
            Press(interruption, _game.Find(interruption));
        else if (PointerUI.Instance.Target is { } target)
            Press(target.FullName, target);
        else if (GuideQuestProgress.IsComplete(GuideQuest.GetGuideQuestNo()))
            Claim();
    }

    /// <summary>
    /// The pointer leads to the claim only late in the chain: elsewhere the walk goes back to the battle, or waits for
    /// a dungeon to end.
    /// </summary>
    void Claim()
    {
        if (_game.CanClick("quest/panel"))
            Press("quest/panel", _game.Find("quest/panel"));
        else if (_game.CanClick("clicker/fold"))
            Press("clicker/fold", _game.Find("clicker/fold"));
        else if (MainScene.Instance.IsEnable())
        {
            Clicks.Add("back");
            _game.Escape();
        }
    }

    /// <summary>Presses the widget's middle as a player's window would report it, through the letterbox.</summary>
    void Press(string name, Widget widget)
    {
        var point = _window.ToCanvas(_window.ToWindow(widget.Rect.Center));
        var hit = Screen.Current.HitTest(point);
        if (hit is null || !(hit.IsWithin(widget) || widget.IsWithin(hit)))
        {
            // A passing toast or the game's own ad may cover it for a while, as it would for a player.
            _covered += Beat;
            if (_covered > Patience)
                throw new GameFailure(
                    $"The pointer aims at \"{name}\", but a press there lands on \"{hit?.FullName}\"."
                );
            return;
        }
        _covered = 0;
        Clicks.Add(name);
        _game.ClickAt(point);
        _game.Drain();
    }
}
