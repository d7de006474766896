namespace Duskward.Rules;

public static partial class Define
{
    /// <summary>The volume sliders.</summary>
    public enum SettingSoundType
    {
        BGM = 0,
        SFX = 1,
    }

    /// <summary>The switches for effects and picture quality.</summary>
    public enum SettingProductType
    {
        Shake = 0,
        Effect = 1,
        Damage = 2,
        Quality = 3,
    }

    /// <summary>The notification switches.</summary>
    public enum SettingPushType
    {
        Base = 0,
        Night = 1,
    }

    /// <summary>The switch for automatic sleep mode.</summary>
    public enum SettingASMType
    {
        Base = 0,
    }

    /// <summary>What a rewarded ad can grant.</summary>
    public enum AD_BUFF_ID
    {
        EXP_UP = 1,
        GOLD_UP = 2,
        ATT_UP = 3,
        MOV_UP = 4,
        GAME_SPEED_UP = 5,
        CLICKER_AUTO = 6,
        REWARD_ONEMORE = 7,
        BREAK_THROUGH = 8,
    }

    /// <summary>The ad placements that are reported to analytics.</summary>
    public enum AD_TRACKING_ID
    {
        GAME_SPEED_UP = 5,
        CLICKER_AUTO = 6,
        REWARD_ONEMORE = 7,
        BREAK_THROUGH = 8,
        ad01 = 9,
        ad02 = 10,
        ad03 = 11,
        ad04 = 12,
        ad05 = 13,
        ad06 = 14,
    }

    /// <summary>The milestones that are reported to analytics.</summary>
    public enum TrackingType
    {
        tracking_endstage = 0,
        tracking_level = 1,
        tracking_dn_pass = 2,
        tracking_summon_weapon = 3,
        tracking_summon_armor = 4,
        tracking_dungeon_reinforce = 5,
        tracking_dungeon_money = 6,
        tracking_summon_pet = 7,
        tracking_rebirthcount = 8,
        tracking_summon_accessory = 9,
        tracking_dungeon_drone = 10,
        tracking_event_vc = 11,
        tracking_event_roulettenum = 12,
    }

    /// <summary>The outcome of a checked step.</summary>
    public enum ErrorCode
    {
        Clear = 0,
        Error_01 = 1,
    }
}
