namespace Duskward.Client.Network;

/// <summary>
/// The veil over the screen while the server is awaited. Builders open it, which only starts its fade; nothing is
/// drawn or blocked until the sender raises it for a slow answer.
/// </summary>
public static class WaitingManager
{
    const float FadeSeconds = 0.3f;

    /// <summary>Whether presses are kept from the game.</summary>
    public static bool IsBlocking => State.IsRaised || State.IsLinking;

    internal static float Opacity =>
        State.IsLinking ? 1
        : State.FadeStart is { } start ? Math.Clamp((float)(Time.Real - start) / FadeSeconds, 0, 1)
        : 0;

    static Data State => GameState.Get<Data>();

    /// <summary>Starts the fade afresh after <paramref name="delay"/> seconds; a clear veil leaves it as it is.</summary>
    public static void Show(bool clear, float delay)
    {
        if (!clear)
            State.FadeStart = Time.Real + delay;
    }

    public static void Hide() => State.FadeStart = null;

    public static void DataLoading_ON(bool screenLock) => Set(out State.IsRaised, screenLock);

    public static void DataLoading_OFF() => Set(out State.IsRaised, false);

    /// <summary>Shows the spinner at once, for a wait that is not the game server's.</summary>
    public static void LinkLoadingON() => Set(out State.IsLinking, true);

    public static void LinkLoadingOFF() => Set(out State.IsLinking, false);

    /// <summary>The player has pressed the veil, and so wants whatever repeats by itself to stop.</summary>
    public static void TouchDelay() => Events.Raise(GameEvent.TouchNetworkLoading);

    static void Set(out bool flag, bool value)
    {
        flag = value;
        if (IsBlocking && State.Veil is not { IsDestroyed: false })
            State.Veil = SceneManager.Persistent.AddChild(new Veil());
        if (State.Veil is { IsDestroyed: false } veil)
            veil.Active = IsBlocking;
    }

    sealed class Data
    {
        public double? FadeStart;
        public bool IsRaised;
        public bool IsLinking;
        public Veil? Veil;
    }
}
