using static Duskward.Rules.Define;

namespace Duskward.Client.Rebirths;

/// <summary>What the answers of a rebirth and a breakthrough carry: reward lines and the stage to start on.</summary>
static class RebirthResults
{
    /// <summary>Grants the answer's lines, then <paramref name="extra"/>, as pending rewards of <paramref name="form"/>.</summary>
    public static void Pay(RebirthResult result, RewardFormType form, RewardForm? extra = null)
    {
        Reward.InitRewardForm(form);
        Reward.SetRewardForms(result.Reward, form);
        // The rebirth dungeon's tickets are owed even when the answer lists nothing else.
        if (extra is not null)
            Reward.SetRewardForm(extra);
    }

    /// <summary>The battle takes the new stage's numbers when it restarts.</summary>
    public static void ApplyStage(RebirthResult result)
    {
        if (result.Stage is not [var next, ..])
            return;
        Player.SetStageNow(next.No);
        Stage.Numbers = StageNumbers.Read(next);
    }
}
