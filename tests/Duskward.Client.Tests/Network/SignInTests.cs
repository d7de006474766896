/*
 * Checks that what the client holds after play matches what the server gives back at the next
 * sign-in, and that bad answers during sign-in are survived. Tests either play through
 * NetworkManager or let the battle run, then call AssertSurvivesSignIn, which fails with the name
 * of each value that changed. Others forge one path's answer and look at the message told to the
 * player or at the holdings left behind.
 */
using Duskward.Client.Drones;
using Duskward.Client.Network;
using Duskward.Client.Players;
using Duskward.Client.Stations;
using Duskward.Testing;

namespace Duskward.Client.Tests.Network;

public class SignInTests
{
    [Fact]
    public void WhatWasPlayedSurvivesASignIn()
    {
        // Strong enough to win each of the stages in time.
        using var game = Wire.SignedIn(save => save.Hero.GoldStats[(int)Rules.Define.Stat.str] = 100_000_000);
        var before = PlayerSnapshot.Take();
        for (int stage = 1; stage <= 12; stage++)
        {
            game.Clock.Advance(TimeSpan.FromSeconds(10)); // The server pays no clear sooner than its waves.
            NetworkManager.StageClear(stage, state: 0, autoAdvance: true);
            game.Drain();
        }
        // This result, with state 1, is a loss: the stage in play falls back from 13 to 12 and the
        // best stage stays at 12.
        NetworkManager.StageClear(13, state: 1, autoAdvance: true);
        NetworkManager.PlayerLevelUP();
        game.Drain();

        Assert.Equal((12, 12), (Player.GetStageNow(), Player.GetEndStage()));
        Assert.True(Player.GetLevel() > 1);
        // Guards the check below against passing on an account where nothing was earned.
        Assert.Contains(before.DifferencesFrom(PlayerSnapshot.Take()), line => line.StartsWith("gold:"));
        game.AssertSurvivesSignIn();
    }

    [Fact]
    public void WhatTheBattleEarnedSurvivesASignIn()
    {
        using var game = HeadlessGame.SignedIn();
        var gold = Player.GetGold();
        game.RunUntil(() => Player.GetGold() > gold, seconds: 90);
        game.AssertSurvivesSignIn();
        Assert.True(Client.Core.SceneNames.IsActive(Client.Core.SceneNames.Main));
    }

    [Fact]
    public void ATokenThatIsNoLongerGoodLeadsBackToTheTitle()
    {
        using var game = HeadlessGame.SignedIn();
        Player.SetToken("stale");
        // The handler must stay silent, because a refused token ends in the title screen and not
        // in an answer.
        NetworkManager.GetSchedule(_ => Assert.Fail("The handler ran."));
        game.RunUntil(() => game.IsShown("title/login/start"));
    }

    [Fact]
    public void AValueThatOnlyTheClientHoldsIsNamed()
    {
        using var game = Wire.SignedIn(save => save.Gold = 250);
        // The gold is added on the client alone, so the server still holds 250 and the comparison
        // has to fail. This proves that AssertSurvivesSignIn can catch a loss.
        Player.AddGold(5);
        Assert.Contains("gold: 255 became 250", Assert.Throws<GameFailure>(game.AssertSurvivesSignIn).Message);
    }

    /// <summary>
    /// The rows break the sign-in at different steps: a refused login, a block notice whose value
    /// is null, a player without fields, a refused item read and a body that is not JSON.
    /// </summary>
    [Theory]
    [InlineData("account/login", """{"Data":{"result":2}}""", "try again")]
    [InlineData("account/login", """{"Data":{"result":0,"accessToken":"t","tBlock":null}}""", "blocked")]
    [InlineData("home/get", """{"Data":{"Player":[{}]}}""", "try again")]
    [InlineData("itemequip/getItemInfo", """{"Data":{"result":4}}""", "try again")]
    [InlineData("pet/getPetInfo", "<html>", "try again")]
    public void ABadAnswerFailsTheSignInAndTheNextTryWorks(string path, string answer, string told)
    {
        using var game = new HeadlessGame();
        game.ConnectWithoutScreens();
        game.Forge(path, answer);
        Assert.Contains(told, game.TrySignIn());

        // The same game tries again with only the forgery removed, so anything left over from the
        // failed try would show here.
        game.Network.Intercept = null;
        Assert.Null(game.TrySignIn());
    }

    // Drones and stations are reset before their answer is looked at, so a refused read leaves none behind; the other
    // holdings keep theirs.
    [Theory]
    [InlineData("dron/get")]
    [InlineData("position/get")]
    public void ARefusedReadOfTheDronesOrStationsLeavesThemAtTheirDefaults(string path)
    {
        using var game = HeadlessGame.SignedIn(save: save =>
        {
            save.Drones.Owned["dron001"] = new() { Count = 1 };
            save.Drones.Stations[Station] = new() { Level = 3, DroneId = "dron001" };
        });
        Assert.NotEmpty(Static_Dron.GetPlayerHoldDronList(onlyOwned: true));
        Assert.Equal(3, Static_Position.GetPlayerPositionDisplayData(Station)?.HoldInfo.Level);

        game.Forge(path, """{"Data":{"result":4}}""");
        if (path == "dron/get")
            NetworkManager.ReqGetPlayerDronInfo();
        else
            NetworkManager.ReqGetPlayerPositionInfo();
        game.Drain();

        // Each line compares two truths, so it also checks the list that was not refused. With
        // dron/get forged, the drones must be empty and the stations must not be.
        Assert.Equal(path == "dron/get", Static_Dron.GetPlayerHoldDronList(onlyOwned: true).Count == 0);
        Assert.Equal(path == "position/get", Static_Position.GetPlayerPositionDisplayList(onlyOwned: true).Count == 0);
    }

    /// <summary>
    /// The same key places the station in the save and finds it on the client.
    /// </summary>
    const int Station = 128;
}
