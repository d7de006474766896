using static Duskward.Rules.Define;

namespace Duskward.Client.Rebirths;

/// <summary>What the answers of a rebirth and a breakthrough carry: reward lines and the stage to start on.</summary>
static class RebirthResults
{
    /// <summary>Grants the answer's lines, then <paramref name="extra"/>, as pending rewards of <paramref name="form"/>.</summary>
    public static void Pay(JsonView data, RewardFormType form, RewardForm? extra = null)
    {
        Reward.InitRewardForm(form);
        Reward.SetRewardForms(data["reward"], form);
        // The rebirth dungeon's tickets are owed even when the answer lists nothing else.
        if (extra is not null)
            Reward.SetRewardForm(extra);
    }

    /// <summary>The battle takes the new stage's numbers when it restarts.</summary>
    public static void ApplyStage(JsonView data)
    {
        var next = data["stage"][0];
        if (!next.Exists)
            return;
        Player.SetStageNow(next["no"].Int());
        Stage.Numbers = StageNumbers.Read(next);
    }
}
