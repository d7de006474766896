/*
 * Fills or empties the slots of a loadout and raises skills one level at a time. Both paths call
 * RequireOpen, which judges a skill by the table row of its present level and the player's
 * progress in the pass dungeon; Setup needs it only to equip, so a slot can be cleared without it.
 * Each path echoes the request body once its change is made.
 */
using Duskward.Rules.Dungeons;
using Duskward.Rules.Skills;

namespace Duskward.Server.Skills;

/// <summary>Levelling skills, and the loadouts of the presets and the dungeons.</summary>
static class SkillPaths
{
    /// <summary>The "contents" of the main game's presets.</summary>
    const int MainGame = 0;

    [GamePath("skill/setup")]
    public static SkillSetup Setup(Request request, Account account, SkillSetup body)
    {
        var (skillid, preset, index, mode, contents) = body;
        // A dungeon has a single loadout, so only preset 1 is valid there.
        Refusal.Unless(
            preset >= 1 && preset <= (contents == MainGame ? Define.PRESET_SLOT_MAX : 1),
            ErrorCode.BadRequest
        );
        Refusal.Unless(index is >= 1 and <= Define.SKILL_MAX_SLOT && mode is 0 or 1, ErrorCode.BadRequest);
        bool equip = mode == 1;
        Refusal.Unless(
            contents == MainGame || request.Tables.Dungeons.Any(row => row._contents == contents),
            ErrorCode.UnknownId
        );
        // Id 0 passes because emptying a slot need not name a skill.
        Refusal.Unless(skillid == 0 || request.Tables.SkillsById.Find(skillid) is not null, ErrorCode.UnknownId);

        var loadout =
            contents == MainGame ? account.Skills.Presets.Open(preset) : account.Skills.DungeonLoadouts.Open(contents);
        if (equip)
        {
            RequireOpen(request, account, skillid);
            // A skill holds at most one slot of a loadout, so moving it means clearing its old
            // slot first.
            Refusal.Unless(!loadout.ContainsValue(skillid), ErrorCode.AlreadyActive);
            loadout[index] = skillid;
        }
        else
            loadout.Remove(index);
        return body;
    }

    [GamePath("skill/skilllevelup")]
    public static SkillLevelUp LevelUp(Request request, Account account, SkillLevelUp body)
    {
        var (skillid, tolevel) = body;
        RequireOpen(request, account, skillid);
        OwnedSkill skill = account.Skills.Owned.Open(skillid);
        // This also stops a repeated request: once level 3 has become 4, asking for 4 again fails
        // because 5 is due.
        Refusal.Unless(tolevel == skill.Level + 1, ErrorCode.BadRequest);
        SkillRow next = request.Tables.SkillsByLevel.Find((skillid, tolevel)) ?? throw Refusal.AtLimit();

        skill.Spend(next.Upgrade_Cost);
        // The second cost is stones or an item, not both. An item the player lacks is spent from a
        // fresh holding that is not stored.
        if (next.CostsSkillStones)
            account.Wallet.Spend(RewardHelper.ITEM_SKILLSTONE, next.Upgrade_Cost1);
        else if (next.CostsItem)
            (account.Inventory.Items.GetValueOrDefault(next.Upgrade_Object1) ?? new()).Spend(next.Upgrade_Cost1);
        skill.Level = tolevel;
        return body;
    }

    static void RequireOpen(Request request, Account account, int skillid)
    {
        int level = account.Skills.Owned.GetValueOrDefault(skillid)?.Level ?? 0;
        SkillRow row = request.Tables.SkillsByLevel.Find((skillid, level)) ?? throw Refusal.UnknownId();
        Refusal.Unless(row.IsOpenAt(account.Dungeons[DungeonHelper.DUNGEON_PASS]), ErrorCode.Locked);
    }
}
