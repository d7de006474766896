using Duskward.Client.Battle.Runs;
using Duskward.Client.Character;
using Duskward.Client.Hud;
using Duskward.Client.Players;
using Duskward.Client.Tables.Dungeons;
using Duskward.Rules.Dungeons;
using static Duskward.Rules.Define;

namespace Duskward.Tools.Playtest;

// Trials and dungeons.
public sealed partial class ScriptedPlayer
{
    /// <summary>Seconds within which any single run must be over.</summary>
    const double LongestRun = 180;

    static bool IsInDungeon => GameProgressManager.Instance.SelectDungeonID != "";

    void TakeTrial()
    {
        int next = Static_Dungeon.GetStageNow(DungeonHelper.DUNGEON_ADVANCEMENT);
        if (
            !ContentUnlock.GetUnlock(UnlockContentType.character_advancement)
            || Static_Dungeon.IsAllCleared(DungeonHelper.DUNGEON_ADVANCEMENT)
            || !Static_Dungeon.GetInfo_Advancement(next).IsOpenAt(Player.GetEndStage())
        )
            return;
        OpenCharacter(CharacterUI.Tab.Advancement);
        TapRow("advancement/list", next - 1, "enter");
        SeeRunThrough();
    }

    void SeeRunThrough()
    {
        WaitUntil(() => IsInDungeon, Patience);
        WaitUntil(() => !IsInDungeon, LongestRun);
    }
}
