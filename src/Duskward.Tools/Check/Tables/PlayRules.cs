/*
 * Reads numbers from the quest, skill, item, trait and time reward tables and compares them with
 * limits kept here. Check runs one method per concern and joins the results in a fixed order. All
 * of them parse cells through Number, so the columns they read must hold plain numbers.
 */
using System.Globalization;
using Duskward.Rules;

namespace Duskward.Tools.Check.Tables;

/// <summary>Tables that would load, and then block a quest, lose a hit or overflow a stat in play.</summary>
static class PlayRules
{
    /// <summary>A pulse switches its collider off for this long; the next must come well after.</summary>
    const double ShortestPulseGap = 0.12;

    /// <summary>
    /// Splits the range of an int into equal shares: int.MaxValue / 9 is 238,609,294. With an
    /// upgradeValue of 1 and an upgradeLimit of 10, growth is 2 to the power of 10, or 1024, so a
    /// stat of 233,016 still passes and 233,017 does not.
    /// </summary>
    const int PartCount = 9;
    /// <summary>
    /// The slot's position decides the ids: the first must hold 1001, 2001, 3001 and the fifth
    /// 1005, 2005, 3005, in that order.
    /// </summary>
    const int TraitLines = 3;

    /// <summary>The quest kinds that are counted, each with the highest target that can be met.</summary>
    static readonly Dictionary<int, int> QuestLimits = new[] { 1, 2, 3, 5, 7, 9, 11, 25, 56, 58, 65, 67, 68, 72, 95 }
        .Select(kind => (kind, int.MaxValue))
        .Concat([(16, Define.SKILL_MAX_SLOT), (57, 3), (71, 3)])
        .Concat(
            new[]
            {
                (4, 4),
                (6, 6),
                (8, 8),
                (10, 10),
                (12, 15),
                (19, 22),
                (47, 55),
                (59, 64),
                (66, 66),
                (69, 70),
                (73, 77),
            }
                .SelectMany(span => Enumerable.Range(span.Item1, span.Item2 - span.Item1 + 1))
                .Select(kind => (kind, 1))
        )
        .ToDictionary();

    /// <summary>Kinds whose count is not set back when their quest begins, so a second such quest is done at once.</summary>
    static readonly int[] OnceOnlyQuests = [58, 59, 60, 61, 69];

    public static IEnumerable<Fault> Check(Workbook book) =>
        [
            .. CheckQuests(book["guidequest"]),
            .. CheckPulses(book["skill_client"].Where("ClassName", "SwordDance"), pulsesPerCount: 1),
            .. CheckPulses(book["skill_client"].Where("ClassName", "Tornado"), pulsesPerCount: 2),
            .. CheckGrowth(book["static_item"]),
            .. CheckTraits(book["static_rebirth_unlockstat"]),
            .. CheckTimeBox(book["static_timereward_rate"], lastStage: book["stage"].Rows.Count),
        ];

    static IEnumerable<Fault> CheckQuests(Sheet quests)
    {
        HashSet<int> seen = [];
        // Zip pairs the two columns by position, so kind and target come from the same row.
        foreach (var (kind, target) in quests["Target"].Zip(quests["Max"]))
        {
            if (!Enum.TryParse(kind.Value, out Define.MissionType type))
                continue;
            if (!QuestLimits.TryGetValue((int)type, out int most))
                yield return kind.Fault("is never counted, and would block the chain");
            else if (Number(target) > most)
                yield return target.Fault($"cannot be reached: this kind counts to {most}");
            // Add stands on the left so that it runs for every parsed kind, whether or not the
            // kind is once-only. The first quest of kind 58 passes, and each later one is a fault.
            if (!seen.Add((int)type) && OnceOnlyQuests.Contains((int)type))
                yield return kind.Fault("can be asked only once");
        }
    }

    /// <summary>
    /// The gap is the skill's time divided by its pulses. Three seconds with 15 hits gives 0.2 at
    /// one pulse per count, which passes, but 0.1 at two, which does not. A count of zero under a
    /// positive time divides to infinity and passes.
    /// </summary>
    static IEnumerable<Fault> CheckPulses(Sheet skill, int pulsesPerCount) =>
        from row in skill["Skill_Time"].Zip(skill["Skill_Hitcount"])
        where Number(row.First) / (pulsesPerCount * Number(row.Second)) < ShortestPulseGap
        select row.Second.Fault("crowds the pulses so that some are lost");

    /// <summary>Every part may add to the same 32-bit total.</summary>
    static IEnumerable<Fault> CheckGrowth(Sheet items) =>
        from item in items.GroupBy("itemID")
        let growth = Math.Pow(1 + Number(item["upgradeValue"].Single()), Number(item["upgradeLimit"].Single()))
        from value in item[@"stat\dValue"]
        where Number(value) * growth > int.MaxValue / PartCount
        select value.Fault("outgrows a stat total at the item's highest level");

    static IEnumerable<Fault> CheckTraits(Sheet traits) =>
        from slot in traits.GroupBy("slotno").Index()
        let expected = Enumerable.Range(1, TraitLines).Select(line => line * 1000.0 + slot.Index + 1)
        where !slot.Item["slot_id"].Select(Number).SequenceEqual(expected)
        select slot.Item["slot_id"].First().Fault($"must begin the three lines {string.Join(", ", expected)}");

    /// <summary>
    /// Tries each stage from 0 to lastStage, both included, and reports only the first gap. Spans
    /// include both ends: with 0 to 10 and 12 to 20, stage 11 is reported.
    /// </summary>
    static IEnumerable<Fault> CheckTimeBox(Sheet rates, int lastStage)
    {
        var spans = rates.Pairs("minstage").Select(span => (From: Number(span.Left), To: Number(span.Right))).ToList();
        return Enumerable
            .Range(0, lastStage + 1)
            .Where(stage => !spans.Exists(span => span.From <= stage && stage <= span.To))
            .Take(1)
            .Select(stage => new Fault(rates.File, $"no row covers stage {stage}"));
    }

    /// <summary>
    /// The invariant culture makes "0.5" read the same on every machine. Empty or non-numeric text
    /// throws a FormatException.
    /// </summary>
    static double Number(Mention cell) => double.Parse(cell.Value, CultureInfo.InvariantCulture);
}
