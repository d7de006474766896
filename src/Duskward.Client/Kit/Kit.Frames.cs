namespace Duskward.Client;

public static partial class Kit
{
    const float RibbonWidth = 576;
    const float RibbonHeight = 104;
    const float RibbonRise = 48;

    /// <summary>A page over the lower half, leaving the battle in sight. <paramref name="header"/> is usually its tabs.</summary>
    public static Frame Sheet(Widget header, Action close, params ReadOnlySpan<Widget> content)
    {
        var (headerRow, body) = (Row(header.Grow()).Grow(), Column(content).Grow());
        var box = Column(Row(14, headerRow, CloseButton(close)), body)
            .Padded(Theme.Margin, Theme.Margin + 2, Theme.Margin, Theme.Gap)
            .Tall(Theme.SheetHeight)
            .At(Anchor.BottomEdge, 0, Theme.TabBarHeight)
            .Skinned(Skins.Sheet)
            .Solid();
        return new Frame
        {
            Box = box,
            Body = body,
            Header = headerRow,
        }.With(box);
    }

    /// <summary>A page that fills the screen between the top bar and the bottom tabs.</summary>
    public static Frame Page(string icon, string titleKey, Action close, params ReadOnlySpan<Widget> content)
    {
        var (title, header, body) = (
            Text(titleKey, Styles.PageTitle).Named("title"),
            Row(),
            Column(Theme.Padding, content).Grow()
        );
        var box = Column(Theme.Padding, Row(Icon(icon, 52), title.Grow(), header, CloseButton(close)), body)
            .Padded(Theme.Margin, Theme.Padding);
        var ground = Stack(box)
            .Margined(top: Theme.TopBarHeight, bottom: Theme.TabBarHeight)
            .Skinned(Skins.Page)
            .Solid();
        return new Frame
        {
            Box = box,
            Body = body,
            Header = header,
            Title = title,
        }.With(ground);
    }

    /// <summary>A page centred over the dimmed screen, as high as its content. A tap on the dim closes it.</summary>
    public static Frame Window(string? icon, string titleKey, Action close, params ReadOnlySpan<Widget> content)
    {
        var (title, header, body) = (Text(titleKey, Styles.PageTitle).Named("title"), Row(), Column(content).Grow());
        var picture = Icon(icon, 52);
        picture.Active = icon is not null;
        var box = Column(Theme.Padding, Row(picture, title.Grow(), header, CloseButton(close)), body)
            .Wide(Theme.WindowWidth)
            .Padded(Theme.Margin + 2)
            .Aligned(Anchor.Center)
            .Skinned(Skins.Panel)
            .Solid();
        return OverDim(box, body, header, title, Dim().OnClick(close));
    }

    /// <summary>A gold-framed dialog under a ribbon, as high as its content. Without a key, its title is left to the caller.</summary>
    public static Frame Popup(string? titleKey, params ReadOnlySpan<Widget> content)
    {
        const float Inset = 28;
        var title = Keyed(titleKey, Styles.Ribbon).Centered().Named("title");
        var ribbon = new Image("ui_ribbon").Sized(RibbonWidth, RibbonHeight).At(Anchor.Top, 0, -RibbonRise);
        var header = Row(0).Packed(Align.Center).Tall(0).At(Anchor.TopEdge, 0, -RibbonRise - 56);
        var body = Column(Theme.Padding, content)
            .Padded(Inset, RibbonHeight - RibbonRise + 4, Inset, Inset)
            .Skinned(Skins.Popup)
            .Solid();
        var box = Stack(header, body, ribbon.With(title.Sized(410, 64).At(Anchor.Top, 0, 8)))
            .Wide(Theme.PopupWidth)
            .Aligned(Anchor.Center);
        return OverDim(box, body, header, title, Dim());
    }

    /// <summary>A window or popup: the dim behind, the box in front.</summary>
    static Frame OverDim(Widget box, Column body, Row header, Label title, Button dim) =>
        new Frame
        {
            Box = box,
            Body = body,
            Header = header,
            Title = title,
            Dim = dim,
        }.With(dim, box);

    /// <summary>Darkens and blocks all that lies behind.</summary>
    public static Button Dim() =>
        new Button { PressedScale = 1, IsSilent = true }
            .Skinned(Skins.Dim)
            .Named("dim");
}
