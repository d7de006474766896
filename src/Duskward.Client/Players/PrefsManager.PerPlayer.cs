namespace Duskward.Client.Players;

// These keys carry the player's id, so that accounts which share a device keep their own choices.
public static partial class PrefsManager
{
    /// <summary>The game speed was set: 0 for normal, 1 for fast.</summary>
    public static Signal<int> SpeedChanged => Runtime.Get<Signals>().SpeedChanged;

    /// <summary>The "new" mark of this entry of the collection book was set or cleared.</summary>
    public static Signal<int> EncyclopediaMarked => Runtime.Get<Signals>().EncyclopediaMarked;

    static SavedInt GameSpeed => Own("GameSpeed_");
    static SavedInt NextStage => Own("NextStage_");
    static SavedInt CamSize => Own("CamSize_");
    static SavedInt AutoSmall => Own("AutoSmall_", 1);
    static SavedInt RebirthDungeonStage => Own("RebirthDungeonStageSave_");
    static SavedInt Clicker => new(Player.GetIDX() + "Clicker");

    public static float RaisedSpeed =>
        (float)BattleWaits.SpeedOf(monthly: Static_Store.IsApplyGameSpeed(), boosted: true);

    public static int GetSpeed() => GameSpeed.Value;

    public static void SetSpeed(int fast)
    {
        Time.Scale = fast == 0 ? 1 : RaisedSpeed;
        GameSpeed.Set(fast);
        SpeedChanged.Raise(fast);
    }

    public static bool GetNextStageAuto() => NextStage.Value != 0;

    public static void SetNextStageAuto(bool on) => NextStage.Set(on ? 1 : 0);

    /// <summary>An index into the main screen's camera sizes.</summary>
    public static int GetCamSize() => CamSize.Value;

    public static void SetCamSize(int index) => CamSize.Set(index);

    /// <summary>Whether the dialog stays hidden while boxes are opened automatically.</summary>
    public static int GetAutoSmall() => AutoSmall.Value;

    public static void SetAutoSmall(int on) => AutoSmall.Set(on);

    /// <summary>The stage last chosen in the rebirth dungeon; 0 for none.</summary>
    public static int GetRebirthDungeonStageSave() => RebirthDungeonStage.Value;

    public static void SetRebirthDungeonStageSave(int stage) => RebirthDungeonStage.Set(stage);

    /// <summary>
    /// 1 while the clicker's panel is open. Every start of the game opens it folded, so the state is written on each
    /// toggle and read by nothing in the game.
    /// </summary>
    public static void SetClickerState(int open)
    {
        Clicker.Set(open);
        Settings.Flush();
    }

    public static void SetEncyclopedia(int entry, int isNew)
    {
        EncyclopediaMark(entry).Set(isNew);
        EncyclopediaMarked.Raise(entry);
    }

    static SavedInt EncyclopediaMark(int entry) => new($"Encyclopedia_{Player.GetIDX()}_{entry}");

    static SavedInt Own(string prefix, int fallback = 0) => new(prefix + Player.GetIDX(), fallback);

    sealed class Signals
    {
        public readonly Signal<int> SpeedChanged = new();
        public readonly Signal<int> EncyclopediaMarked = new();
    }
}
