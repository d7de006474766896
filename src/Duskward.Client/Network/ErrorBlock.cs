/*
 * Turns the "Post" code of an error block into a toast, a message, a restart, a quit or a logout.
 * Check runs Act and then decides from the same code whether the answer's handler may still run.
 * Some codes act only in a certain scene; elsewhere they may match no case and have no effect.
 */
using Duskward.Client.Managers;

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
        // This looks at the code alone: EndSignIn outside the title matches no case in Act, yet
        // still withholds the handler.
        return error["Post"].Text() is not (Restart or Relaunch or EndSignIn or SignOut);
    }

    static void Act(JsonView error)
    {
        switch (error["Post"].Text())
        {
            case Toast when SceneNames.IsActive(SceneNames.Main):
                ToastManager.ShowKey($"ERROR_CODE_{error["Code"].Text()}");
                break;
            case Restart:
                SystemManager.Restart();
                break;
            case Relaunch:
                SystemManager.Quit();
                break;
            case Message:
                ShowMessage(error, then: null);
                break;
            case EndSignIn when SystemManager.IsInTitle:
                NetworkManager.StopPost();
                ShowMessage(error, then: SystemManager.Restart);
                break;
            case SignOut when SystemManager.IsInTitle:
                // The sender stops first, so that an answer under way cannot reach its handler
                // after the logout.
                NetworkManager.StopPost();
                SystemManager.Logout();
                break;
            case SignOut:
                SystemManager.Quit();
                SystemManager.Restart();
                break;
        }
    }

    /// <summary>Here "Code" is the key of a text, and "Param" fills its placeholder.</summary>
    static void ShowMessage(JsonView error, Action? then)
    {
        string code = error["Code"].Text();
        // A code without a text is shown itself, escaped like the parameter so that neither is
        // read as markup.
        string text = Strings.Fill(Strings.Find(code) ?? Markup.Escape(code), Markup.Escape(error["Param"].Text()));
        OneButtonMgr.Instance.Show(then, "", text, "");
    }
}
