namespace Duskward.Engine.Widgets;

/// <summary>Where the window, or a test, hands in what the player does. Points are on the canvas, y up.</summary>
public sealed partial class Input : ISystem
{
    public static Input Current => Runtime.Get<Input>();

    /// <summary>Escape, the back key.</summary>
    public event Action? Back;

    /// <summary>A key other than the back key, while no text field has the keyboard.</summary>
    public event Action<Key>? KeyPressed;

    /// <summary>Any press, wheel turn, key or text: the player is there.</summary>
    public event Action? AnyInput;

    /// <summary>What buttons play when they are clicked.</summary>
    public Action? ClickSound { get; set; }

    /// <summary>The field that has the keyboard.</summary>
    public TextInput? Focus
    {
        get;
        set
        {
            var before = field;
            field = value;
            if (before != value)
                before?.EndEdit();
        }
    }

    /// <summary>Whether the window should switch text input on; <see cref="Focus"/> tells where.</summary>
    public bool WantsText => Focus is not null;

    public void Press(Key key) =>
        Handle(() =>
        {
            if (key != Key.Escape)
            {
                if (Focus is not null)
                    Focus.Press(key);
                else
                    Log.Guard(KeyPressed, key);
                return;
            }
            Focus = null;
            (
                Screen
                    .Current.Layers.LastOrDefault(layer => layer is { IsShown: true, IgnoresPointer: false })
                    ?.TakesBack
                ?? Back
            )?.Invoke();
        });

    /// <summary>Finished text: typed, committed by an input method, or pasted.</summary>
    public void Type(string text) => Handle(() => Focus?.Type(text));

    /// <summary>The text that an input method is still working on; empty when it is done.</summary>
    public void Compose(string text) => Handle(() => Focus?.Compose(text));

    void ISystem.OnFrame()
    {
        if (Focus is { IsShown: false } or { Interactable: false })
            Focus = null;
        if (_pressed is { IsShown: false } || _dragged is { IsShown: false })
            CancelPointer();
    }

    void Handle(Action action) =>
        Runtime.Current.Invoke(() =>
        {
            Log.Guard(AnyInput);
            action();
        });
}
