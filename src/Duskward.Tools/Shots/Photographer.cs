using Duskward.Client.Core;
using Duskward.Server.Accounts;

namespace Duskward.Tools.Shots;

/// <summary>Takes one tour's pictures in one language, and notes what is wrong in them.</summary>
public sealed class Photographer(string folder, string tour, string language, int width)
{
    /// <summary>Seconds for a window to finish opening.</summary>
    const double SettlingTime = 0.4;

    /// <summary>The smallest letters that the look allows, in canvas pixels; a label may shrink to fit, but not below.</summary>
    const float SmallestCaption = 18;

    /// <summary>Rounding in the shrinking steps.</summary>
    const float Tolerance = 0.05f;

    readonly List<string> _faults = [];
    readonly HashSet<string> _missingTexts = [];

    public string Language => language;

    public IReadOnlyList<string> Faults => _faults;

    public int Taken { get; private set; }

    /// <summary>A game at its splash screen, in this tour's language.</summary>
    public HeadlessGame Launch(HeadlessOptions? options = null) => new(InLanguage(options ?? new()));

    /// <summary>A new guest in the running main scene, in this tour's language.</summary>
    public HeadlessGame SignedIn(HeadlessOptions? options = null) =>
        HeadlessGame.SignedIn(InLanguage(options ?? new()));

    /// <summary>Signs in to an account that is first set up as the picture needs.</summary>
    public HeadlessGame SignedInWith(Action<Account> save) => SignedIn(new HeadlessOptions { Save = save });

    /// <summary>Lets the screen settle, then takes its picture.</summary>
    public void Snap(HeadlessGame game, string name, double settle = SettlingTime)
    {
        game.Run(settle);
        string file = Path.Combine(language, $"{tour}-{name}.png");
        game.SaveScreenshot(Path.Combine(folder, file), width);
        Taken++;

        var missing = Strings.Missing.Where(_missingTexts.Add).Select(key => $"the text \"{key}\" is missing");
        _faults.AddRange(
            Screen
                .Current.Faults()
                .Concat(TooSmall())
                .Concat(Covered())
                .Concat(missing)
                .Select(fault => $"{file}: {fault}")
        );
    }

    /// <summary>Clicks, waits for every answer, and takes the picture of what the click led to.</summary>
    public void Visit(HeadlessGame game, string name, string path)
    {
        game.Click(path);
        game.Drain();
        Snap(game, name);
    }

    static IEnumerable<string> TooSmall() =>
        Screen
            .Current.Labels()
            .Where(label => label.ShownSize < SmallestCaption - Tolerance && label.ShownSize < label.Style.Size)
            .Select(label =>
                $"{label.FullName} (Label): \"{label.PlainText}\" shrinks to {label.ShownSize:0.#} px to fit its box of {label.Size.X:0} x {label.Size.Y:0}"
            );

    /// <summary>A toast, or the guide quest's claim, over a title or a button's words in the window in front.</summary>
    static IEnumerable<string> Covered()
    {
        var layers = Screen.Current.Layers.Where(layer => layer.IsShown).ToList();
        var cards = layers
            .Where(layer => layer.Order is >= Theme.Layers.Toast - 1 and <= Theme.Layers.Toast)
            .SelectMany(layer =>
                layer
                    .Branch()
                    .OfType<Widget>()
                    .Where(widget =>
                        widget.IsShown && (widget is ToastFrame || widget.FullName.EndsWith("quest-notice/claim"))
                    )
            )
            .ToList();
        var front = layers.LastOrDefault(layer =>
            layer.Order is >= Theme.Layers.Page - 1 and < Theme.Layers.Toast
            && !cards.Any(card => card.IsWithin(layer))
            && layer.Branch().OfType<Frame>().Any(frame => frame.Box.IsShown)
        );
        if (front is null)
            return [];
        var words = front
            .Branch()
            .OfType<Label>()
            .Where(label => label.IsShown && label.Text != "")
            .Where(label => label.Name is "title" or "label" || label.Parent is Button)
            .Where(InView)
            .ToList();
        return cards.SelectMany(card =>
            words
                .Where(label => Overlap(card.Rect, label.TextRect))
                .Select(label => $"{card.FullName} covers \"{label.PlainText}\" of {label.FullName}")
        );
    }

    /// <summary>Not scrolled out of any list that holds it.</summary>
    static bool InView(Widget widget)
    {
        var middle = widget.Rect.Center;
        for (var node = widget.Parent; node is not null; node = node.Parent)
            if (node is ScrollArea list && !list.Rect.Contains(middle))
                return false;
        return true;
    }

    static bool Overlap(CanvasRect a, CanvasRect b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    HeadlessOptions InLanguage(HeadlessOptions options) =>
        options with
        {
            BeforeStart = game =>
            {
                StringManager.DeviceLanguage = new(language);
                Strings.Language = language;
                options.BeforeStart?.Invoke(game);
            },
        };
}
