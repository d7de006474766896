using Duskward.Rules.Dungeons;
using Duskward.Rules.Skills;

namespace Duskward.Server.Skills;

/// <summary>Levelling skills, and the loadouts of the presets and the dungeons.</summary>
static class SkillPaths
{
    /// <summary>The "contents" of the main game's presets.</summary>
    const int MainGame = 0;

    [SuppressMessage("Style", "IDE0051", Justification = "The server calls it by its path")]
    [GamePath("skill/setup")]
    static object Setup(Request request, Account account)
    {
        int skillid = request.Body["skillid"].Int();
        int contents = request.Body["contents"].Int();
        int preset = request.Body["slot"].Int(1, contents == MainGame ? Define.PRESET_SLOT_MAX : 1);
        int index = request.Body["index"].Int(1, Define.SKILL_MAX_SLOT);
        bool equip = request.Body["mode"].Flag();
        Refusal.Unless(
            contents == MainGame || request.Tables.Dungeons.Any(row => row._contents == contents),
            ErrorCode.UnknownId
        );
        Refusal.Unless(skillid == 0 || request.Tables.SkillsById.Find(skillid) is not null, ErrorCode.UnknownId);

        var loadout =
            contents == MainGame ? account.Skills.Presets.Open(preset) : account.Skills.DungeonLoadouts.Open(contents);
        if (equip)
        {
            RequireOpen(request, account, skillid);
            Refusal.Unless(!loadout.ContainsValue(skillid), ErrorCode.AlreadyActive);
            loadout[index] = skillid;
        }
        else
            loadout.Remove(index);
        return new
        {
            skillid,
            slot = preset,
            index,
            mode = equip.ToFlag(),
            contents,
        };
    }

    [SuppressMessage("Style", "IDE0051", Justification = "The server calls it by its path")]
    [GamePath("skill/skilllevelup")]
    static object LevelUp(Request request, Account account)
    {
        int skillid = request.Body["skillid"].Int();
        int tolevel = request.Body["tolevel"].Int();
        RequireOpen(request, account, skillid);
        OwnedSkill skill = account.Skills.Owned.Open(skillid);
        Refusal.Unless(tolevel == skill.Level + 1, ErrorCode.BadRequest);
        SkillRow next = request.Tables.SkillsByLevel.Find((skillid, tolevel)) ?? throw Refusal.AtLimit();

        skill.Spend(next.Upgrade_Cost);
        if (next.CostsSkillStones)
            account.Wallet.Spend(RewardHelper.ITEM_SKILLSTONE, next.Upgrade_Cost1);
        else if (next.CostsItem)
            (account.Inventory.Items.GetValueOrDefault(next.Upgrade_Object1) ?? new()).Spend(next.Upgrade_Cost1);
        skill.Level = tolevel;
        return new { skillid, tolevel };
    }

    static void RequireOpen(Request request, Account account, int skillid)
    {
        int level = account.Skills.Owned.GetValueOrDefault(skillid)?.Level ?? 0;
        SkillRow row = request.Tables.SkillsByLevel.Find((skillid, level)) ?? throw Refusal.UnknownId();
        Refusal.Unless(row.IsOpenAt(account.Dungeons[DungeonHelper.DUNGEON_PASS]), ErrorCode.Locked);
    }
}
