using Duskward.Client.Managers;
using static Duskward.Rules.Define;

namespace Duskward.Client.Players;

/// <summary>The saved settings of this device. Switches are 1 for on and 0 for off. Progress is never kept here.</summary>
public static partial class PrefsManager
{
    const string LanguageKey = "SettingAddSetting_Language";

    static readonly string[] VolumeKeys = KeysOf<SettingSoundType>("SettingSoundVolume_");
    static readonly string[] ProductKeys = KeysOf<SettingProductType>("SettingProduct_");
    static readonly string[] PushKeys = KeysOf<SettingPushType>("SettingPush_");
    static readonly string[] SleepKeys = KeysOf<SettingASMType>("SettingASM_");
    static readonly SavedInt Frame = new("frame", 1);
    static readonly SavedInt RankingAllSkinView = new("RankingAllSkinView");
    static readonly SavedInt SelectServerID = new("SelectServerID");

    public static float GetSettingSoundVolume(SettingSoundType type) => Settings.GetFloat(VolumeKeys[(int)type], 1);

    public static void SetSettingSoundVolume(SettingSoundType type, float volume)
    {
        Settings.SetFloat(VolumeKeys[(int)type], volume);
        SoundManager.FollowVolumeSetting();
        if (type == SettingSoundType.BGM)
            ResourceMgr.Existing?.SetBGM(volume);
        else
            ResourceMgr.Existing?.SetFX(volume);
    }

    public static int GetSettingProduct(SettingProductType type) => Settings.GetInt(ProductKeys[(int)type], 1);

    public static void SetSettingProduct(SettingProductType type, int on) =>
        Settings.SetInt(ProductKeys[(int)type], on);

    public static int GetSettingPush(SettingPushType type) => Settings.GetInt(PushKeys[(int)type]);

    public static void SetSettingPush(SettingPushType type, int on) => Settings.SetInt(PushKeys[(int)type], on);

    /// <summary>Whether the sleep screen comes on by itself.</summary>
    public static int GetSettingASM(SettingASMType type) => Settings.GetInt(SleepKeys[(int)type], 1);

    public static void SetSettingASM(SettingASMType type, int on) => Settings.SetInt(SleepKeys[(int)type], on);

    /// <summary>The chosen language's code; until one is chosen, the desktop's.</summary>
    public static string GetSettingAddSetting_Language() =>
        Settings.GetString(LanguageKey, StringManager.GetCodeWithSystemLanguage(StringManager.DeviceLanguage));

    public static void SetSettingAddSetting_Language(string code) => Settings.SetString(LanguageKey, code);

    /// <summary>1 for 60 pictures a second, 0 for 30.</summary>
    public static int GetSettingFrame() => Frame.Value;

    public static void SetSettingFrame(int high) => Frame.Set(high);

    // Nothing calls these: GetRankingAllSkinView and SetRankingAllSkinView. The ranking page keeps this switch under
    // the same key itself; kept so that the saved setting has its getter and setter here.
    public static int GetRankingAllSkinView() => RankingAllSkinView.Value;

    public static void SetRankingAllSkinView(int on) => RankingAllSkinView.Set(on);

    public static int GetSelectServerID() => SelectServerID.Value;

    public static void SetSelectServerID(int id)
    {
        SelectServerID.Set(id);
        ConfigManager.SelectServerID = id;
    }

    // Battle reads some of these on every hit, so their names are put together once.
    static string[] KeysOf<T>(string prefix)
        where T : struct, Enum => [.. Enum.GetNames<T>().Select(name => prefix + name)];
}
