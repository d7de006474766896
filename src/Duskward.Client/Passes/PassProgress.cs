namespace Duskward.Client.Passes;

/// <summary>The measures that open pass steps, and the claims that the pass pages send.</summary>
public static class PassProgress
{
    public static bool IsReached(PassRow row) =>
        row.IsReached(
            Player.GetLevel(),
            Player.GetEndStage(),
            GuideQuest.GetGuideQuestNo() - 1,
            Static_Event_Vaccine.GetVcticketTotal()
        );

    /// <summary>The progress line under a pass: the measure of its last step, and where the player stands.</summary>
    public static string Line(PassMissionType? measure) =>
        measure switch
        {
            PassMissionType.level => Strings.Get("pass_current_level") + "<color=#ffddaa> " + Player.GetLevel(),
            PassMissionType.stage => Strings.Get("pass_current_stage")
                + "<color=#ffddaa> "
                + Stage.ConvertStageText(Player.GetEndStage()),
            PassMissionType.guide => Strings.Get("pass_current_guide")
                + "<color=#ffddaa> "
                + GuideQuest.GetGuideQuestNo(),
            PassMissionType.vaccineTotal => Strings.Get("pass_current_vaccineTotal")
                + "<color=#ffddaa> "
                + Static_Event_Vaccine.GetVcticketTotal(),
            _ => "",
        };

    /// <summary>Sends a claim; the server checks the steps and pays only what is due.</summary>
    public static void Claim(PassType type, int step, IReadOnlyList<int> premium, Action paid) =>
        NetworkManager.GetPassReward(
            Static_Pass.GetNo(type),
            step,
            [.. premium],
            Reply.IfAccepted<PassClaimed>(claimed => OnClaimed(claimed, paid))
        );

    static void OnClaimed(PassClaimed data, Action paid)
    {
        var type = (PassType)data.No;
        int step = data.Step;
        if (Static_Pass.GetPassServerData(type).step < step)
            Static_Pass.SetPassServerDataStep(type, step);
        foreach (int premium in data.PremiumStepNumbers())
            Static_Pass.AddPassServerDataPremiumSteps(type, premium);
        Reward.InitRewardForm(Define.RewardFormType.Pass);
        foreach (var line in data.Reward)
            if (PaidLine(RewardForm.Of(line, Define.RewardFormType.Pass)) is { } paidLine)
                Reward.SetRewardForm(paidLine);
        Events.Send(GameEvent.GetPopup, Define.RewardFormType.Pass);
        Static_Pass.UpdateMyPassInfo();
        paid();
        Events.Raise(GameEvent.RefreshPassRedDot, GameEvent.RefreshPassMainCenterUIRedDot, GameEvent.RefreshRedDot);
    }

    /// <summary>A step's line as it is paid: an empty one is left out, and a skill is named by its number alone.</summary>
    static RewardForm? PaidLine(RewardForm line) =>
        line.count.IsZero ? null
        : line.type == Define.ItemType.skill ? line with { id = $"{RewardHelper.SkillNumber(line.id)}" }
        : line;

    /// <summary>Reads "pass/get": one record for each kind of pass.</summary>
    public static void ApplyPassInfo(PassList list)
    {
        Static_Pass.InitPassServerData();
        foreach (var pass in list.Pass)
            Static_Pass.SetPassServerData((PassType)pass.No, new(pass.Step, [.. pass.PremiumStepNumbers()]));
        Static_Pass.InitMyPassInfo();
        Static_Pass.UpdateMyPassInfo();
        Events.Raise(GameEvent.RefreshPassRedDot);
    }

    /// <summary>What the server keeps of the passes.</summary>
    public static void Store(StoredValues values)
    {
        foreach (PassType type in Static_Pass.GetPassTypeList())
        {
            Static_Pass.PassServerData claims = Static_Pass.GetPassServerData(type);
            values.Add($"pass {type}", $"{claims.step} [{string.Join(',', claims.premiumSteps.Order())}]");
        }
    }
}
