namespace Duskward.Client.Battle.Field;

/// <summary>Whether the battle is drawn, or the sleep screen stands in for it.</summary>
public enum MainCameraType
{
    Base,
    Sleep,
}

/// <summary>Steers the view of the battle: what it follows, its zoom, its shakes and the red warning at its edge.</summary>
public sealed class CameraManager : SceneSingleton<CameraManager>
{
    const string HealthWarning = "HP";
    const string TimeWarning = "Time";
    const double LowHealthPercent = 10;
    const float BlinkSpeed = 3;
    const float FaintestWarning = 0.2f;
    const float WarningSwing = 0.3f;
    const float ShakeSeconds = 0.3f;
    const float ShakePause = 0.05f;
    const float UnitsPerShakePower = 0.035f;
    const float ZoomRate = 1.5f;
    const float FollowLag = 0.1f;

    readonly HashSet<string> _warnings = [];
    double _lastShakeTime = double.NegativeInfinity;
    double _shakeEnd;

    /// <summary>Raised with false when a production wants the screen to itself, and with true when it is over.</summary>
    public Signal<bool> InterfaceShown { get; } = new();

    public bool IsInterfaceShown { get; private set; } = true;

    /// <summary>Half the view's height in world units, as the player has chosen it.</summary>
    public float ChosenSize { get; set; } = 8;

    /// <summary>Added to the chosen size: the view closes in on a hero who has nobody to fight.</summary>
    public float SizeOffset { get; set; }

    /// <summary>Overrides the chosen size during a production; 0 for none.</summary>
    public float ProductionSize { get; set; }

    const float ClickerLift = 230;
    const float ClickerLiftSeconds = 0.2f;

    static Camera View => Camera.Main;

    public void FallowCamera(Node? target) => View.Target = target ?? View.Target;

    public bool IsFollowing(Node target) => View.Target == target;

    public void FollowState(bool following) => View.Following = following;

    public void MainCameraSwap(MainCameraType type) => View.Enabled = type == MainCameraType.Base;

    public void ShowInterface(bool shown)
    {
        if (IsInterfaceShown == shown)
            return;

        IsInterfaceShown = shown;
        InterfaceShown.Raise(shown);
    }

    /// <summary>Saves the setting and shows or hides all effects at once.</summary>
    public void SetEffectCamera(int state)
    {
        PrefsManager.SetSettingProduct(Define.SettingProductType.Effect, state);
        View.Show(WorldLayer.Effects, state != 0);
    }

    /// <summary>All shakes last equally long, and one that is running is not interrupted.</summary>
    public void CameraShake(float power)
    {
        if (PrefsManager.GetSettingProduct(Define.SettingProductType.Shake) == 0)
            return;
        if (Time.Game - _lastShakeTime < ShakePause)
            return;

        _lastShakeTime = Time.Game;
        if (View.ShakeAmplitude == 0)
            (View.ShakeAmplitude, _shakeEnd) = (power * UnitsPerShakePower, Time.Game + ShakeSeconds);
    }

    /// <summary>Lifts the battle above the clicker's panel while it is open, so the hero stays in sight.</summary>
    public void SetCameraArea(bool clickerOpen)
    {
        Tween.KillAll(View);
        View.TweenViewportOffset(new(0, clickerOpen ? ClickerLift : 0), ClickerLiftSeconds);
    }

    public void OnHealthChanged(double hpPercent) => SetWarning(HealthWarning, hpPercent <= LowHealthPercent);

    public void StopHPWarning() => SetWarning(HealthWarning, false);

    public void StartTimeWarning() => SetWarning(TimeWarning, true);

    public void StopTimeWarning() => SetWarning(TimeWarning, false);

    protected override void OnStarted()
    {
        (View.FollowLag, View.VignetteColor, View.HalfHeight) = (FollowLag, Color.Red, ChosenSize);
        SetEffectCamera(PrefsManager.GetSettingProduct(Define.SettingProductType.Effect));
    }

    protected override void OnFrame()
    {
        float size = ProductionSize != 0 ? ProductionSize : ChosenSize + SizeOffset;
        View.HalfHeight = float.Lerp(View.HalfHeight, size, MathF.Min(Time.Delta * ZoomRate, 1));
        if (Time.Game >= _shakeEnd)
            View.ShakeAmplitude = 0;
        View.VignetteIntensity =
            _warnings.Count == 0
                ? 0
                : (float)Math.Abs(Math.Sin(BlinkSpeed * Time.Real)) * WarningSwing + FaintestWarning;
    }

    protected override void OnDestroyed() =>
        (View.VignetteIntensity, View.ShakeAmplitude, View.Enabled, View.Following) = (0, 0, true, true);

    void SetWarning(string tag, bool on)
    {
        if (on)
            _warnings.Add(tag);
        else
            _warnings.Remove(tag);
    }
}
