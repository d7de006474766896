namespace Duskward.Client.Grades;

/// <summary>A popup of the licence page, closed by its button, a tap on the dim or the back key alike.</summary>
public abstract class GradePopup : Layer
{
    protected GradePopup(string name)
        : base(name, Theme.Layers.Popup) => Active = false;

    protected Frame Frame { get; private set; } = null!;

    public bool IsOpen => Active;

    protected void Build(string titleKey, params ReadOnlySpan<Widget> content) =>
        Frame = AddChild(
            Kit.Popup(titleKey, [.. content, Kit.Button("dialog_close", Close, ButtonKind.Dark).Named("close")])
                .OnDimTap(Close)
        );

    protected void Show()
    {
        if (!Active)
        {
            PopupManager.AddPopup(this);
            Frame.PlayOpening();
        }
        BringToFront();
    }

    public void Close() => PopupManager.RemovePopup(this);
}
