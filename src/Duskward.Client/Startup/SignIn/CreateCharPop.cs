/*
 * Guards the creation of a nickname with a check by the server. Send passes the text to
 * NetworkManager.NameDuplCheck in one of two modes, and the reply's result, where 0 means
 * accepted, goes to the matching callback. The create button opens only after a result of 0, and
 * any edit shuts it again. An accepted creation raises LoginSuccess, on which Login shows its
 * touch prompt.
 */
namespace Duskward.Client.Startup;

/// <summary>Lets a new player choose a nickname at the title, for a server that does not hand one out.</summary>
public sealed class CreateCharPop : Popup<CreateCharPop>
{
    const int Create = 0;
    const int CheckOnly = 1;

    readonly TextField _nickname = Kit.TextField("create_char_hint").Named("name");
    readonly Label _error = Kit.Value(Styles.Body.Colored(Theme.Lack)).Centered().Named("error");
    PlateButton _check = null!;
    PlateButton _create = null!;

    public void Show()
    {
        Open();
        OnEdited();
    }

    protected override void OnRegistered()
    {
        _check = Kit.Button("create_char_check", () => Send(CheckOnly, NickCheckCallBack)).Named("check");
        _create = Kit.GoldButton("create_char_create", () => Send(Create, NickCreateCallBack)).Named("create");
        _nickname.Changed += _ => OnEdited();
        Node.AddChild(Kit.Popup("create_char_title", _nickname, _error, Kit.Even(_check, _create)));
    }

    /// <summary>
    /// An earlier answer was for the earlier text, so each edit withdraws it: create goes off, the
    /// error disappears, and check stays on only while there is text.
    /// </summary>
    void OnEdited() =>
        (_create.Interactable, _check.Interactable, _error.Active) = (false, _nickname.Text != "", false);

    void Send(int mode, Action<int> answered)
    {
        if (_nickname.Text == "")
            ShowError("error_nickname_empty");
        else
            NetworkManager.NameDuplCheck(_nickname.Text, mode, reply => answered(reply.Result));
    }

    void NickCheckCallBack(int result)
    {
        (_create.Interactable, _error.Active) = (result == 0, false);
        if (result != 0)
            ShowError("error_nickname_create");
    }

    void NickCreateCallBack(int result)
    {
        // Reuses the check's handling, so a refused name shows the error and turns create off
        // before the return below.
        NickCheckCallBack(result);
        if (result != 0)
            return;
        Player.SetName(_nickname.Text);
        Events.Raise(GameEvent.LoginSuccess);
        Close();
    }

    void ShowError(string key)
    {
        _error.SetKey(key);
        _error.Active = true;
    }
}
