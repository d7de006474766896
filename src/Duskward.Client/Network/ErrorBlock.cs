namespace Duskward.Client.Network;

/// <summary>Does what the "Error" block of an answer asks for.</summary>
static class ErrorBlock
{
    const string Toast = "1";
    const string Restart = "8";
    const string Relaunch = "9";
    const string Message = "10";
    const string EndSignIn = "18";
    const string SignOut = "19";

    /// <summary>Acts on the block, and says whether the answer's handler may run.</summary>
    public static bool Check(JsonView error)
    {
        Log.Guard(Act, error);
        return error["Post"].Text() is not (Restart or Relaunch or EndSignIn or SignOut);
    }

    static void Act(JsonView error)
    {
        string code = error["Code"].Text();
        switch (error["Post"].Text())
        {
            case Toast or Message when SceneNames.IsActive(SceneNames.Main):
                Util.NoticeRequested.Raise(StringManager.GetLocalizedString($"ERROR_CODE_{code}"));
                break;
        }
    }
}
