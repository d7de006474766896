using Duskward.Client.Core;
using Duskward.Engine.Drawing;

namespace Duskward.Tools.Soak.Play;

/// <summary>Clicks, holds, drags, types and escapes with no plan, mostly at widgets that a press would reach.</summary>
sealed class RandomClicker(HeadlessGame game, BadConnection connection, int seed)
{
    const double ChanceOfMiss = 0.05;
    const double ChanceOfPause = 0.02;
    const double LongestPause = 6;
    const double LongestHold = 2;
    const int LongestBeatFrames = 16;
    const float LongestDrag = 500;
    const int MostMovesInTitle = 60;
    const int MostHoursAway = 12;
    const int TrailLength = 8;

    static readonly string[] Texts = ["Wrenna", "검객", "<color=red>", "{0}", " ", "-1", "99999999999", "😀"];

    readonly Random _random = new(seed);
    readonly Dictionary<string, int> _visits = [];
    readonly Queue<string> _trail = [];
    int _movesInTitle;

    /// <summary>The last few widgets that were aimed at, to find a fault by.</summary>
    public string Trail => string.Join(" > ", _trail);

    public IEnumerable<string> Visited => _visits.Keys;

    public void Move()
    {
        switch (_random.Next(100))
        {
            case < 10 when game.IsAsleep:
                game.Wake();
                break;
            case < 40 when Input.Current.WantsText:
                Input.Current.Type(Texts[_random.Next(Texts.Length)]);
                break;
            case < 78:
                game.ClickAt(Aim());
                break;
            case < 83:
                game.Press(Aim(), _random.NextDouble() * LongestHold);
                break;
            case < 90:
                game.Drag(Aim(), new Vector2(Swing(), Swing()) * LongestDrag);
                break;
            case < 92:
                Input.Current.PointerDown(Aim());
                game.Step(_random.Next(LongestBeatFrames));
                Escape();
                Input.Current.PointerUp(Input.Current.PointerPosition);
                break;
            case < 99 when !Checks.IsAnythingOpen: // Or the run would be spent quitting and launching.
                game.ClickAt(Aim());
                break;
            default:
                Escape();
                break;
        }
        game.Step(_random.Next(LongestBeatFrames));
        if (_random.NextDouble() < ChanceOfPause)
            game.Run(_random.NextDouble() * LongestPause);
        StayInGame();
    }

    /// <summary>Quitting is no fault: the game is launched again, and signed in properly if clicking about does not.</summary>
    void StayInGame()
    {
        _movesInTitle = SceneNames.IsActive(SceneNames.Main) ? 0 : _movesInTitle + 1;
        if (App.Exit != ExitRequest.None)
            game.Relaunch(away: TimeSpan.FromHours(_random.Next(MostHoursAway)));
        else if (_movesInTitle > MostMovesInTitle)
            connection.Calmly(() => game.Restart());
    }

    void Escape()
    {
        Remember("Escape");
        game.Escape();
    }

    Vector2 Aim()
    {
        List<TouchArea> targets =
        [
            .. Screen
                .Current.Layers.Where(layer => layer.IsShown)
                .SelectMany(layer => layer.Branch().OfType<TouchArea>())
                .Where(area => area.IsShown && Screen.Current.HitTest(area.Rect.Center) == area),
        ];
        if (targets is [] || _random.NextDouble() < ChanceOfMiss)
            return new(_random.NextSingle() * Letterbox.CanvasWidth, _random.NextSingle() * Letterbox.CanvasHeight);

        // The less visited of a few leads into the deep windows, where an even choice would mostly close them.
        var target = _random.GetItems([.. targets], 3).MinBy(area => _visits.GetValueOrDefault(area.FullName))!;
        _visits[target.FullName] = _visits.GetValueOrDefault(target.FullName) + 1;
        Remember(target.FullName);
        return target.Rect.Center;
    }

    float Swing() => _random.NextSingle() * 2 - 1;

    void Remember(string move)
    {
        _trail.Enqueue(move);
        if (_trail.Count > TrailLength)
            _trail.Dequeue();
    }
}
