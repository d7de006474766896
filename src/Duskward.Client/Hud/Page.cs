using static Duskward.Rules.Define;

namespace Duskward.Client.Hud;

/// <summary>What <see cref="MainScene"/> needs of a page.</summary>
public interface IPage
{
    bool IsOpen { get; }

    /// <summary>Whether it is a lower sheet, above which the battle should stay in sight.</summary>
    bool IsSheet { get; }

    void Open(MainPage asked);

    void Hide();

    /// <summary>The button that closes it, while it is shown.</summary>
    Widget? CloseButton => null;
}

/// <summary>
/// A page over the battle. It is built with the main scene and keeps running while closed; closing only switches its
/// layer off.
/// </summary>
/// <param name="name">The first name in the paths of its widgets.</param>
public abstract class Page<T>(MainPage id, string name) : SceneSingleton<T>, IPage
    where T : Page<T>, new()
{
    Frame _frame = null!;

    public bool IsOpen => Layer.Visible;

    public Widget? CloseButton => IsOpen ? Layer.Find("close") : null;

    bool IPage.IsSheet => _frame.Title is null;

    protected Layer Layer { get; private set; } = null!;

    /// <summary>Opens the page, or closes it when it is open.</summary>
    public void Toggle() => Events.Send(GameEvent.MainPage, id);

    public void Close()
    {
        if (IsOpen)
            Toggle();
    }

    void IPage.Open(MainPage asked)
    {
        Layer.Visible = true;
        _frame.PlayOpening();
        OnOpened(asked);
    }

    void IPage.Hide()
    {
        if (!IsOpen)
            return;
        Layer.Visible = false;
        OnClosed();
    }

    /// <summary>A <c>Kit.Page</c>, <c>Kit.Sheet</c> or <c>Kit.Window</c>.</summary>
    protected abstract Frame Build();

    /// <summary>Adds the page's buttons (<see cref="HudEntry"/>) and routes (<see cref="UIManager.Route"/>).</summary>
    protected virtual void Register() { }

    /// <param name="asked">The page itself, or the sub page that was asked for.</param>
    protected virtual void OnOpened(MainPage asked) { }

    /// <summary>However it was closed: by its button, the back key or another page.</summary>
    protected virtual void OnClosed() { }

    protected sealed override void OnRegistered()
    {
        _frame = Build();
        bool isWindow = _frame.Dim is not null;
        Layer = new(name, isWindow ? Theme.Layers.Window : Theme.Layers.Page, _frame)
        {
            Visible = false,
            IsOpaque = !isWindow && _frame.Title is not null,
            OpaqueUpTo = _frame.Title is null ? SheetCover : null,
        };
        Node.AddChild(Layer);
        MainScene.Instance.AddPage(id, this);
        Register();
    }

    // The battle shows beside a sheet that is still swelling, and behind its round corners.
    float SheetCover() => _frame.Box.Scale == Vector2.One ? _frame.Box.Rect.Max.Y - Theme.PanelRadius : 0;
}
