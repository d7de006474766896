/*
 * Photographs ten skills one after another in a running battle, each at its own moment after the
 * button is pressed, and ends with automatic casting. The quest, stage and battle numbers are put
 * in place before the dungeon is set. Skills are equipped a barful at a time, and the loop waits
 * for the player to be ready before each cast.
 */
using Duskward.Client.Battle;
using Duskward.Client.Battle.Runs;
using Duskward.Client.Battle.Skills;
using Duskward.Client.Battle.Skills.Buttons;
using Duskward.Client.Character;
using Duskward.Client.Missions;
using Duskward.Client.Players;
using Duskward.Client.Quests;
using Duskward.Client.Tables.Stages;
using Duskward.Rules;

namespace Duskward.Tools.Shots.Tours;

/// <summary>Each skill in mid-cast, from its button.</summary>
public sealed class SkillsTour : ITour
{
    /// <summary>Seconds from the cast at which each skill, by id, looks its best.</summary>
    static readonly double[] Moments = [0.62, 0.3, 0.8, 1.1, 0.2, 1.55, 0.68, 0.9, 0.76, 0.8];

    public void Walk(Photographer photographer)
    {
        using var game = photographer.SignedIn(new());
        // Moves the guide to the quest right after the first skill-equip one, before the bar's
        // auto button is refreshed.
        GuideQuest.SetGuideQuestNo(GuideQuest.GetFirstNumWithType(Define.MissionType.mission_Skill_Equip) + 1, false);
        SkillBar.Instance.RefreshAuto();
        Player.SetStageNow(6);
        // The ten casts alone take about 68 seconds, six after each picture plus the moments, so
        // the stage needs ample time and mobs that last.
        Stage.Numbers = new() { StageTime = 600, MobHP = 100_000 };
        GameProgressManager.Instance.SetDungeon("");
        game.Run(5);

        foreach (var (index, moment) in Moments.Index())
        {
            // Skill ids start at 1 and slots at 0. Whenever the slot wraps to 0, the bar is
            // refilled starting with the id about to be cast.
            int slot = index % Define.SKILL_MAX_SLOT;
            if (slot == 0)
                Equip(index + 1);
            // Waits until the player is in the attack state but between blows, so the cast starts
            // from the same footing each time.
            game.RunUntil(() =>
                GameManager.Instance.player is { State: Define.IntegratedState.Attack, IsAttack: false }
            );
            Player.SetCurHPMAX();
            game.Click($"skills/{slot}");
            photographer.Snap(game, Skill.GetClassName(Skill.GetCurrentKey(index + 1)), moment);
            game.Run(6);
        }

        Equip(1);
        game.Click("skills/auto");
        photographer.Snap(game, "auto", 4);
    }

    /// <summary>
    /// Fills every slot with consecutive ids from firstId; the reset follows the loop so that it
    /// sees the complete set.
    /// </summary>
    static void Equip(int firstId)
    {
        for (int slot = 0; slot < Define.SKILL_MAX_SLOT; slot++)
            Player.SetEquipSkill(0, slot, Skill.GetCurrentKey(firstId + slot));
        SkillManager.Instance.ResetSkillAll();
    }
}
