namespace Duskward.Client.Managers;

/// <summary>
/// The idle sleep popup: it silences the game while it shows, and keeps the time of the player's last touch, which
/// an idle check compares with the clock.
/// </summary>
public sealed class SleepMgr : Popup<SleepMgr>
{
    double _TouchTime;

    public void Show()
    {
        SetScreen();
        Open();
    }

    /// <summary>Server-corrected UTC seconds of the last touch.</summary>
    public double GetTouchTime() => _TouchTime;

    public void SetTouchTime() => _TouchTime = SystemManager.GetTimestamp();

    // Nothing calls these: ChangeValue and ResetValue. The sleep screen keeps no value of its own to change; kept as
    // the calls a settings page makes.
    public void ChangeValue() { }

    public void ResetValue() { }

    static void SetScreen()
    {
        ResourceMgr.Instance.SetBGM(0);
        ResourceMgr.Instance.SetFX(0);
    }

    protected override void OnRegistered()
    {
        var frame = Kit.Popup(
            "sleep_title",
            Kit.Icon("btn_sleep", 120).Aligned(Anchor.Center),
            Kit.Button("dialog_close", () => Close(), ButtonKind.Dark).Named("close")
        );
        Node.AddChild(new Layer("sleep-mgr", Theme.Layers.Popup, frame));
        Active(false);
    }

    protected override void OnStarted() => SetTouchTime();

    protected override void OnFrame()
    {
        if (Input.Current.IsPointerDown)
            SetTouchTime();
    }
}
