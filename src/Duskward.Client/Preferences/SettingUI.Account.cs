/*
 * Shows whose save is loaded on the account tab, and links a guest's save to a Google account. A
 * press of the link button signs out, waits, authenticates and then asks the server to register
 * the account; Result_Link_Google handles the reply. _isLinking spans that whole chain, so only
 * one runs at a time. Login.SavedType decides whether the link offer is shown, and RefreshAccount
 * has to run after it changes.
 */
namespace Duskward.Client.Preferences;

// Whose save this is: its id, linking it to the computer's account, and signing out.
public sealed partial class SettingUI
{
    /// <summary>
    /// The reply code that leads to an offer to switch saves; other refusals only sign out and show
    /// a toast.
    /// </summary>
    const int LinkedToAnotherSave = 19201;
    const float LinkDelay = 1;

    readonly Label _playerID = Kit.Value().Named("id");
    readonly Label _nickname = Kit.Value().Verbatim().Named("name");
    readonly Label _loginType = Kit.Value().Named("kind");
    readonly Label _server = Kit.Value().Named("server");
    Widget _linkOffer = null!;
    /// <summary>
    /// True from the press until authentication fails or the server's reply arrives.
    /// </summary>
    bool _isLinking;

    /// <summary>The link button was pressed at least once, which is all that its guide quest asks for.</summary>
    public bool IsClickLink { get; private set; }

    /// <summary>For the tutorial's pointer.</summary>
    public PlateButton LinkButton { get; private set; } = null!;

    /// <summary>Opens the page at the link button.</summary>
    public void ShowAccount()
    {
        // Show calls Toggle, so it is used only while the page is closed. It also selects tab 0,
        // which is why tab 1 is selected after it.
        if (!IsOpen)
            Show();
        _tabs.Select(1);
    }

    static Column LinksCard() =>
        Card(
                Kit.Section("setting_about"),
                Kit.Grid(
                    2,
                    Link("terms_service", () => ConfigManager.GetTerms(0)).Named("terms"),
                    Link("terms_privacy", () => ConfigManager.GetTerms(1)).Named("privacy"),
                    Link("setting_policy", () => ConfigManager.GetTerms(2)).Named("policy"),
                    Link("setting_notice", ConfigManager.GetCommunity).Named("notice")
                )
            )
            .Padded(Theme.Margin);

    /// <summary>
    /// The address comes as a function, so it is looked up at each press and not when the page is
    /// built.
    /// </summary>
    static PlateButton Link(string key, Func<string> address) => Kit.Button(key, () => Util.OpenURL(address())).Small();

    static Row Fact(string key, params ReadOnlySpan<Widget> value) =>
        Kit.Row([Kit.Text(key, Styles.Note).Grow(), .. value])
            .Tall(RowHeight)
            .Padded(Theme.Padding, 0)
            .Skinned(Skins.Strip);

    static void Button_UIDCopy()
    {
        PlatformServices.Current.Clipboard?.Copy($"{Player.GetIDX()}");
        ToastManager.ShowKey("setting_note_uidcopy");
    }

    static void Button_Logout() => Ask("info_logout", SystemManager.Logout);

    static void Ask(string key, Action yes, Action? no = null) =>
        ToastManager.Show(StringManager.GetLocalizedString(key), ToastMessageType.Select, yes, no);

    /// <summary>
    /// The loaded save is not exchanged in place: the account is remembered first, and then the
    /// game quits, so the next start can find it.
    /// </summary>
    static void SwitchSave(string accountID)
    {
        Login.Remember(Login.LoginType.google, accountID);
        SystemManager.Quit();
    }

    Column AccountCard()
    {
        LinkButton = Kit.GoldButton("setting_link", Button_Link_Google).WithIcon("ui_account").Named("link");
        _linkOffer = Kit.Column(
            Kit.Note(ServerList.PlaysAlone ? "setting_link_note" : "setting_link_note_shared"),
            LinkButton
        );
        return Kit.Card(
                Fact("setting_id", _playerID, Kit.Button("setting_copy", Button_UIDCopy).Small().Named("copy")),
                Fact("setting_nickname", _nickname),
                Fact("setting_login_type", _loginType),
                Fact("setting_server", _server),
                _linkOffer,
                Kit.Button("setting_logout", Button_Logout, ButtonKind.Red).Named("logout")
            )
            .Padded(Theme.Margin);
    }

    /// <summary>
    /// AccountCard must have run before this, since it creates _linkOffer. The offer is shown to
    /// guests only.
    /// </summary>
    void RefreshAccount()
    {
        _playerID.Text = $"{Player.GetIDX()}";
        _nickname.Text = Player.GetName();
        _loginType.SetKey($"setting_login_{Login.SavedType}");
        _server.SetKey(ServerList.NameKeyOf(PrefsManager.GetSelectServerID()));
        _linkOffer.Active = Login.SavedType == Login.LoginType.GUEST;
    }

    void Button_Link_Google()
    {
        // Set before the busy check, so a press counts for the quest even while a link is under
        // way, and before the event, because the quest's measure reads it.
        IsClickLink = true;
        Events.Raise(GameEvent.GuideQuestRefresh);
        if (_isLinking)
            return;
        _isLinking = true;
        SystemManager.GoogleSignOut();
        WaitingManager.LinkLoadingON();
        After(Wait.Seconds(LinkDelay), () => PlatformServices.Current.Account.Authenticate(OnAuthenticated));
    }

    void OnAuthenticated(string? accountID)
    {
        WaitingManager.LinkLoadingOFF();
        // An account id keeps the flag up, because the server has yet to answer; null ends the
        // attempt here and lets the player press again.
        _isLinking = accountID is not null;
        if (accountID is null)
            ToastManager.Show(StringManager.GetLocalizedString("google_account01"), ToastMessageType.Confirm);
        else
            NetworkManager.RegistGoogleLink(
                nameof(Login.LoginType.google),
                accountID,
                reply => Result_Link_Google(reply, accountID)
            );
    }

    void Result_Link_Google(Reply<Empty> reply, string accountID)
    {
        _isLinking = false;
        if (reply.IsAccepted)
        {
            // Remembered before the refresh and the quest event, since both the link offer and the
            // quest's measure depend on Login.SavedType.
            Login.Remember(Login.LoginType.google, accountID);
            ToastManager.ShowKey("google_account02");
            RefreshAccount();
            Events.Raise(GameEvent.GuideQuestRefresh);
        }
        else if (reply.Result == LinkedToAnotherSave)
        {
            // Yes remembers the account and quits; no signs out of it and leaves the current save
            // as it was.
            Ask("already_connected_error", () => SwitchSave(accountID), SystemManager.GoogleSignOut);
        }
        else
        {
            SystemManager.GoogleSignOut();
            ToastManager.ShowKey("google_account01");
        }
    }
}
