namespace Duskward.Rules;

public static partial class Define
{
    // The six-character tokens by which the analytics service knows an event.
    public const string NICK_CHANGE_ID = "nickch";
    public const string LOGIN_SUCCESS_ID = "signin";
    public const string TITLE_TRACKING_ID = "title0";
    public const string MAIN_TRACKING_ID = "main00";

    // Nothing calls this: no event of the game is reported, as there is no analytics service; kept for one that would
    // report them.
    public const string GUIDE_QUEST_TRACKING_ID = "guide0";
    public const string AD_STAGE_SPEEDUP_TRACKING_ID = "adfast";
    public const string AD_patrol_auto_TRACKING_ID = "adauto";
    public const string AD_Reward_onemore_Time_TRACKING_ID = "admore";
    public const string AD_store_01_TRACKING_ID = "adst01";
    public const string AD_store_02_TRACKING_ID = "adst02";
    public const string AD_store_03_TRACKING_ID = "adst03";
    public const string AD_store_04_TRACKING_ID = "adst04";
    public const string AD_store_05_TRACKING_ID = "adst05";
    public const string AD_store_06_TRACKING_ID = "adst06";
    public const string AD_Breakthrough_TRACKING_ID = "adbrkt";

    /// <summary>The tokens of the guide quests that are reported: the first thirty, then every fifth to 200.</summary>
    public static readonly IReadOnlyDictionary<int, string> GUIDE_QUEST_TRACKING = Enumerable
        .Range(1, 200)
        .Where(quest => quest <= 30 || quest % 5 == 0)
        .ToDictionary(quest => quest, quest => $"gq{quest:D4}");
}
