using Duskward.Desktop.Display;
using Duskward.Engine.Drawing;
using SkiaSharp;

namespace Duskward.Desktop;

/// <summary>Runs the current game in a window: always 60 simulated frames a second, and only as many pictures as are wanted.</summary>
public sealed class GameLoop(Window window)
{
    /// <summary>Logged once: a log without it tells of a start that never reached the screen.</summary>
    public const string FirstPicture = "The first picture is on the screen.";

    /// <summary>With nothing to draw, the loop wakes ten times a second and simulates this many frames at once.</summary>
    const int FramesPerUnseenTurn = 6;

    /// <summary>How often the pages that drawing freed are handed back to the system.</summary>
    static readonly TimeSpan GiveBackEvery = TimeSpan.FromSeconds(10);

    static readonly Action<SKCanvas, int, int> Draw = Renderer.Draw;

    readonly FramePacer _pacer = new(TimeProvider.System);
    readonly EventPump _events = new(window);
    long _givenBack = TimeProvider.System.GetTimestamp();

    public void Run()
    {
        Turn();
        Log.Info(FirstPicture);
        while (App.Exit == ExitRequest.None)
            Turn();
    }

    /// <summary>Waits until a picture is due, then takes the input, simulates and draws.</summary>
    void Turn()
    {
        var wait = _pacer.Until(window.IsVisible ? Time.FramesPerSecond / App.DrawRate : FramesPerUnseenTurn);
        Thread.Sleep((int)Math.Ceiling(wait.TotalMilliseconds));

        if (_pacer.TakeSuspension() is { } away)
            Wake(away);
        _events.Pump();
        for (int due = _pacer.TakeDueFrames(); due > 0 && App.Exit == ExitRequest.None; due--)
            Runtime.Current.Step();
        if (window.IsVisible)
            window.Show(Draw);
        if (TimeProvider.System.GetElapsedTime(_givenBack) >= GiveBackEvery)
        {
            NativeHeap.GiveBack();
            _givenBack = TimeProvider.System.GetTimestamp();
        }
    }

    static void Wake(TimeSpan away) => Runtime.Current.Invoke(() => App.RaiseResumed(away));
}
