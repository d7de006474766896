using static Duskward.Rules.Define;

namespace Duskward.Client.Preferences;

// The idle timer that opens the sleep screen. It runs whether or not the page is open.
public sealed partial class SettingUI
{
    bool _isSleepArmed;
    double _lastInputTime;

    /// <summary>Arms the idle timer afresh if automatic sleep is on. Having fired, it waits for this call.</summary>
    public void RefreshSelectASM()
    {
        _isSleepArmed = PrefsManager.GetSettingASM(SettingASMType.Base) == 1;
        NoteInput();
    }

    protected override void OnEnabled() => Input.Current.AnyInput += NoteInput;

    protected override void OnDisabled() => Input.Current.AnyInput -= NoteInput;

    protected override void OnFrame()
    {
        if (!_isSleepArmed || Time.Real - _lastInputTime <= AUTO_SLEEPMODE_TIME)
            return;
        _isSleepArmed = false;
        SleepModeUI.Instance.Show();
    }

    void NoteInput() => _lastInputTime = Time.Real;

    void SetSelectASM(int state)
    {
        PrefsManager.SetSettingASM(SettingASMType.Base, state);
        RefreshSelectASM();
    }
}
