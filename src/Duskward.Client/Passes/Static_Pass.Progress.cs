namespace Duskward.Client.Passes;

public static partial class Static_Pass
{
    /// <summary>Every step as of the last refresh; empty until the server has reported the player's claims.</summary>
    public static IReadOnlyList<MyPassInfo> listMyPassInfo => State.Steps;

    static Data State => GameState.Get<Data>();

    public static void InitPassServerData() => State.Claims.Clear();

    public static PassServerData GetPassServerData(PassType type) => State.Claims.GetValueOrDefault(type) ?? new(0, []);

    public static void SetPassServerData(PassType type, PassServerData claims) => State.Claims[type] = claims;

    public static void SetPassServerDataStep(PassType type, int step) =>
        SetPassServerData(type, GetPassServerData(type) with { step = step });

    public static void AddPassServerDataPremiumSteps(PassType type, int step)
    {
        PassServerData claims = GetPassServerData(type);
        SetPassServerData(type, claims with { premiumSteps = [.. claims.premiumSteps, step] });
    }

    public static void InitMyPassInfo() => State.Steps = [.. Tables.Passes.Select(row => new MyPassInfo(row))];

    public static void UpdateMyPassInfo()
    {
        int level = Player.GetLevel();
        int questsDone = GuideQuest.iQuestNo - 1;
        foreach (MyPassInfo step in State.Steps)
            step.Refresh(
                step.Row.IsReached(level, Player.GetEndStage(), questsDone, Static_Event_Vaccine.GetVcticketTotal())
            );
    }

    /// <summary>The highest step reached, up to which "claim all" takes the free rewards.</summary>
    public static int GetMaxNormal(PassType type) =>
        StepsOf(type).Where(step => step.IsActive).Max(step => (int?)step.Row.step) ?? 0;

    /// <summary>The steps whose premium reward can be claimed.</summary>
    public static List<int> GetMaxPass(PassType type) =>
        [.. StepsOf(type).Where(step => step.CanClaimPremium).Select(step => step.Row.step)];

    public static bool IsRedDot(PassType type) => StepsOf(type).Any(step => step.CanClaim);

    public static bool IsRedDot(string passID) => State.Steps.Any(step => step.Row.PassID == passID && step.CanClaim);

    /// <summary>The main screen's dot. It refreshes the steps, and leaves the vaccine pass to its event.</summary>
    public static bool IsRedDot()
    {
        UpdateMyPassInfo();
        return IsRedDot(PassType.level) || IsRedDot(PassType.stage) || IsRedDot(PassType.mixed);
    }

    static IEnumerable<MyPassInfo> StepsOf(PassType type) => State.Steps.Where(step => step.Row.Passtype == type);

    /// <summary>The claims on a kind of pass: every free reward up to <c>step</c>, and the listed premium rewards.</summary>
    public sealed record PassServerData(int step, IReadOnlyList<int> premiumSteps);

    /// <summary>Where the player stands on one step.</summary>
    public sealed class MyPassInfo(PassRow row)
    {
        public PassRow Row => row;
        public bool IsBuy { get; private set; } = Static_Store.GetPassActive(row.ProductID);
        public bool IsActive { get; private set; }
        public bool IsGetNormal { get; private set; }
        public bool IsGetPass { get; private set; }
        public bool CanClaimPremium => IsActive && IsBuy && !IsGetPass;
        public bool CanClaim => (IsActive && !IsGetNormal) || CanClaimPremium;

        internal void Refresh(bool reached)
        {
            PassServerData claims = GetPassServerData(row.Passtype);
            IsBuy = Static_Store.GetPassActive(row.ProductID);
            IsActive = reached;
            IsGetNormal = reached && claims.step >= row.step;
            IsGetPass = reached && claims.premiumSteps.Contains(row.step);
        }
    }

    sealed class Data : IPlayerState
    {
        public readonly Dictionary<PassType, PassServerData> Claims = [];
        public MyPassInfo[] Steps = [];
    }
}
