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
            Screen.Current.Faults().Concat(TooSmall()).Concat(missing).Select(fault => $"{file}: {fault}")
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
