using System.Globalization;

namespace Duskward.Client.Core;

/// <summary>The texts that the player reads, by key, in the chosen language.</summary>
public static class StringManager
{
    public const string NotFound = "not found key : ";

    /// <summary>The language of the player's desktop, which the platform supplies. It holds until one is chosen.</summary>
    public static CultureInfo DeviceLanguage
    {
        get => Runtime.Get<Device>().Language;
        set => Runtime.Get<Device>().Language = value;
    }

    /// <summary>Selects the saved language.</summary>
    public static void Start()
    {
        string code = PrefsManager.GetSettingAddSetting_Language();
        if (!CanDraw(code))
            code = Strings.DefaultLanguage;
        LoadLocale(code);
        Util.SetUnit(code);
    }

    public static string GetLocalizedString(string key) => Strings.Find(key) ?? NotFound + Strings.Get(key);

    /// <summary>The text with its placeholders filled. A faulty translation is shown unfilled.</summary>
    public static string GetLocalizedStringFormat(string key, params ReadOnlySpan<object?> arguments) =>
        Strings.Fill(GetLocalizedString(key), arguments);

    // Nothing calls this: labels take their keys through SetKey; kept as the manager's way of giving a label its key.
    /// <summary>Gives a label a text that follows later changes of language.</summary>
    public static void SetText(Label label, string key) => label.SetKey(key);

    // Nothing calls this: labels take their keys and arguments through SetKey; kept beside SetText for a page that
    // formats through the manager.
    /// <inheritdoc cref="SetText"/>
    public static void SetTextStringFormat(Label label, string key, params object?[] arguments) =>
        label.SetKey(key, arguments);

    /// <summary>Selects a language and its unit words; a code that the game has no texts for changes nothing.</summary>
    public static void LoadLocale(string code)
    {
        if (GetLocaleWithCode(code) is null)
            return;
        // Units first: the screens redraw their numbers as soon as the language changes.
        Util.SetUnit(code);
        Strings.Language = code;
    }

    public static string GetSelectLocale() => Strings.Language;

    public static string? GetLocaleWithCode(string code) => Strings.Languages.Contains(code) ? code : null;

    /// <summary>The languages to offer: those that this machine has a font for.</summary>
    public static IReadOnlyList<string> GetLocaleCodeList() => [.. Strings.Languages.Where(CanDraw)];

    public static string GetCodeWithSystemLanguage(CultureInfo language) =>
        GetLocaleWithCode(language.TwoLetterISOLanguageName) ?? Strings.DefaultLanguage;

    static bool CanDraw(string code) => code != "ko" || Fonts.HasHangul;

    sealed class Device
    {
        public CultureInfo Language = CultureInfo.InvariantCulture;
    }
}
