namespace Duskward.Client.Network;

// The sign-in, the clock and the account itself.
public static partial class NetworkManager
{
    public static void SyncTime() =>
        Send(
            AccountWire.SyncTime,
            Empty.Value,
            reply => SystemManager.SetTimestamp(reply.Answer.Now),
            Sending.WithoutToken | Sending.Unblocking
        );

    /// <summary>Signs in with the saved login. It ends in <c>LoginSuccess</c> or in <see cref="SignInFailed"/>.</summary>
    public static void Login()
    {
        State.IsSigningIn = true;
        Send(
            AccountWire.Login,
            new(
                PrefsManager.GetLoginType(),
                PrefsManager.GetLoginID(),
                new(
                    ConfigManager.GetMarket(),
                    ConfigManager.GetPlatform(),
                    PrefsManager.GetSettingAddSetting_Language(),
                    PrefsManager.GetCountry(),
                    PrefsManager.GetLoginID()
                )
            ),
            LoginReceive,
            Sending.WithoutToken | Sending.Veiled
        );
    }

    /// <summary>Asks whether a nickname may be used and, unless <paramref name="checkOnly"/> is 1, takes it.</summary>
    public static void NameDuplCheck(string name, int checkOnly, ReplyHandler<Empty> onReply) =>
        Send(AccountWire.NameCheck, new(name, checkOnly), onReply, Sending.ClearlyVeiled);

    public static void RegistGoogleLink(string provider, string socialId, ReplyHandler<Empty> onReply) =>
        Send(AccountWire.Link, new(provider, socialId), onReply, Sending.ClearlyVeiled);

    /// <summary>Gives up the sign-in that is under way, if any: half a player must not reach the game.</summary>
    internal static void FailSignIn(string reasonKey = "signin_failed")
    {
        if (!State.IsSigningIn)
            return;
        State.IsSigningIn = false;
        State.Queue.Clear();
        WaitingManager.Hide();
        Log.Guard(SignInFailed.Raise, StringManager.GetLocalizedString(reasonKey));
    }

    static void LoginReceive(Reply<SignedIn> reply)
    {
        string token = reply.Answer.AccessToken;
        if (reply.Answer.IsBlocked)
        {
            FailSignIn("signin_blocked");
        }
        else if (!reply.IsAccepted || token == "")
        {
            FailSignIn();
        }
        else
        {
            Player.Reset();
            Player.SetToken(token);
            SystemManager.SetTimestamp(reply.Answer.Now);
            Send(HomeWire.Get, Empty.Value, HomeGetReceive);
        }
    }

    /// <summary>A refusal holds no player, and so fails the sign-in as an unreadable answer does.</summary>
    static void HomeGetReceive(Reply<HomeAnswer> reply)
    {
        var home = reply.Answer;
        HomeData.Apply(home);
        Features.ReadHome(home);
        Settings.SetInt(SystemManager.LogoutKey, 0);
        LoadTheRest();
        State.Sender!.Run(WaitHomeGetReceive(total: GetDataListCount() + 1));
        Events.Raise(GameEvent.RefreshRedDot, GameEvent.RefreshPlayerCP);
    }

    static void LoadTheRest()
    {
        Features.SignIn();
        ReqGuideQuestGet();
    }

    /// <summary>The handler of a load that the game cannot be played without: its refusal fails a sign-in.</summary>
    static ReplyHandler<TAnswer> Needed<TAnswer>(Action<TAnswer> apply) =>
        reply =>
        {
            if (reply.IsAccepted)
                apply(reply.Answer);
            else
                FailSignIn();
        };

    /// <summary>A needed load whose records are reset whatever its answer says.</summary>
    static ReplyHandler<TAnswer> ResetFirst<TAnswer>(Action reset, Action<TAnswer> apply) =>
        reply =>
        {
            reset();
            Needed(apply)(reply);
        };

    static IEnumerator<Wait> WaitHomeGetReceive(int total)
    {
        // Answers queue further requests, so what is left can grow; the count shown never goes back.
        for (int shown = 0; State.IsSigningIn && GetDataListCount() > 0; )
        {
            int done = total - GetDataListCount();
            if (done > shown)
                Events.Send(GameEvent.RefreshLoginCheckCount, $"{shown = done}/{total}");
            yield return Wait.Frame;
        }
        if (!State.IsSigningIn)
            yield break;
        State.IsSigningIn = false;
        Events.Raise(GameEvent.LoginSuccess);
    }
}
