/*
 * Turns table cells and fixed names into figure names, loads each figure and tests it against a
 * list of needs. The public Check picks the names and the needs; the private one applies the name
 * pattern, finds the model and asks ProblemOf about each need in turn.
 */
using Duskward.Engine.Figures;
using Duskward.Tools.Check.Tables;

namespace Duskward.Tools.Check;

/// <summary>Figures have the clips that the battle plays, and the events that damage hangs on.</summary>
static class FigureRules
{
    /// <summary>A clip that outlasts its limit is cut off, and an attack cut off loses its blow.</summary>
    sealed record Need(string Clip, float LongestSeconds = float.MaxValue, params string[] Events);

    static readonly Need[] Hero =
    [
        new("idle"),
        new("move"),
        new("attack", 2 / 3f, "HitStart", "Hit"),
        new("skill"),
        new("victory"),
        new("die"),
    ];

    /// <summary>
    /// The bare 1 is the limit in seconds for both attack and die, while idle and move may last any
    /// time.
    /// </summary>
    static readonly Need[] Monster = [new("idle"), new("move"), new("attack", 1, "Attack"), new("die", 1)];

    public static IEnumerable<Fault> Check(Workbook book)
    {
        var costumes = book["static_item"].Where("parts", "8")["itemRes"];
        // Repeats are dropped only within one of these groups, so a monster without a figure is
        // reported for its own row and again for its skill. The plain hero stands first, so its
        // place is the one named if a costume repeats it.
        return
        [
            .. Check([new("Costume_0", "the plain hero"), .. costumes], "{0}", Hero),
            .. Check(book["battle/monsters"]["key"], "{0}_skeleton", Monster),
            .. Check(book["battle/monster_skills"]["monster"], "{0}_skeleton", new Need("skill")),
            .. Check([new("mob_test", "the Ore Quarry")], "{0}_skeleton", new Need("regen")),
            .. Check([new("title", "the title screen")], "{0}_skeleton", new Need("animation")),
            .. Check(ClickerFigures, "{0}_skeleton", new("idle"), new("move"), new("die")),
        ];
    }

    /// <summary>The clicker draws its mobs and bosses by number.</summary>
    static IEnumerable<Mention> ClickerFigures =>
        from number in Enumerable
            .Range(1, 25)
            .Select(n => $"mob_{n:00}")
            .Concat(Enumerable.Range(1, 13).Concat(Enumerable.Range(30, 10)).Select(n => $"base_boss_{n:00}"))
        select new Mention(number, "the clicker");

    /// <summary>
    /// A name without a picture or a model yields the single fault "is not a figure" instead of one
    /// per need. The pattern is applied before the lookup, so mob_test is sought as
    /// mob_test_skeleton.
    /// </summary>
    static IEnumerable<Fault> Check(IEnumerable<Mention> figures, string pattern, params Need[] needs) =>
        from figure in figures.DistinctBy(figure => figure.Value).Select(figure => figure.As(pattern))
        let model = Stock.Pictures.Has(figure.Value) ? FigureModel.Find(figure.Value) : null
        from problem in model is null ? ["is not a figure"] : needs.Select(need => ProblemOf(model, need))
        where problem is not null
        select figure.Fault(problem);

    static string? ProblemOf(FigureModel model, Need need)
    {
        if (model.FindClip(need.Clip) is not { } clip)
            return $"has no clip \"{need.Clip}\"";
        if (clip.Duration > need.LongestSeconds)
            return $"takes more than {need.LongestSeconds:0.##} s to {need.Clip}";
        // Events outside the need are ignored, but the needed ones must come once each and in
        // order. For the hero's attack, HitStart then Hit passes, while Hit then HitStart, or a
        // second Hit, fails. A need without events compares two empty sequences and passes.
        return clip.Events.Select(moment => moment.Name).Where(need.Events.Contains).SequenceEqual(need.Events)
            ? null
            : $"must send {string.Join(", then ", need.Events)} in its clip \"{need.Clip}\"";
    }
}
