namespace Duskward.Client;

/// <summary>Put beside a button, it turns holding into a stream of repeats. A short tap raises neither event.</summary>
public sealed class ButtonHold : Component
{
    const float PressThreshold = 0.2f;
    const float TimeInterval = 0.1f;

    TouchArea _button = null!;
    bool _held;
    double _timePressed;
    double _nextEventTime;

    public event Action? ButtonHeld;

    /// <summary>A hold that had begun to repeat has ended.</summary>
    public event Action? ButtonReleased;

    bool IsRepeating => _held && Time.Game - _timePressed > PressThreshold;

    // Nothing calls these: ClearButtonAll and GetStateButtonHeld. A held button keeps its handlers for its page's life;
    // kept for a page that swaps them.
    public void ClearButtonAll() => (ButtonHeld, ButtonReleased) = (null, null);

    public bool GetStateButtonHeld() => ButtonHeld is not null;

    protected override void OnCreated()
    {
        _button = (TouchArea)Node;
        _button.PointerDown += _ => (_held, _timePressed, _nextEventTime) = (true, Time.Game, Time.Game + TimeInterval);
        _button.PointerUp += _ => Release();
        _button.PointerExit += Release;
        // Listening keeps a trembling finger from scrolling the list under the button.
        _button.Dragged += _ => { };
    }

    protected override void OnFrame()
    {
        if (!IsRepeating || !_button.Interactable || Time.Game + Time.Delta / 2 < _nextEventTime)
            return;
        _nextEventTime = Time.Game + TimeInterval;
        ButtonHeld?.Invoke();
    }

    void Release()
    {
        bool wasRepeating = IsRepeating;
        _held = false;
        if (wasRepeating)
            ButtonReleased?.Invoke();
    }
}
