/*
 * Builds the settings page, with one tab for the game and one for the account, and puts each
 * choice into effect. A control's callback goes through Change, which writes the setting and
 * flushes it at once. Switches are also listed in _switches with a reader of their saved value,
 * and RefreshSwitches sets them all from it, so they show what was stored and not what was
 * pressed. OnStarted applies the saved frame rate and arms the sleep timer without waiting for the
 * page to open; Build must come first, as RefreshAccount needs its widgets.
 */
using static Duskward.Rules.Define;

namespace Duskward.Client.Preferences;

/// <summary>The settings page: how the game sounds and looks, in which language, and whose save it is.</summary>
public sealed partial class SettingUI() : Page<SettingUI>(MainPage.Setting, "settings")
{
    const int LowFrameRate = 30;
    const float RowHeight = 70;
    const float IconSize = 42;
    const float ChoiceWidth = 340;

    /// <summary>
    /// Each switch with the function that reads its saved value; Switch adds the entries and
    /// RefreshSwitches goes through them.
    /// </summary>
    readonly List<(Switch Switch, Func<int> Saved)> _switches = [];
    TabBar _tabs = null!;

    // Nothing calls this: kept as the developer panel's look-up of a tuning value.
    public static float GetEditorValue(int id) => EditorValue.GetValue(id);

    /// <summary>
    /// Starts on the game tab, whichever tab was chosen last.
    /// </summary>
    public void Show()
    {
        Toggle();
        _tabs.Select(0);
    }

    protected override Frame Build()
    {
        Widget game = Kit.Column(SoundCard(), DisplayCard(), ReminderCard()).Named("game");
        Widget account = Kit.Column(AccountCard(), LinksCard()).Named("account");
        _tabs = Kit.Tabs().Tab("setting_tab_game", shown => game.Active = shown);
        _tabs.Tab("setting_tab_account", shown => account.Active = shown);
        var frame = Kit.Page(
                "btn_settings",
                "setting_title",
                Toggle,
                _tabs,
                Kit.Scroll(Kit.Column(game, account)).Grow()
            )
            .WithHeader(Kit.Value($"Ver.{ConfigManager.AppVersion}", Styles.MutedCaption));
        // The tab callbacks decide which column is active, so a first choice is made here, once
        // both tabs have been added.
        _tabs.Select(0);
        return frame;
    }

    protected override void Register() =>
        MenuUI.Instance.Add(MenuType.Setting, new("settings", "btn_settings", "setting_title", Show));

    protected override void OnOpened(MainPage asked) => RefreshAccount();

    /// <summary>
    /// Switches are built without a state, so RefreshSwitches gives them their first one here.
    /// </summary>
    protected override void OnStarted()
    {
        ApplyFrameRate();
        RefreshSwitches();
        RefreshSelectASM();
        RefreshAccount();
    }

    static Row Line(string icon, string key, Widget control) =>
        Kit.Row(Kit.Icon(icon, IconSize), Kit.Text(key, Styles.Heading).Grow(), control).Tall(RowHeight);

    static Column Card(params ReadOnlySpan<Widget> lines) =>
        Kit.Column(Theme.SmallGap, lines).Padded(Theme.Margin, Theme.Gap).Skinned(Skins.Card);

    static Column SoundCard() =>
        Card(
            Line("ui_music", "setting_music", Volume(SettingSoundType.BGM).Named("music")),
            Line("ui_sound", "setting_sounds", Volume(SettingSoundType.SFX).Named("sounds"))
        );

    static SliderBar Volume(SettingSoundType type)
    {
        var slider = Kit.Slider(volume => Change(() => PrefsManager.SetSettingSoundVolume(type, volume)))
            .Wide(ChoiceWidth);
        // Set silently, so that showing the saved volume does not run the callback and write it
        // back.
        slider.SetSilently(PrefsManager.GetSettingSoundVolume(type));
        return slider;
    }

    static TabBar FrameRates()
    {
        var rates = Kit.Segments(SetSelectFrame, $"{LowFrameRate}", $"{Time.FramesPerSecond}");
        // The segment's index is also the value saved: 0 is the low rate and 1 the full one. A
        // saved value other than 1 highlights the low rate.
        rates.Highlight(PrefsManager.GetSettingFrame() == 1 ? 1 : 0);
        return rates.Wide(ChoiceWidth).Named("frames");
    }

    static TabBar Languages()
    {
        // Copied into a list so that a segment's index finds the same code when it is pressed as
        // when the names were made.
        List<string> codes = [.. StringManager.GetLocaleCodeList()];
        // Each language is named in itself, so the names need not follow a change.
        string[] names = [.. codes.Select(code => StringManager.GetLocalizedString("language_" + code))];
        var languages = Kit.Segments(index => SelectLanguage(codes[index]), names);
        languages.Highlight(codes.IndexOf(StringManager.GetSelectLocale()));
        return languages.Wide(ChoiceWidth).Named("language");
    }

    static void SetSelectFrame(int high)
    {
        Change(() => PrefsManager.SetSettingFrame(high));
        ApplyFrameRate();
    }

    /// <summary>
    /// Sets only the rate of drawing, from the saved value, so the setting must be written before
    /// this is called.
    /// </summary>
    static void ApplyFrameRate() =>
        App.DrawRate = PrefsManager.GetSettingFrame() == 1 ? Time.FramesPerSecond : LowFrameRate;

    /// <summary>
    /// The code is saved first, then its texts are loaded, and only then are listeners told to
    /// refresh, so that they find the new language.
    /// </summary>
    static void SelectLanguage(string code)
    {
        Change(() => PrefsManager.SetSettingAddSetting_Language(code));
        StringManager.LoadLocale(code);
        Events.Raise(GameEvent.RefreshPlayerCurrency);
    }

    /// <summary>
    /// Effects go to the camera manager and are not stored here, yet their switch reads
    /// GetSettingProduct like the others. SetEffectCamera therefore has to keep that setting in
    /// step, or the switch would jump back.
    /// </summary>
    static void SetSelect(SettingProductType type, int state)
    {
        if (type == SettingProductType.Effect)
            CameraManager.Instance.SetEffectCamera(state);
        else
            PrefsManager.SetSettingProduct(type, state);
    }

    /// <summary>
    /// Flushes after each single write, so a choice does not depend on a later save or an orderly
    /// exit.
    /// </summary>
    static void Change(Action write)
    {
        write();
        Settings.Flush();
    }

    Column DisplayCard() =>
        Card(
            Line("ui_globe", "setting_language", Languages()),
            Line("btn_speed", "setting_frames", FrameRates()),
            Line("ui_boss", "setting_shake", DisplaySwitch(SettingProductType.Shake).Named("shake")),
            Line("ui_star", "setting_effects", DisplaySwitch(SettingProductType.Effect).Named("effects")),
            Line("ui_power", "setting_damage", DisplaySwitch(SettingProductType.Damage).Named("damage"))
        );

    Column ReminderCard()
    {
        // Made once, ahead of the check, because both cards use it; a second call would leave an
        // entry in _switches for a control that is on no card.
        var sleep = Switch(() => PrefsManager.GetSettingASM(SettingASMType.Base), SetSelectASM);
        // A system that cannot remind the player gets no switches for reminders.
        if (PlatformServices.Current.Notifications is null)
            return Card(Line("ui_battery", "setting_sleep", sleep.Named("sleep")));
        return Card(
            Line("ui_battery", "setting_sleep", sleep.Named("sleep")),
            Line("ui_bell", "setting_push", PushSwitch(SettingPushType.Base).Named("push")),
            Line("ui_moon", "setting_night_push", PushSwitch(SettingPushType.Night).Named("night"))
        );
    }

    Switch DisplaySwitch(SettingProductType type) =>
        Switch(() => PrefsManager.GetSettingProduct(type), state => SetSelect(type, state));

    Switch PushSwitch(SettingPushType type) =>
        Switch(() => PrefsManager.GetSettingPush(type), state => OnSelectNotification(type, state));

    Switch Switch(Func<int> saved, Action<int> select)
    {
        var control = Kit.Switch(
            null,
            on =>
            {
                Change(() => select(on ? 1 : 0));
                // The choice may not have been stored, so the switches are read back. Turning push
                // on without permission stores nothing in OnSelectNotification itself, so the
                // switch shows the old value until the request calls RefreshSwitches.
                RefreshSwitches();
            }
        );
        _switches.Add((control, saved));
        return control;
    }

    /// <summary>
    /// Only the base switch involves the system's permission. Turning it off goes to
    /// OnPermissionDenied; turning it on asks first where the API level calls for it and permission
    /// is missing. Everything else, such as the night switch in either state, is stored directly.
    /// </summary>
    void OnSelectNotification(SettingPushType type, int state)
    {
        if (type == SettingPushType.Base && state == 0)
            PermissionManager.OnPermissionDenied();
        else if (
            type == SettingPushType.Base
            && PermissionManager.AndroidApiLevelCheck()
            && !PermissionManager.CheckPermission()
        )
            PermissionManager.RequestNotificationPermission(RefreshSwitches);
        else
            PrefsManager.SetSettingPush(type, state);
    }

    /// <summary>
    /// Only a saved 1 shows as on. Setting silently keeps this from calling select again, which
    /// would lead back here.
    /// </summary>
    void RefreshSwitches() => _switches.ForEach(entry => entry.Switch.SetSilently(entry.Saved() == 1));
}
