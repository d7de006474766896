/*
 * Checks what mission reports, reward claims and the daily reset do when they cross on the way to
 * the server. Each test signs in without screens, moves the game's clock by hand and queues client
 * calls, then lets Drain carry the traffic through before it reads the client's state.
 * AssertSurvivesSignIn then holds that state against what a fresh sign-in brings back.
 */
using Duskward.Client.Dungeons;
using Duskward.Client.Missions;
using Duskward.Client.Network;
using Duskward.Client.Players;
using Duskward.Client.Quests;
using Duskward.Rules;
using Duskward.Testing;
using static Duskward.Rules.Define;

namespace Duskward.Client.Tests.Network;

public class MissionTrafficTests
{
    [Fact]
    public void AReportBehindARepeatClaimCountsFromWhatTheClaimLeft()
    {
        const MissionType Type = MissionType.mission_playtime;
        using var game = Wire.SignedIn();
        int id = RepeatMission.GetMissionID(Type);
        // The server takes no more minutes than the time played allows: three in two minutes at the fastest speed.
        for (int played = 0; played <= RepeatMission.GetMissionValue(id); played += 3)
        {
            game.Clock.Advance(TimeSpan.FromMinutes(2));
            RepeatMission.SetServerMissionValue(Type, 3);
            game.Drain();
        }
        // The reports stop once their total is strictly above what one claim costs. With a cost of
        // 10, the turns at 0, 3, 6 and 9 bring 12, so 2 would be left.
        int left = RepeatMission.GetValue(id) - RepeatMission.GetMissionValue(id);

        game.Clock.Advance(TimeSpan.FromMinutes(1));
        NetworkManager.ReqRepeatMissionReward(
            [id],
            reply => Reward.SetRewardForms(reply.Answer.Reward, RewardFormType.CommonReward)
        );
        // Queued before the claim is answered, so the reply must neither wipe out this minute nor
        // count it twice.
        RepeatMission.SetServerMissionValue(Type, 1);
        game.Drain();
        Assert.Equal(left + 1, RepeatMission.GetValue(id));
        game.AssertSurvivesSignIn();
    }

    [Fact]
    public void TheNewDayIsAskedForOnceRefillsTicketsAndKeepsNoOldProgress()
    {
        const MissionType Type = MissionType.mission_playtime;
        using var game = Wire.SignedIn();
        var resets = game.Network.Watch("home/reset");
        int tickets = Static_Dungeon.GetTicket("money");
        // Server and client are both emptied, so tickets found later show a refill and not
        // leftovers.
        game.Server.Edit(save => save.Wallet[RewardHelper.ITEM_MONEYTICKET] = 0);
        Static_Dungeon.SetTicket("money", 0);
        DailyMission.SetServerMissionValue(Type, 3);
        game.Drain();

        game.Clock.Advance(TimeSpan.FromDays(1));
        NetworkManager.CheckAndResetHome();
        DailyMission.SetServerMissionValue(Type, 1);
        AskEveryFrame(game, seconds: 3);

        Assert.Single(resets);
        Assert.Equal(1, DailyMission.GetValue(DailyMission.GetMissionID(Type)));
        Assert.InRange(Static_Dungeon.GetTicket("money"), 1, tickets);
        game.AssertSurvivesSignIn();
    }

    [Fact]
    public void ARefusedResetIsRetriedOnlyAfterAPause()
    {
        using var game = Wire.SignedIn();
        var resets = game.Network.Watch("home/reset");
        game.Forge("home/reset", """{"Data":{"Result":4}}""");
        game.Clock.Advance(TimeSpan.FromDays(1));
        // The forged refusal stays in place for all 2,700 frames, yet two requests go out: the
        // first and one retry.
        AskEveryFrame(game, seconds: 45);
        Assert.Equal(2, resets.Count);
    }

    static void AskEveryFrame(HeadlessGame game, int seconds)
    {
        for (int frame = 0; frame < seconds * 60; frame++)
        {
            NetworkManager.CheckAndResetHome();
            game.Step();
        }
    }
}
