/*
 * Drives the settings window and the account window through a headless game, by widget path, as a
 * player would. The settings tests click switches and then read both the widgets and the systems
 * behind them, before and after a restart. The account tests tell saves apart by the player's name
 * and use SignOutAndIn to leave and come back as a guest or with an account. Signing out and
 * switching saves both end in a relaunch request, which the test has to carry out itself.
 */
using Duskward.Client.Core;
using Duskward.Client.Players;
using Duskward.Client.Preferences;
using Duskward.Client.Services;
using Duskward.Engine.Drawing;
using Duskward.Engine.Platform;
using Duskward.Engine.Text;
using Duskward.Engine.Widgets;
using Duskward.Testing;
using static Duskward.Rules.Define;

namespace Duskward.Client.Tests.Preferences;

public class SettingsTests
{
    [Fact]
    public void EverySettingTakesEffectAndSurvivesARestart()
    {
        string[] switches = ["shake", "effects", "damage", "sleep", "push", "night"];
        using var game = HeadlessGame.SignedIn();
        game.Click("top/menu");
        game.Click("menu/settings");
        // Each switch is clicked once, so the values expected below are the opposite of what a new
        // player starts with.
        foreach (string name in (string[])[.. switches, "music", "sounds", "frames/0"])
            game.Click($"settings/{name}");
        // Without a Korean font the language is left alone, and English is expected instead.
        if (Fonts.HasHangul)
            game.Click("settings/language/1");

        AssertChanged();
        game.Restart();
        AssertChanged();

        // Runs again after the restart without opening the window, so the toggles must already
        // show the stored values by then.
        void AssertChanged()
        {
            Assert.Equal(
                [false, false, false, false, true, true],
                switches.Select(name => ((Toggle)game.Find($"settings/{name}")).IsOn)
            );
            // A click lands in the middle of the slider, hence one half, with a little room for
            // rounding to pixels.
            Assert.Equal(0.5, PrefsManager.GetSettingSoundVolume(SettingSoundType.BGM), 0.02);
            Assert.Equal(0.5, PrefsManager.GetSettingSoundVolume(SettingSoundType.SFX), 0.02);
            Assert.Equal((30, false), (App.DrawRate, Camera.Main.Shows(WorldLayer.Effects)));
            Assert.Equal(Fonts.HasHangul ? "ko" : "en", StringManager.GetSelectLocale());
        }
    }

    [Theory]
    [InlineData(PermissionAnswer.Granted, true)]
    [InlineData(PermissionAnswer.Denied, false)]
    [InlineData(PermissionAnswer.DeniedForNow, false)]
    public void TheNotificationSwitchesFollowThePermission(PermissionAnswer answer, bool on)
    {
        using var game = HeadlessGame.SignedIn();
        (game.Desktop.NeedsPermission, game.Desktop.Answer) = (true, answer);
        game.Click("top/menu");
        game.Click("menu/settings");
        game.Click("settings/push");
        // Only the push switch was clicked, yet the answer decides both. Either kind of refusal
        // leaves them off.
        Assert.Equal((on, on), (((Toggle)game.Find("settings/push")).IsOn, ((Toggle)game.Find("settings/night")).IsOn));
    }

    [Fact]
    public void ASystemWithoutNotificationsOffersNoReminderSwitches()
    {
        // The service is taken away before the start, so the game never sees it.
        using var game = HeadlessGame.SignedIn(
            new HeadlessOptions { BeforeStart = _ => PlatformServices.Current.Notifications = null }
        );
        game.Click("top/menu");
        game.Click("menu/settings");
        // The sleep switch proves that the window is open; otherwise the missing reminder switches
        // would prove nothing.
        Assert.True(game.IsShown("settings/sleep"));
        Assert.False(game.IsShown("settings/push") || game.IsShown("settings/night"));
    }

    [Theory]
    [InlineData("guest")]
    [InlineData("account")]
    public void ALinkedSaveIsFoundAgainByEitherWayIn(string way)
    {
        using var game = HeadlessGame.SignedIn();
        string name = Player.GetName();
        SettingUI.Instance.ShowAccount();
        game.Click("settings/link");
        // Linking takes some frames; its button disappears once the save is linked, and only then
        // may the player sign out.
        game.RunUntil(() => !game.IsShown("settings/link"));

        SignOutAndIn(game, way);
        Assert.Equal(name, Player.GetName());
    }

    [Fact]
    public void AnAccountThatHasAnotherSaveOffersToSwitchToIt()
    {
        using var game = HeadlessGame.SignedIn();
        string guest = Player.GetName();
        SignOutAndIn(game, "account");
        string other = Player.GetName();
        SignOutAndIn(game, "guest");
        Assert.Equal(guest, Player.GetName());
        // With equal names, the last check could not tell a switch from staying on the guest's
        // save.
        Assert.NotEqual(guest, other);

        SettingUI.Instance.ShowAccount();
        game.Click("settings/link");
        // The account already holds the other save, so linking asks first, and accepting requests
        // a relaunch.
        game.Click("select/ok");
        game.RunUntil(() => App.Exit == ExitRequest.Relaunch);
        game.Restart();
        Assert.Equal(other, Player.GetName());
    }

    /// <summary>
    /// Relaunch, unlike Restart, leaves the sign-in to the caller, which is what lets a test choose
    /// the way in. The steps must keep this order: the login buttons can be clicked only after
    /// ReachSignIn.
    /// </summary>
    static void SignOutAndIn(HeadlessGame game, string way)
    {
        SettingUI.Instance.ShowAccount();
        game.Click("settings/logout");
        game.Click("select/ok");
        game.RunUntil(() => App.Exit == ExitRequest.Relaunch);
        game.Relaunch();
        game.ReachSignIn();
        game.Click($"title/login/{way}");
        game.SignIn();
    }
}
