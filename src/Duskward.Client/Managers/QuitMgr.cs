namespace Duskward.Client.Managers;

/// <summary>Asks whether to quit, and offers the store's page for a review on the way out.</summary>
public sealed class QuitMgr : Popup<QuitMgr>
{
    public void Show() => Open();

    public void Click_Close()
    {
        ResourceMgr.Instance.PlayFX(OneButtonMgr.ClickSound, separate: true);
        Close();
    }

    /// <summary>The store's page in the browser; without one set, the "coming soon" toast says there is none.</summary>
    public void Click_Review()
    {
        ResourceMgr.Instance.PlayFX(OneButtonMgr.ClickSound, separate: true);
        Util.OpenURL(ConfigManager.GetStore());
    }

    public void Click_Accept()
    {
        ResourceMgr.Instance.PlayFX(OneButtonMgr.ClickSound, separate: true);
        Close();
        SystemManager.Quit();
    }

    protected override void OnRegistered()
    {
        var frame = Kit.Popup(
            "quit_title",
            Kit.Icon("btn_leave", 120).Aligned(Anchor.Center),
            Kit.Paragraph("quit_question"),
            Kit.Button("quit_review", Click_Review).Named("review"),
            Kit.Even(
                Kit.Button("dialog_cancel", Click_Close, ButtonKind.Dark).Named("close"),
                Kit.GoldButton("quit_accept", Click_Accept).Named("accept")
            )
        );
        frame.Dim!.OnClick(Click_Close);
        Node.AddChild(new Layer("quit", Theme.Layers.Popup, frame));
        Active(false);
    }
}
