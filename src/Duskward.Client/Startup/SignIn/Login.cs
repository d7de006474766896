/*
 * Shows one of its main widgets at a time as the sign-in moves on: the buttons, the progress text,
 * then the touch prompt. OnClickLogin starts from a button or from the saved type, and gets an id
 * from LocalIds or the platform account. SignIn saves that id and calls NetworkManager.Login. The
 * outcome comes back as an event: LoginSuccess brings up the prompt, SignInFailed the buttons with
 * a message. Touching the prompt closes the iris and starts MoveToMain.
 */
namespace Duskward.Client.Startup;

/// <summary>The title's last phase: signs the player in, by themselves if they were here before, then waits for a touch.</summary>
public sealed class Login : GameComponent
{
    const float VeilDelay = 1;
    const float SignOutSeconds = 1;
    const float AuthenticateDelay = 0.5f;
    const float PulseSeconds = 0.9f;
    const float PulseAlpha = 0.55f;
    const float PromptRise = 60;

    readonly Label _progress = Kit.Value(TitleKit.Status).Centered().Named("progress");
    readonly Label _message = Kit.Value(TitleKit.Status.Colored(Theme.Lack)).Centered().Wrapped().Named("message");
    Widget _buttons = null!;
    Button _touch = null!;

    /// <summary>The names are saved, and sent to the server as the provider.</summary>
    public enum LoginType
    {
        None,
        GUEST,
        google,
    }

    /// <summary>How the player signed in last.</summary>
    public static LoginType SavedType =>
        PrefsManager.GetLoginType() == nameof(LoginType.google) ? LoginType.google : LoginType.GUEST;

    /// <summary>
    /// The type is saved by its enum name and SavedType compares that name, so renaming google
    /// would make existing saves read as GUEST.
    /// </summary>
    public static void Remember(LoginType type, string id)
    {
        PrefsManager.SetLoginID(id);
        PrefsManager.SetLoginType(type.ToString());
        Settings.Save();
    }

    protected override void OnCreated()
    {
        _buttons = Kit.Column(
            Theme.Padding,
            Kit.GoldButton("login_guest", () => OnClickLogin(LoginType.GUEST)).Named("guest"),
            Kit.Button("login_account", () => OnClickLogin(LoginType.google)).WithIcon("ui_account").Named("account")
        );
        var prompt = Kit.Text("login_touch", Styles.Ribbon).Centered().Margined(bottom: PromptRise);
        prompt.TweenAlpha(PulseAlpha, PulseSeconds).Ease(Ease.InOutSine).Loop(yoyo: true);
        _touch = new Button(TitleKit.Foot(prompt)) { PressedScale = 1 }
            .OnClick(OnClickLoginTouch)
            .Named("start");
        Node.AddChild(TitleKit.Foot(_message, _progress, _buttons));
        Node.AddChild(_touch);
        Show(_buttons);
    }

    protected override void OnStarted()
    {
        Listen<string>(GameEvent.RefreshLoginCheckCount, SetTextDesc);
        Listen(GameEvent.LoginSuccess, OnLoginSuccess);
        Listen(NetworkManager.SignInFailed, OnLoginFailed);
        TitleScene.Instance.PlayIntroBG();
        // A missing setting counts as 1, so a first run waits for the player's choice.
        // SystemManager.Logout also writes 1, and that is what holds the sign-in back afterwards,
        // since the "" it stores as the id passes the second test.
        if (Settings.GetInt(SystemManager.LogoutKey, 1) != 1 && PrefsManager.GetLoginID() != "None")
            OnClickLogin(SavedType);
    }

    static void OnClickLoginTouch()
    {
        var transition = ScreenTransition.Instance;
        // The layer is visible from the first touch on, so a second touch cannot start the loading
        // twice.
        if (transition.GetOn())
            return;
        // Set before On, which reads the index for its caption and then resets it.
        transition._iToDungeonIndex = ScreenTransition.NoCaption;
        transition.On(Color.Black);
        MoveToMain.Instance.LoadMainScene();
    }

    static void SignIn(LoginType type, string id)
    {
        // Saved before the server has answered, so the id and type remain stored even if this
        // sign-in fails.
        Remember(type, id);
        NetworkManager.Login();
    }

    void OnClickLogin(LoginType type)
    {
        _progress.SetKey("LoginCheck");
        Show(_progress);
        WaitingManager.Show(true, VeilDelay);
        if (type == LoginType.google)
            Run(GoogleLogin());
        else if (LocalIds.Find(LocalIds.Guest) is { } id)
            SignIn(type, id);
        else
            OnLoginFailed(StringManager.GetLocalizedString("login_error_id"));
    }

    /// <summary>
    /// Signs out any current account and authenticates afresh. It waits at least a second, then
    /// until the account reports signed out, then half a second more, so Authenticate does not
    /// start on a session still closing.
    /// </summary>
    IEnumerator<Wait> GoogleLogin()
    {
        var account = PlatformServices.Current.Account;
        if (account.IsSignedIn)
            account.SignOut();
        WaitingManager.LinkLoadingON();
        yield return Wait.Seconds(SignOutSeconds);
        yield return Wait.Until(() => !account.IsSignedIn);
        yield return Wait.Seconds(AuthenticateDelay);
        account.Authenticate(id =>
        {
            WaitingManager.LinkLoadingOFF();
            // A null id means that no account was obtained; the buttons return for another try.
            if (id is null)
                OnLoginFailed(StringManager.GetLocalizedString("google_account01"));
            else
                SignIn(LoginType.google, id);
        });
    }

    void SetTextDesc(string count) => _progress.Text = $"{StringManager.GetLocalizedString("LoginCheck")}({count})";

    void OnLoginSuccess()
    {
        WaitingManager.Hide();
        Show(_touch);
        TrackingManager.TrackEvent(Define.LOGIN_SUCCESS_ID);
    }

    void OnLoginFailed(string message)
    {
        WaitingManager.Hide();
        // Show turns the message off with the other widgets, so the message must be made active
        // after this call, not before.
        Show(_buttons);
        _message.Text = message;
        _message.Active = true;
    }

    /// <summary>
    /// Exactly the given widget stays active; passing one that is not in this list would hide them
    /// all.
    /// </summary>
    void Show(Widget state)
    {
        foreach (var widget in (ReadOnlySpan<Widget>)[_message, _progress, _buttons, _touch])
            widget.Active = widget == state;
    }
}
