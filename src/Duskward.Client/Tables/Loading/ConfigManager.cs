namespace Duskward.Client.Tables.Loading;

/// <summary>Where everything is: the packaged configuration here, the downloaded server info in the other part.</summary>
public static partial class ConfigManager
{
    /// <summary>This build's number, which the versions of the server info are compared with.</summary>
    public const int AppVersion = 100;

    static Data State => GameState.Get<Data>();

    /// <summary>Reads the packaged configuration and forgets the last title's server info and choice of server.</summary>
    public static void LoadConfig()
    {
        string path =
            Content.Find("Config", ".txt") ?? throw new FileNotFoundException("The configuration is missing.");
        string json = CryptUtil.AESDecryptString(
            File.ReadLines(path).First(),
            Runtime.Get<ConfigOptions>().PassPhrases.Config
        );
        GameState.Set(new Data { Config = JsonView.Parse(json) });
    }

    public static string GetPlatform() => State.Config["Platform"].Text();

    public static string GetMarket() => State.Config["Market"].Text();

    /// <summary>The selectable languages, in the order of the settings page.</summary>
    public static List<string> GetLanguages() =>
        [.. State.Config["Language"].Items.Select(language => language.Text())];

    public static string? GetLanguage(int index) => GetLanguages().ElementAtOrDefault(index);

    /// <summary>The language for a first run: the desktop's own where the game has it, else the first.</summary>
    public static int CheckLanguage() =>
        Math.Max(0, GetLanguages().IndexOf(StringManager.DeviceLanguage.TwoLetterISOLanguageName));

    sealed class Data
    {
        public JsonView Config;
        public JsonView ServerInfo;
        public HttpCall? Download;
        public double BusyUntil;
        public int SelectedServerID;
    }
}
