namespace Duskward.Client.Network;

// What the built-in handlers tell the screens and the battle, beside the events of the bus.
public static partial class NetworkManager
{
    /// <summary>The sign-in has been given up, for the reason in this text. <see cref="Login"/> may be called again.</summary>
    public static Signal<string> SignInFailed => Runtime.Get<Signals>().SignInFailed;

    /// <summary>The result of a run in this dungeon ("" for a main stage) was not taken: go back to the main stages.</summary>
    public static Signal<string> ResultRefused => Runtime.Get<Signals>().ResultRefused;

    /// <summary>This main stage was lost, which ends the automatic advance. It comes before the event of the bus.</summary>
    public static Signal<int> StageLost => Runtime.Get<Signals>().StageLost;

    /// <summary>The daily reset of this moment has been applied.</summary>
    public static Signal<DateTime> DayTurned => Runtime.Get<Signals>().DayTurned;

    sealed class Signals
    {
        public readonly Signal<string> SignInFailed = new();
        public readonly Signal<string> ResultRefused = new();
        public readonly Signal<int> StageLost = new();
        public readonly Signal<DateTime> DayTurned = new();
    }
}
