// The older managers. The message popup (OneButtonMgr) is live: the server's message answers open it, and its button
// plays the click through ResourceMgr, which also follows the volume settings. Nothing in this desktop game opens the
// quit popup (QuitMgr), whose role the window's own close and the back key's question have, nor the sleep popup
// (SleepMgr), whose idle check a phone needs to save its battery; and nothing connects WebSocketMgr, whose restart
// step only lowers its flag. They are kept, whole and tested, for the builds that do call them.
namespace Duskward.Client.Managers;

/// <summary>A message with one button; the action kept with it runs once the button has closed it.</summary>
public sealed class OneButtonMgr : Popup<OneButtonMgr>
{
    public const string ClickSound = "ClickButton";

    readonly Label _info = Kit.Paragraph().Named("info");
    readonly PlateButton _button = Kit.GoldButton("dialog_ok", null).Named("ok");
    Frame _frame = null!;
    Action? _OnFinished;

    /// <summary>A second show while open replaces the kept action. Empty texts keep the layout's own.</summary>
    public void Show(Action? action, string title, string info, string button, params object[] parameters)
    {
        WaitingManager.Hide();
        _OnFinished = action;
        _frame.Title!.Text = title is "" ? Strings.Get("dialog_notice") : title;
        _info.Text = parameters.Length == 0 ? info : Strings.Fill(info, parameters);
        if (button is not "")
            _button.Label.Text = button;
        else
            _button.Label.SetKey("dialog_ok");
        Open();
    }

    public void Click_Close()
    {
        ResourceMgr.Instance.PlayFX(ClickSound, separate: true);
        Close();
        var finished = _OnFinished;
        _OnFinished = null;
        finished?.Invoke();
    }

    protected override PopupStacking Stacking => PopupStacking.ChildPopup;

    protected override void OnRegistered()
    {
        _button.OnClick(Click_Close);
        _frame = Kit.Popup(null, _info, _button);
        Node.AddChild(new Layer("one-button", Theme.Layers.Popup, _frame));
        Active(false);
    }
}
