/*
 * Runs a rename in two steps: a check that only asks the server about the name, then a change that
 * takes it. Both buttons pass through TakeName, which cleans the field and stops empty or banned
 * names before a request is sent. Say shows each verdict and locks or unlocks the change button
 * with it, so a change can start only after an accepted check. OnChanged then applies the accepted
 * name and its price to the local player.
 */
namespace Duskward.Client.Dialogs.Rename;

/// <summary>Takes a new nickname, has the server check it, and changes it.</summary>
sealed class NameChangeForm : DialogForm
{
    const int CheckOnly = 1;
    const int ForGood = 0;

    readonly TextField _field = Kit.TextField("rename_placeholder", Nickname.MaxLength).Named("field");
    readonly Label _message = Kit.Value(Styles.Body.Sized(20)).Centered().Tall(32).Named("message");
    readonly PriceButton _change;

    public NameChangeForm()
        : base("rename", Theme.Layers.Popup)
    {
        _field.Changed += KeepLettersAndDigits;
        _change = Kit.WidePriceButton("rename_change", "ico_dia", OnClickChange).Named("change");
        AddChild(
            Kit.Popup(
                    "rename_title",
                    Kit.Note("rename_rule").Centered(),
                    Kit.Row(_field.Grow(), Kit.Button("rename_check", OnClickCheck).Small().Wide(160).Named("check")),
                    _message,
                    Kit.Even(Kit.Button("dialog_cancel", Close).Named("close"), _change)
                )
                .OnDimTap(Close)
        );
    }

    public override ToastMessageType Type => ToastMessageType.NameChange;

    /// <summary>
    /// Worked out from the current name at each reading, so it can change as soon as Player.SetName
    /// has run.
    /// </summary>
    static int Price => Nickname.RenamePrice(Player.GetName());

    public void Show()
    {
        (_message.Text, _change.Interactable, GuideQuestHelper.IsNameCheck) = ("", false, false);
        _change.Label.SetKey(Price == 0 ? "rename_change_free" : "rename_change");
        if (Price == 0)
            _change.SetFree();
        else
            _change.SetPrice($"{Price:N0}", Player.GetDia() >= Price);
        Open();
    }

    /// <summary>
    /// Letters and digits of any script pass: "Zoë_7" becomes "Zoë7". The text is assigned only
    /// when it differs, so a change raised by the assignment itself goes no further.
    /// </summary>
    void KeepLettersAndDigits(string text)
    {
        string kept = string.Concat(text.Where(char.IsLetterOrDigit));
        if (kept != text)
            _field.Text = kept;
    }

    /// <summary>Cleans the field, and gives its name if that may be sent.</summary>
    string? TakeName()
    {
        // The cleaning happens in the field itself, so the name must be read from the field
        // afterwards.
        Util.ValidateNickname(_field, Nickname.MaxLength);
        if (_field.Text == "")
            Say("error_nickname_empty", isGood: false);
        else if (String_Filter.IsFilter(_field.Text, "login"))
            Say("banword_error01", isGood: false);
        else
            return _field.Text;
        return null;
    }

    void Say(string key, bool isGood)
    {
        _message.SetKey(key);
        (_message.Color, _change.Interactable) = (isGood ? Theme.Gain : Theme.Lack, isGood);
    }

    void OnClickCheck()
    {
        if (TakeName() is { } name)
            NetworkManager.NameDuplCheck(name, CheckOnly, OnChecked);
    }

    void OnChecked(Reply<Empty> reply)
    {
        Say(reply.IsAccepted ? "Nickname_Change01" : "Nickname_Change02", reply.IsAccepted);
        GuideQuestHelper.IsNameCheck = reply.IsAccepted;
    }

    void OnClickChange()
    {
        // The text may have been edited since the check, so it is cleaned and tested again.
        if (TakeName() is not { } name)
            return;

        // A player who holds paid dia is asked first, and Post is handed to that question;
        // otherwise it runs at once.
        if (Player.GetPaidDia() > 0)
            ToastManager.Show(Strings.Get("note_pop_diause"), ToastMessageType.Select, Post);
        else
            Post();

        void Post() => NetworkManager.NameDuplCheck(name, ForGood, reply => OnChanged(reply, name));
    }

    void OnChanged(Reply<Empty> reply, string name)
    {
        Close();
        if (!reply.IsAccepted)
        {
            ToastManager.ShowColored(Strings.Get("Nickname_Change04"), Theme.Lack);
            return;
        }

        // The price must be taken before SetName, while the old name still decides it.
        if (Price == 0)
            TrackingManager.TrackEvent(Define.NICK_CHANGE_ID);
        else
            Player.AddDia(-Price);
        Player.SetName(name);
        // The upload reads the player's name, so it comes after SetName; it is forced because a
        // new name leaves the combat power unchanged.
        ProfileUploader.Existing?.SaveNow(); // Others open the profile from chat and the rankings.
        _field.Text = "";
        ToastManager.ShowKey("Nickname_Change03");
        Events.Raise(GameEvent.RefreshPlayerCurrency, GameEvent.GuideQuestRefresh);
    }
}
