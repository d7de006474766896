namespace Duskward.Rules;

/// <summary>The constants and enumerations in which the whole game speaks.</summary>
/// <remarks>
/// Member names are also data: they stand in table cells, server answers, text keys and saved settings. Renaming one,
/// even to mend its spelling, changes those formats.
/// </remarks>
public static partial class Define
{
    // Stats.
    public const int GOLD_STAT_ADD = 1000;
    public const int LEVEL_STAT_ADD = 2000;
    public const string STR = "str";
    public const string VIT = "vit";
    public const string DEF = "def";
    public const string STR_INC = "str_inc";
    public const string VIT_INC = "vit_inc";
    public const string DEF_INC = "def_inc";

    // Slots and limits.
    public const int PET_OPTION_SLOT_MAX = 3;
    public const int PRESET_SLOT_MAX = 3;
    public const int SKILL_MAX_SLOT = 5;
    public const int SKILL_MAX = 10;

    // Nothing calls these: REBIRTH_TIME and MAX_REWARD_COUNT. The rebirth and reward pages take these figures from
    // their tables; kept as the defaults that both sides know.
    public const int REBIRTH_TIME = 12;
    public const int MAX_REWARD_COUNT = 25;
    public const int AD_SUMMON_COUNT = 1;

    /// <summary>The merge game's tickets a day.</summary>
    public const int MERGE_GAME_MAX = 3;

    public const int SUMMON_PICKUP_LEVEL_LIMIT = 3;
    public const int SUMMON_FULL_VIEW = 60;

    /// <summary>The patrol's bag is full at this many kills, and then every kill takes the whole bag.</summary>
    public const int CLICKER_REWARD_MAX = 10000;

    /// <summary>The most boxes of one kind that one request opens.</summary>
    public const int ITEMBOX_MAXUSECOUNT = 40;

    public const int GUILD_MAX_LENTH_NAME = 12;
    public const int GUILD_MAX_LENTH_NOTICE = 50;
    public const int GUILD_MAX_LENTH_DISCRIPTION = 20;
    public const int GUILD_MAX_MEMBER = 30;

    // Battle; distances are in world units.
    public const float NORMAL_ATTACK_RANGE = 1.5f;
    public const float DASH_ATTACK_MAX_RANGE = 3.5f;
    public const float TARGET_MAX_DISTANCE = 100f;
    public const float TARGET_MIN_DISTANCE = 1.3f;
    public const float KNOCKBACK_DISTANCE = 0.5f;
    public const float KNOCKBACK_DEATH_DISTANCE = 4f;
    public const float MIN_DODGE_PER = 0.2f;
    public const float HIT_MENT_START_TIME = 3f;
    public const double HP_RED_EFFECT = 10.0;
    public const int DAMAGE_FONT_SIZE = 30;
    public const int DAMAGE_FONT_ADD_SIZE = 6;
    public const float DAMAGE_VIEW_SPEED = 2f;

    // Interface.
    public const string ICO_PREFIX = "ico_";
    public const string ICO_AFFIX = "_Icon";
    public const string SKILL_TIER_PREFIX = "SkillTier";
    public const string REWARDSELECTBOX_TIER_PREFIX = "RewardSelectBox_BG_";
    public const int FINGER_LIMIT = 150;
    public const int GUIDE_FULL_POINTER_START = 62;
    public const int GUIDE_FULL_POINTER_END = 65;

    // The application; durations are in seconds.
    public const string NOTI_CHANNER = "Notify";
    public const int NOTI_TIME = 12;
    public const string LAST_CLEAR_TIME_KEY = "LastStageClearTime";
    public const int LOGOUT_TIME = 300;

    /// <summary>The most hours of time away that the game pays for.</summary>
    public const int OFFLINE_MAX_HOURS = 8;

    public const float MAX_BGM_VOLUME = 0.4f;
    public const float AUTO_SLEEPMODE_TIME = 600f;
    public const float NETWORK_LOADING_DELAY = 3f;
    public const string WEB_PAGE = "https://duskward.example/community";

    /// <summary>The unlock condition that marks a content as coming soon.</summary>
    public const int CONTENT_WORKING_VALUE = 999999;

    // Nothing calls this: the main screen has no package buttons to hide; kept as the switch that would hide the two.
    /// <summary>Keeps the two package buttons of the main screen hidden.</summary>
    public static readonly bool IsHidePackage = true;

    /// <summary>The skill levels at which the five transcendence stars light up.</summary>
    public static readonly IReadOnlyList<int> SKILL_TRANSCE_LEVEL = [16, 27, 38, 49, 60];

    /// <summary>The factor on an item's bonus option, by option tier.</summary>
    public static readonly IReadOnlyList<float> BONUS_OPTION_TIER_RATIO = [0, 0, 0, 0, 1f, 1.5f];

    /// <summary>Text keys of the hero's remark when accuracy falls short of what the stage asks.</summary>
    public static readonly IReadOnlyList<string> STR_HIT_WEAKNESS = Remarks("weakness");

    /// <summary>Text keys of the hero's remark when accuracy suffices.</summary>
    public static readonly IReadOnlyList<string> STR_HIT_STRENGTH = Remarks("strength");

    static string[] Remarks(string mood) => [.. Enumerable.Range(1, 5).Select(number => $"ment_hit_{mood}_0{number}")];
}
