namespace Duskward.Client.Players;

public static partial class PrefsManager
{
    const string Unset = "None";
    const float HalfVolume = 0.5f;

    static readonly SavedInt Channel = new("Channel");
    static readonly SavedInt Push = new("Push", 1);
    static readonly SavedInt SleepAuto = new("SleepAuto", 1);
    static readonly SavedInt SleepTime = new("SleepTime");
    static readonly SavedInt SkillAuto = new("SkillAuto");
    static readonly SavedInt BossAuto = new("BossAuto");
    static readonly SavedInt SkillHide = new("SkillHide", 1);
    static readonly SavedInt First = new("First");
    static readonly SavedInt ContentsGuide = new("ContentsGuide");
    static readonly SavedInt StatShowType = new("StatShowType");
    static readonly SavedInt TargetFrame = new("TargetFrame", 60);
    static readonly SavedInt GrowValue = new("GrowValue", 1);
    static readonly SavedInt DamageEffect = new("DamageEffect", 1);
    static readonly SavedInt SkillEffect = new("SkillEffect", 1);
    static readonly SavedInt RewardEffect = new("RewardEffect", 1);
    static readonly SavedInt PlayerCurStage = new("PlayerCurStage", 1);
    static readonly SavedInt SkillPreset = new("SkillPreset");

    /// <summary>Whether the last <see cref="SetChannel"/> changed the channel; the chat clears it once it has followed.</summary>
    public static bool ChannelChange
    {
        get => GameState.Get<ChannelData>().Changed;
        set => GameState.Get<ChannelData>().Changed = value;
    }

    /// <summary>Writes every general setting that is still missing with its default, and applies the frame rate.</summary>
    /// <param name="reset">Deletes all saved settings first.</param>
    public static void LoadPrefs(bool reset = false)
    {
        if (reset)
            Settings.DeleteAll();

        SetCountry(GetCountry());
        SetLoginType(GetLoginType());
        SetLoginID(GetLoginID());
        SetLanguage(GetLanguage());
        SetBGM(GetBGM());
        SetFX(GetFX());
        SetChannel(GetChannel());
        SetTargetFrame(TargetFrame.Value);
        SavedInt[] plain =
        [
            Push,
            SleepAuto,
            SleepTime,
            SkillAuto,
            BossAuto,
            SkillHide,
            First,
            ContentsGuide,
            StatShowType,
            GrowValue,
            DamageEffect,
            SkillEffect,
            RewardEffect,
            PlayerCurStage,
            SkillPreset,
        ];
        foreach (var setting in plain)
            setting.Set(setting.Value);
    }

    public static string GetCountry() => Settings.GetString("Country", Unset);

    public static void SetCountry(string code) => Settings.SetString("Country", code);

    /// <summary>How the player signs in: "None" before the first time, empty after signing out.</summary>
    public static string GetLoginType() => Settings.GetString("LoginType", Unset);

    public static void SetLoginType(string type) => Settings.SetString("LoginType", type);

    public static string GetLoginID() => Settings.GetString("AccountID", Unset);

    public static void SetLoginID(string id) => Settings.SetString("AccountID", id);

    /// <summary>An index into the configuration's list of languages.</summary>
    public static int GetLanguage() => Settings.GetInt("Language", ConfigManager.CheckLanguage());

    public static void SetLanguage(int index) => Settings.SetInt("Language", index);

    public static float GetBGM() => Settings.GetFloat("BGM", HalfVolume);

    public static void SetBGM(float volume) => Settings.SetFloat("BGM", volume);

    public static float GetFX() => Settings.GetFloat("FX", HalfVolume);

    public static void SetFX(float volume) => Settings.SetFloat("FX", volume);

    public static int GetChannel() => Channel.Value;

    public static void SetChannel(int channel)
    {
        ChannelChange = channel != Channel.Value;
        Channel.Set(channel);
    }

    /// <summary>Whether the equipped skills are cast by themselves.</summary>
    public static int GetSkillAuto() => SkillAuto.Value;

    public static void SetSkillAuto(int on)
    {
        SkillAuto.Set(on);
        if (
            SceneNames.IsActive(SceneNames.Main)
            && GuideQuest.GetGuideQuestType() == Define.MissionType.mission_Skill_Auto
        )
            Events.Raise(GameEvent.GuideQuestRefresh);
    }

    public static void SetTargetFrame(int rate)
    {
        TargetFrame.Set(rate);
        App.DrawRate = rate;
    }

    /// <summary>The stage to resume when the game runs without a server.</summary>
    public static int GetPlayerCurStage() => PlayerCurStage.Value;

    public static void SetPlayerCurStage(int stage) => PlayerCurStage.Set(stage);

    // Nothing calls these: SetPush, SetSleepAuto, SetSleepTime, SetBossAuto, SetSkillHide, SetFirst, SetContentsGuide,
    // SetStatShowType, SetGrowValue, SetDamageEffect, SetSkillEffect, SetRewardEffect and SetSkillPreset. The settings
    // page keeps its switches under keys of its own; the setters are kept so that every saved setting here has one.
    public static void SetPush(int value) => Push.Set(value);

    public static void SetSleepAuto(int value) => SleepAuto.Set(value);

    public static void SetSleepTime(int value) => SleepTime.Set(value);

    public static void SetBossAuto(int value) => BossAuto.Set(value);

    public static void SetSkillHide(int value) => SkillHide.Set(value);

    public static void SetFirst(int value) => First.Set(value);

    public static void SetContentsGuide(int value) => ContentsGuide.Set(value);

    public static void SetStatShowType(int value) => StatShowType.Set(value);

    public static void SetGrowValue(int value) => GrowValue.Set(value);

    public static void SetDamageEffect(int value) => DamageEffect.Set(value);

    public static void SetSkillEffect(int value) => SkillEffect.Set(value);

    public static void SetRewardEffect(int value) => RewardEffect.Set(value);

    public static void SetSkillPreset(int value) => SkillPreset.Set(value);

    sealed class ChannelData
    {
        public bool Changed;
    }
}
