namespace Duskward.Engine.Platform;

/// <summary>The application's life cycle: what the game asks of its window, and what the window tells the game.</summary>
public static class App
{
    public static event Action<bool>? FocusChanged
    {
        add => State.FocusChanged += value;
        remove => State.FocusChanged -= value;
    }

    /// <summary>The machine was suspended for this long and has woken. Losing focus or minimising is no pause.</summary>
    public static event Action<TimeSpan>? Resumed
    {
        add => State.Resumed += value;
        remove => State.Resumed -= value;
    }

    /// <summary>The game is ending; its nodes still exist.</summary>
    public static event Action? Quitting
    {
        add => State.Quitting += value;
        remove => State.Quitting -= value;
    }

    /// <summary>Pictures a second. The simulation runs at 60 whatever this says.</summary>
    public static int DrawRate
    {
        get => State.DrawRate;
        set => State.DrawRate = Math.Clamp(value, 1, Time.FramesPerSecond);
    }

    public static ExitRequest Exit => State.Exit;

    public static string? DataFolder => Runtime.Current.Options.DataFolder;

    static Data State => Runtime.Get<Data>();

    /// <summary>Ends the game after this frame. The settings are written on the way out.</summary>
    public static void Quit() => State.Exit = ExitRequest.Quit;

    /// <summary>Ends the game after this frame, releases everything it holds, and starts it afresh.</summary>
    public static void Relaunch() => State.Exit = ExitRequest.Relaunch;

    public static void RaiseFocusChanged(bool focused) => State.FocusChanged?.Invoke(focused);

    public static void RaiseResumed(TimeSpan away) => State.Resumed?.Invoke(away);

    internal static void RaiseQuitting() => State.Quitting?.Invoke();

    sealed class Data
    {
        public int DrawRate = Time.FramesPerSecond;
        public ExitRequest Exit;
        public Action<bool>? FocusChanged;
        public Action<TimeSpan>? Resumed;
        public Action? Quitting;
    }
}

public enum ExitRequest
{
    None,
    Quit,
    Relaunch,
}
