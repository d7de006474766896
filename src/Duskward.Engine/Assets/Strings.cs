using System.Globalization;

namespace Duskward.Engine.Assets;

/// <summary>Localised text by key, in the selected language.</summary>
public static class Strings
{
    public const string DefaultLanguage = "en";

    static readonly CultureInfo Numbers = CultureInfo.GetCultureInfo("en-US");

    public static event Action? LanguageChanged
    {
        add => State.LanguageChanged += value;
        remove => State.LanguageChanged -= value;
    }

    public static string Language
    {
        get => State.Language;
        set
        {
            if (State.Language == value)
                return;
            State.Language = value;
            State.Version++;
            Log.Guard(State.LanguageChanged);
        }
    }

    public static IReadOnlyList<string> Languages => State.Table.Languages;

    /// <summary>Rises with every change of language, for those who would rather compare than subscribe.</summary>
    public static int Version => State.Version;

    /// <summary>The keys that <see cref="Get"/> was asked for in vain.</summary>
    public static IReadOnlySet<string> Missing => State.Missing;

    static Data State => Runtime.Get<Data>();

    public static string? Find(string key) => State.Table.Find(Language, key) ?? State.Table.Find(DefaultLanguage, key);

    /// <summary>The text in the default language, whichever is selected.</summary>
    public static string? FindDefault(string key) => State.Table.Find(DefaultLanguage, key);

    /// <summary>The text, or the key itself when there is none.</summary>
    public static string Get(string key)
    {
        if (Find(key) is { } text)
            return text;
        if (State.Missing.Add(key))
            Log.Warning($"Text \"{key}\" is missing.");
        return key;
    }

    /// <summary>Fills in {0}, {1}... with numbers written as in en-US. A faulty translation is shown unfilled.</summary>
    public static string Fill(string pattern, params ReadOnlySpan<object?> arguments)
    {
        try
        {
            return string.Format(Numbers, pattern, arguments);
        }
        catch (FormatException error)
        {
            Log.Warning($"Text \"{pattern}\" cannot be filled in: {error.Message}");
            return pattern;
        }
    }

    sealed class Data
    {
        public readonly StringTable Table = StringTable.Packaged;
        public readonly HashSet<string> Missing = [];
        public string Language = DefaultLanguage;
        public int Version;
        public Action? LanguageChanged;
    }
}
