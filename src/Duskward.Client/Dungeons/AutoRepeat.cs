namespace Duskward.Client.Dungeons;

/// <summary>The saved choice to go straight on to a dungeon's next stage, shared by its panel and the battle.</summary>
static class AutoRepeat
{
    const int On = 1;
    const int Off = 2;

    public static bool IsOn(string dungeon, bool byDefault) =>
        Settings.GetInt(Key(dungeon), byDefault ? On : Off) == On;

    public static void Set(string dungeon, bool on) => Settings.SetInt(Key(dungeon), on ? On : Off);

    static string Key(string dungeon) => "Auto" + dungeon;
}
