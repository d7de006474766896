/*
 * Plays the station page against the test server: placing drones, gathering, collecting, levelling
 * up and finishing early, along with the drone tab on the pet page. OnPage prepares the save and
 * opens the page. Clicks send requests, so Drain comes before the resulting state is read; Suspend
 * moves time on, and a short Run lets the client notice it. Expected amounts are worked out from
 * the game tables, so they follow the data.
 */
using System.Numerics;
using Duskward.Client.Core;
using Duskward.Client.Drones;
using Duskward.Client.Pets;
using Duskward.Client.Players;
using Duskward.Client.Quests;
using Duskward.Client.Stations;
using Duskward.Client.Tests.Dialogs;
using Duskward.Client.Tests.Network;
using Duskward.Engine.Timing;
using Duskward.Rules.Stations;
using Duskward.Rules.Tables;
using Duskward.Server.Accounts;
using Duskward.Testing;

namespace Duskward.Client.Tests.Stations;

public class StationPageTests
{
    /// <summary>
    /// The guide quest the save is set to, so that the station button can be clicked from the
    /// start.
    /// </summary>
    const int StationsOpen = 62;
    const int First = 128;
    /// <summary>
    /// Locked until the first station reaches level 2, unless a test puts it into the save.
    /// </summary>
    const int Second = 129;
    const string Drone = "dron003";
    const int PlaceADroneQuest = 63;

    /// <summary>
    /// Looked up at each use, so it needs a running game and follows the current one.
    /// </summary>
    static GameTables Tables => GameState.Get<GameTables>();

    /// <summary>
    /// Reads the record afresh on each call; a copy kept from before a request could miss the
    /// change.
    /// </summary>
    static Static_Position.PlayerPositionInfo Held(int key) =>
        Static_Position.GetPlayerPositionDisplayData(key)!.HoldInfo;

    [Fact]
    public void ADronePlacedByClicksGathersForEightHoursAndCollectingPaysWhatThePanelShowed()
    {
        using var game = OnPage();
        game.Click("stations/panel/drone");
        Assert.Equal([Drone], StationsUI.Instance.EquipPopup.Listed);
        game.Click("station-drones/grid/0");
        Assert.Equal(DroneConfirmPopup.PopupType.Equip, StationsUI.Instance.ConfirmPopup.Type);
        game.Click("station-confirm/confirm");
        game.Drain();
        Assert.Equal((StationState.Active, Drone), (Held(First).State, Held(First).DronID));
        Assert.True(game.IsShown("station-drones")); // It stays for the next choice.
        // Quest 63 counts the placing although the save still stands at quest 62.
        Assert.Equal(1, GuideQuestProgress.GetCurValue(PlaceADroneQuest));

        game.Suspend(TimeSpan.FromHours(8));
        game.Run(1.5);
        var row = Tables.StationAt(First, 1)!;
        float synergy = Tables.SynergyOf(Drone, 1);
        // Output and the drone's share are cut to whole numbers one after the other. At 0.21 a
        // minute, 480 minutes make 100, and a synergy of 0.5 adds 50, so 150 is paid; cutting once
        // at the end would give 151. Time beyond MaxReward_Time earns nothing.
        long made = (long)MathF.Floor(row.RewardValue * Math.Min(8 * 60, row.MaxReward_Time));
        long paid = made + (long)MathF.Floor(synergy * made);
        Assert.Equal($"{paid}", game.TextOf("stations/panel/gathered"));
        Assert.Equal("MAX", game.TextOf("stations/panel/time"));
        Assert.True(game.Find("right/stations").Dot.Active);
        // Closes the drone list, which stayed open after the placing.
        game.Escape();
        game.Click("stations/panel/total"); // The drone's share apart, in green.
        Assert.Equal($"{made} +{paid - made}", game.TextOf("stations/panel/gathered"));

        var stones = Player.GetUpgradeStone();
        game.Click("stations/collect");
        game.Drain();
        Assert.Equal(stones + paid, Player.GetUpgradeStone());
        game.Run(1.5);
        Assert.False(game.CanClick("stations/collect"));
        Assert.False(StationsUI.IsRedDot()); // The entry keeps its dot for the drone that can rise.
        game.AssertSurvivesSignIn();
    }

    /// <summary>
    /// Two thirds of the level-up pass before it is bought off, so the price must be the one for
    /// the time remaining, and the second tap falls while the first request is still under way.
    /// </summary>
    [Fact]
    public void ALevelUpPaidOffOpensTheNextStationAndADoubleTapPaysOnce()
    {
        using var game = OnPage();
        var row = Tables.StationAt(First, 1)!;
        var gold = Player.GetGold();
        game.Click("stations/board/levelup");
        game.Click("station-levelup/levelup");
        game.Drain();
        Assert.Equal((StationState.Upgrading, gold - row.Upgrade_Gold), (Held(First).State, Player.GetGold()));

        game.Suspend(TimeSpan.FromMinutes(row.Upgrade_Time * 2 / 3.0));
        var sent = game.Network.Watch("position/levelupImmediately");
        // Only the finishing request is held back, which keeps it unanswered when the second tap
        // comes half a second later.
        game.Network.Delay = request => request.Is("position/levelupImmediately") ? 60 : 0;
        var dia = Player.GetDia();
        // The point is taken once, so the second tap lands on the same spot whatever the page
        // shows there by then.
        var button = game.Find("station-levelup/finish").Rect.Center;
        game.ClickAt(button);
        game.Run(0.5);
        game.ClickAt(button);
        game.Drain();
        Assert.Single(sent);
        Assert.Equal(dia - row.FinishNowPrice(TimeSpan.FromMinutes(row.Upgrade_Time * 2 / 3.0)), Player.GetDia());
        Assert.Equal((StationState.Idle, 2), (Held(First).State, Held(First).Level));
        Assert.Equal($"Lv. 2 / {Tables.MaxStationLevel(First)}", game.TextOf("stations/board/level"));
        Assert.True(Static_Position.IsStationUnlocked(Second));
        game.AssertSurvivesSignIn();
    }

    [Fact]
    public void ALevelUpEndsOnItsTimerWhileThePageIsClosedAndARefusalCostsNothing()
    {
        // Exactly the price of one level, so the first level-up leaves nothing and the second must
        // be refused.
        using var game = OnPage(save => save.Gold = save.Tables.StationAt(First, 1)!.Upgrade_Gold);
        game.Click("stations/board/levelup");
        game.Click("station-levelup/levelup");
        game.Drain();
        game.Escape();
        game.Click("stations/close");
        var sent = game.Network.Watch("position/levelupComplete");
        game.Suspend(TimeSpan.FromMinutes(Tables.StationAt(First, 1)!.Upgrade_Time));
        game.Run(2);
        game.Drain();
        Assert.Equal((StationState.Idle, 2), (Held(First).State, Held(First).Level));
        // The closed page must still send the completion, and send it once.
        Assert.Single(sent);

        game.Click("right/stations");
        game.Click("stations/board/levelup");
        game.Click("station-levelup/levelup"); // No gold left for the next level.
        game.Drain();
        // After the refusal the station is idle at level 2 and the gold is still zero, not
        // negative.
        Assert.Equal((StationState.Idle, 2, BigInteger.Zero), (Held(First).State, Held(First).Level, Player.GetGold()));
        game.AssertSurvivesSignIn();
    }

    [Fact]
    public void ALevelUpThatRanOutUnseenLightsTheDotsAndCollectAllPaysItWithoutOpeningTheStation()
    {
        // Opens the second station in the save, so the page can be turned to it and away from the
        // one that is levelling.
        using var game = OnPage(save => save.Drones.Stations[Second] = new());
        game.Click("stations/line/0");
        game.Click("stations/panel/drone");
        game.Click("station-drones/grid/0");
        game.Click("station-confirm/confirm");
        game.Drain();
        game.Escape();
        game.Click("stations/board/levelup");
        game.Click("station-levelup/levelup");
        game.Drain();
        game.Escape();
        game.Click("stations/line/1"); // The first station's countdown is no longer on show.
        game.Click("stations/close");
        var row = Tables.StationAt(First, 1)!;
        // LevelUpDate holds the start of the level-up, so its end is that moment plus the table's
        // minutes.
        var ended = Held(First).LevelUpDate.AddMinutes(row.Upgrade_Time);
        var completions = game.Network.Watch("position/levelupComplete");

        game.Suspend(TimeSpan.FromMinutes(row.Upgrade_Time) + TimeSpan.FromHours(3));
        game.Run(1.5);
        game.Drain();
        Assert.True(game.Find("right/stations").Dot.Active);
        // Gathering resumes from the moment the level-up ended, not from when the client noticed
        // it; otherwise the three hours after it would be lost.
        Assert.Equal((StationState.Active, 2, ended), (Held(First).State, Held(First).Level, Held(First).RewardDate));
        Assert.Empty(completions);
        game.AssertSurvivesSignIn();

        game.Click("right/stations");
        Assert.True(game.Find("stations/line/0").Dot.Active);
        var stones = Player.GetUpgradeStone();
        game.Click("stations/collect");
        game.Drain();
        // Only the three hours after the level-up are owed, at the rate of level 2.
        var next = Tables.StationAt(First, 2)!;
        long owed = next.Output(TimeSpan.FromHours(3), Tables.SynergyOf(Drone, 1)).Total;
        Assert.Equal(stones + owed, Player.GetUpgradeStone());
        game.AssertSurvivesSignIn();
    }

    [Fact]
    public void TheStationOnShowAsksForItsOwnCompletionBeforeTheOthersAreReadAgain()
    {
        // The second station starts its level-up at the game's own start time, before the first
        // one does.
        var start = new HeadlessOptions().StartTime.UtcDateTime;
        using var game = OnPage(save =>
            save.Drones.Stations[Second] = new() { State = StationState.Upgrading, LevelUpDate = start }
        );
        game.Click("stations/line/0");
        game.Click("stations/board/levelup");
        game.Click("station-levelup/levelup");
        game.Drain();
        var (completions, reads) = (game.Network.Watch("position/levelupComplete"), game.Network.Watch("position/get"));

        game.Suspend(TimeSpan.FromMinutes(Tables.StationAt(First, 1)!.Upgrade_Time)); // Both have run out.
        game.Run(1.5);
        game.Drain();
        // After the first wait, the station on show has asked for its completion and no general
        // read has gone out. The next wait brings a single read, which settles the second station
        // without a completion request of its own.
        Assert.Equal((1, 0), (completions.Count, reads.Count));
        game.Run(1.5);
        game.Drain();
        Assert.Single(reads);
        Assert.Equal([2, 2], (int[])[Held(First).Level, Held(Second).Level]);
        game.AssertSurvivesSignIn();
    }

    [Fact]
    public void ADroneRisesOnItsCopiesOnThePetPageAndItsStatsFollow()
    {
        using var game = OnPage();
        game.Escape();
        Assert.True(game.Find("tabs/pets").Dot.Active); // The drone can rise.
        game.Click("tabs/pets");
        Assert.True(game.Find("pets/tabs/2").Dot.Active);
        game.Click("pets/tabs/2");
        Assert.Equal(Drone, PetUI.Instance.Drones.Selected);
        Assert.False(game.IsShown("pets/list-buttons"));
        // Copies held against copies needed: 3 of 2. The rise spends 2 and leaves 1, against the 4
        // asked for next.
        Assert.Equal("3 / 2", game.TextOf("pets/drones/gauge"));
        game.Click("pets/drones/upgrade");
        game.Click("pets/drones/upgrade"); // One copy left of the four that level 2 asks: nothing more is sent.
        game.Drain();

        var drone = Static_Dron.GetPlayerDronDisplayData(Drone)!;
        Assert.Equal((2, 1), (drone.HoldInfo.DronLevel, drone.HoldInfo.DronCount));
        Assert.Equal("1 / 4", game.TextOf("pets/drones/gauge"));
        Assert.False(game.Find("pets/drones/upgrade").Dot.Active);
        Assert.False(game.Find("pets/tabs/2").Dot.Active);
        // The save adds no other drone, so the total for this stat must be exactly the drone's own
        // value.
        Assert.Equal(
            drone.BaseData.Stat1Value,
            Accumulate.GetTotals(Duskward.Rules.Define.AccumStat.DronStat)[drone.BaseData.Stat1]
        );
        game.AssertSurvivesSignIn();
    }

    [Fact]
    public void TheDroneTabTicksTheDroneAtWorkWhicheverDroneItShows()
    {
        // No spare copies still means owned, so this drone can be chosen while the other works.
        using var game = OnPage(save => save.Drones.Owned["dron004"] = new() { Count = 0 });
        game.Click("stations/panel/drone");
        game.Click("station-drones/grid/0");
        game.Click("station-confirm/confirm");
        game.Drain();
        // Two Escapes are needed: the first closes the drone list, the second the station page.
        game.Escape();
        game.Escape();
        game.Click("tabs/pets");
        game.Click("pets/tabs/2");
        game.Click("pets/drones/grid/3"); // Shows the idle one.
        Assert.Equal("dron004", PetUI.Instance.Drones.Selected);
        // Ties grid cells 2 and 3 to the drones they show, so the checks below cannot pass on the
        // wrong cells.
        Assert.Equal([Drone, "dron004"], PetUI.Instance.Drones.Listed.Skip(2).Take(2));
        var (atWork, shown) = ((ItemCell)game.Find("pets/drones/grid/2"), (ItemCell)game.Find("pets/drones/grid/3"));
        Assert.Equal((true, false), (atWork.IsEquipped, atWork.IsSelected));
        Assert.Equal((false, true), (shown.IsEquipped, shown.IsSelected));
    }

    [Fact]
    public void AFinishAfterTheTimeRanOutChargesNothingAndNeverAddsDiamonds()
    {
        using var game = OnPage();
        var row = Tables.StationAt(First, 1)!;
        // The start lies 30 minutes further back than the level-up lasts, so the plain formula
        // falls below zero and only the charged price is held at zero.
        var started = Time.UtcNow - TimeSpan.FromMinutes(row.Upgrade_Time + 30);
        Static_Position.SetPlayerPositionInfo(new(First, StationState.Upgrading, 1, "", started, started));
        var late = Static_Position.GetPlayerPositionDisplayData(First)!;
        Assert.True(PositionHelper.CalculateImmediateUpgradeCost(started, row.Upgrade_Time, row.TimeSkip_Dia) < 0);
        Assert.Equal(BigInteger.Zero, PositionHelper.ChargedImmediateCost(late));

        // Both sides take the same price while time remains.
        var nearly = Time.UtcNow - TimeSpan.FromMinutes(row.Upgrade_Time) + TimeSpan.FromSeconds(10);
        // Ten seconds remain. FinishNowPrice takes the time already passed, hence the full length
        // less ten seconds.
        Static_Position.SetPlayerPositionInfo(new(First, StationState.Upgrading, 1, "", nearly, nearly));
        var price = row.FinishNowPrice(TimeSpan.FromMinutes(row.Upgrade_Time) - TimeSpan.FromSeconds(10));
        Assert.Equal(price, PositionHelper.ChargedImmediateCost(Static_Position.GetPlayerPositionDisplayData(First)!));

        // A phone clock set back an hour behind the start counts no time done, and asks no more than the whole price.
        var ahead = Time.UtcNow + TimeSpan.FromHours(1);
        Static_Position.SetPlayerPositionInfo(new(First, StationState.Upgrading, 1, "", ahead, ahead));
        Assert.Equal(
            row.TimeSkip_Dia,
            PositionHelper.CalculateImmediateUpgradeCost(ahead, row.Upgrade_Time, row.TimeSkip_Dia)
        );
        Assert.Equal(
            row.TimeSkip_Dia,
            PositionHelper.ChargedImmediateCost(Static_Position.GetPlayerPositionDisplayData(First)!)
        );
    }

    /// <summary>
    /// The lock text names the station before it and the level required; the first station has none
    /// before it, so its text stays empty even when it is not owned.
    /// </summary>
    [Fact]
    public void ALockedStationSaysWhatOpensItAndTheFirstOneSaysNothing()
    {
        using var game = OnPage();
        game.Click("stations/line/1");
        Assert.Equal("Opens when Lamp Street reaches Lv. 2", game.TextOf("stations/board/lock"));
        Static_Position.SetPlayerPositionInfo(new(First)); // As for a player who owns no station.
        game.Click("stations/line/0");
        Assert.Equal("", game.TextOf("stations/board/lock"));
        Assert.False(game.IsShown("stations/board/levelup"));
    }

    /// <summary>
    /// Returns a running game with the station page open, which the caller must dispose. The three
    /// copies allow one rise of the drone but not a second.
    /// </summary>
    static HeadlessGame OnPage(Action<Account>? prepare = null)
    {
        var game = DialogTests.Quiet(save =>
        {
            save.Goals.GuideQuest = StationsOpen;
            save.Drones.Owned[Drone] = new() { Count = 3 };
            save.Gold = 1_000_000_000;
            save.Diamonds = 500;
            // Runs last, so a test can replace the values above, such as the gold.
            prepare?.Invoke(save);
        });
        game.Click("right/stations");
        game.Run(0.5);
        return game;
    }
}
