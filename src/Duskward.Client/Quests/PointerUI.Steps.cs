using static Duskward.Client.Quests.PointDirectionX;
using static Duskward.Rules.Define;

namespace Duskward.Client.Quests;

/// <summary>
/// One place that the guide's hand may stand for a kind of quest: what it points at, the side it stands on and its
/// offset in reference pixels, while <see cref="When"/> holds. A feature lists these for the kinds that lead into its
/// pages, the way in first; the hand takes the first that holds, and hides when none does.
/// </summary>
/// <param name="Target">The widget to point at, or none to hide the hand.</param>
public sealed record PointerStep(Func<PointerUI, Widget?>? Target, float X, float Y, PointDirectionX Side)
{
    public PointDirectionY UpDown { get; init; } = PointDirectionY.Up;

    /// <summary>
    /// The hand stands under a lower corner of its target and points up at it, bobbing away along its finger: for a
    /// button with words of its own and more words above it, which a hand from above would cover. The offset is then
    /// from that corner, and a negative x leads away from the target.
    /// </summary>
    public bool FromBelow { get; init; }

    /// <summary>From below, the hand bobs straight down rather than along its finger.</summary>
    public bool BobsStraight { get; init; }

    /// <summary>Whether this step is the one now; without it the step always is.</summary>
    public Func<PointerUI, bool>? When { get; init; }

    /// <summary>Leaves the hand where it was, for a page that leads on by itself.</summary>
    public bool Stays { get; init; }

    /// <summary>Steps to follow in place of this one, for a chain that depends on what the player holds.</summary>
    public IReadOnlyList<PointerStep>? Then { get; init; }

    /// <summary>The widget of that path, while it is on show.</summary>
    public static PointerStep To(string path, float x, float y, PointDirectionX side) =>
        new(pointer => pointer.Shown(path), x, y, side);

    /// <summary>The main screen's button of a page.</summary>
    public static PointerStep ToMain(MainPage page, float x, float y, PointDirectionX side) =>
        new(pointer => pointer.MainButton(page), x, y, side);

    /// <summary>A button of a side group of the main screen, or the group's fold button while it is folded away.</summary>
    public static PointerStep ToGroup(string group, MainPage page, float y, PointDirectionX side)
    {
        string fold = $"{group}/fold";
        return new(pointer => pointer.MainButton(page) ?? pointer.Shown(fold), -40, y, side);
    }

    /// <summary>Hides the hand.</summary>
    public static PointerStep Hide { get; } = new(null, 0, 0, Left);

    /// <summary>Leaves the hand as it was.</summary>
    public static PointerStep Stay { get; } = new(null, 0, 0, Left) { Stays = true };

    /// <summary>Follows those steps, while <see cref="When"/> holds.</summary>
    public static PointerStep Into(IReadOnlyList<PointerStep> steps) => new(null, 0, 0, Left) { Then = steps };

    public PointerStep If(Func<PointerUI, bool> when) => this with { When = when };

    /// <summary>From below the target's lower corner, a little off it.</summary>
    public PointerStep Below() => Below(CornerGap, CornerGap / 3);

    /// <summary>
    /// From below, at that offset from the lower corner; bobbing straight down when <paramref name="straight"/>, for a
    /// button at the page's edge, which along its finger the hand would leave.
    /// </summary>
    public PointerStep Below(float x, float y, bool straight = false) =>
        this with
        {
            FromBelow = true,
            X = x,
            Y = y,
            BobsStraight = straight,
        };

    /// <summary>How far off a lower corner the fingertip stands, in reference pixels.</summary>
    const float CornerGap = -12;

    public PointerStep IfOpen(MainPage page) => If(pointer => pointer.IsOpen(page));

    public PointerStep IfNotOpen(MainPage page) => If(pointer => !pointer.IsOpen(page));

    public PointerStep IfShown(string path) => If(pointer => pointer.IsShownNow(path));
}

// What the features' steps read of the screens on show.
public sealed partial class PointerUI
{
    /// <summary>The hand's steps for each kind of quest, as the features declare them.</summary>
    static readonly IReadOnlyDictionary<MissionType, IReadOnlyList<PointerStep>> Steps = Features.PointerSteps;

    void Follow(IReadOnlyList<PointerStep> steps)
    {
        foreach (var step in steps)
        {
            if (step.When?.Invoke(this) == false)
                continue;
            if (step.Stays)
                return;
            if (step.Then is not null)
            {
                Follow(step.Then);
                return;
            }
            if (step.Target is null)
                SetTarget(null);
            else
                Aim(step.Target(this), step.X, step.Y, step.Side, step.UpDown, step.FromBelow, step.BobsStraight);
            return;
        }
        SetTarget(null);
    }

    internal bool IsOpen(MainPage page) => Scene.IsEnable(page);

    /// <summary>The main screen's button of a page, while it is on show.</summary>
    internal Widget? MainButton(MainPage page) => MainButtons.TryGetValue(page, out var path) ? Shown(path) : null;

    internal bool ShowsMain(MainPage page) => MainButton(page) is not null;

    internal bool IsShownNow(string path) => Shown(path) is not null;

    /// <summary>A part of the first row on show, in the list's order, whose part is a button that can be pressed.</summary>
    internal Widget? FirstRow(string list, string part, Func<TouchArea, bool>? also = null)
    {
        if (Shown(list) is not { } view)
            return null;
        foreach (var row in view.Children.OfType<Widget>().Where(row => row.IsShown).OrderBy(RowNumber))
            if (
                row.Find(part) is TouchArea { IsShown: true, Interactable: true } target
                && also?.Invoke(target) != false
            )
                return target;
        return null;
    }

    /// <summary>The part of the first row on show whose part is a lit plate.</summary>
    internal Widget? FirstLit(string list, string part) =>
        FirstRow(list, part, button => button is PlateButton { IsAvailable: true });

    internal static int RowNumber(Widget row) => int.TryParse(row.Name, out int number) ? number : int.MaxValue;
}
