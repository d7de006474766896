namespace Duskward.Client.Players;

public static partial class Player
{
    /// <summary>
    /// The highest stage was set during play, so unlocks and offers may be due. A sign-in does not raise it.
    /// </summary>
    public static Signal<int> EndStageReached => Runtime.Get<Signals>().EndStageReached;

    /// <summary>The stage just reached has a story to show.</summary>
    public static Signal<StoryRow> StoryReached => Runtime.Get<Signals>().StoryReached;

    static Standing Progress => GameState.Get<Standing>();

    public static int GetStageNow() => Progress.CurrentStage;

    public static void SetStageNow(int stage) => Progress.CurrentStage = stage;

    /// <summary>The highest stage reached.</summary>
    public static int GetEndStage() => Progress.EndStage;

    public static void SetEndStage(int stage)
    {
        Progress.EndStage = stage;
        if (!SceneNames.IsActive(SceneNames.Main))
            return;
        EndStageReached.Raise(stage);
        // The caller is storing a stage's result, which a faulty story must not cut short.
        if (Static_StagePopup.GetPopupByStage(stage) is { } story)
            Log.Guard(StoryReached.Raise, story);
        Events.Raise(GameEvent.RefreshPassMainCenterUIRedDot);
    }

    /// <summary>The player's step on the grade ladder.</summary>
    public static int GetLicense() => Progress.License;

    public static void SetLicense(int grade) => Progress.License = grade;

    public static int GetLevel() => Accumulate.GetData(Define.Stat.LevelUp);

    /// <summary>All experience ever earned; a level-up spends none.</summary>
    public static BigInteger GetExp() => Progress.Exp;

    public static void SetExp(BigInteger total)
    {
        Progress.Exp = total;
        Events.Raise(GameEvent.CharacterTabLevelUp);
    }

    public static void AddExp(BigInteger amount) => Progress.Exp += amount;

    /// <summary>How many levels the next level-up gives, all at once.</summary>
    public static int GetLevelsWaiting()
    {
        int level = GetLevel();
        return Exp.GetLevelReached(level, Progress.Exp) - level;
    }

    /// <summary>How much of the level is done; 1 means that a level-up is waiting.</summary>
    public static float GetExpPer()
    {
        int level = GetLevel();
        var done = Progress.Exp - Exp.GetTotal(level - 1);
        var step = Exp.GetStep(level);
        if (done >= step)
            return 1;
        // Single precision would round the last sliver of a long level up to a level-up that the server refuses.
        return Math.Min((float)((double)done / (double)step), MathF.BitDecrement(1));
    }

    sealed class Standing : IPlayerState
    {
        public int CurrentStage;
        public int EndStage;
        public int License;
        public BigInteger Exp;
    }

    sealed class Signals
    {
        public readonly Signal<int> EndStageReached = new();
        public readonly Signal<StoryRow> StoryReached = new();
    }
}
