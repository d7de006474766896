using Duskward.Client.Character;
using Duskward.Client.Hud;
using Duskward.Client.Patterns;
using Duskward.Rules.Patterns;
using static Duskward.Rules.Define;

namespace Duskward.Tools.Playtest;

// The sigil tab: merging stones for the main pattern, and levelling all four.
public sealed partial class ScriptedPlayer
{
    /// <summary>Seconds for an automatic run of merges or level-ups to take what there is.</summary>
    const double PatternRun = 8;

    public static int SigilLevels => Enum.GetValues<PatternType>().Sum(Static_Pattern.GetLevel);

    /// <summary>Every sub is above the main pattern, which waits for stones that only merges make.</summary>
    static bool MainWaitsForStones =>
        Static_Pattern.MayRise(PatternType.main01)
        && Static_Pattern.GetCount(PatternType.main01) < Static_Pattern.GetNextCost(PatternType.main01)
        && Static_Pattern.ProbGetInfoWithLevel(Static_Pattern.GetLevel(PatternType.main01) + 1) is { } terms
        && Static_Pattern.GetCount(PatternType.main01) < terms.rewarditem_limit
        && PatternRules.SubPatterns.Sum(Static_Pattern.GetCount) >= terms.sumupgradeitem_qty;

    void TendPatterns()
    {
        if (
            !ContentUnlock.GetUnlock(UnlockContentType.pattern)
            || !(MainWaitsForStones || Static_Pattern.CanAffordAny())
        )
            return;
        OpenCharacter(CharacterUI.Tab.Pattern);
        if (MainWaitsForStones)
        {
            Tap("patterns/merge");
            foreach (var sub in PatternRules.SubPatterns)
                Tap($"pattern-merge/{sub}/max");
            Tap("pattern-merge/auto");
            Wait(PatternRun);
            if (_game.IsShown("pattern-merge/close"))
                Tap("pattern-merge/close");
        }
        if (Static_Pattern.CanAffordAny())
        {
            // A notice or a level-up may have turned the window to another tab meanwhile.
            if (!_game.CanClick("patterns/upgrade-all"))
                OpenCharacter(CharacterUI.Tab.Pattern);
            Tap("patterns/upgrade-all");
            Tap("pattern-all/auto");
            Wait(PatternRun);
            Tap("pattern-all/close");
        }
    }
}
