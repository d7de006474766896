/*
 * Checks the client's grade rules without a server: which contents a grade opens, how mission
 * progress is counted, claimed and synced, and which boosts can be claimed. Each test makes a
 * Runtime first and then loads small tables typed out as rows. A sync goes to Send, which only
 * holds the newest batch and its handler in _queued, so a test can look at the batch and choose
 * when, and with what JSON, Answer replies.
 */
using Duskward.Client.Core;
using Duskward.Client.Grades;
using Duskward.Client.Network;
using Duskward.Client.Players;
using Duskward.Engine;
using Duskward.Engine.Platform;
using Duskward.Rules;
using Duskward.Rules.Grades;
using Duskward.Rules.Wire;
using static Duskward.Client.Tests.Tables.TableTest;

namespace Duskward.Client.Tests.Grades;

public class GradeTests
{
    const int Kills = 1;
    const int Clears = 2;

    (IReadOnlyList<(int, int)> Missions, ReplyHandler<GradeReports> Answer)? _queued;

    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, true, false)]
    [InlineData(2, true, true)]
    [InlineData(15, true, true)]
    public void ContentsOpenByThresholdAndTheLastTwoNever(int opens, bool missions, bool boosts)
    {
        using var runtime = new Runtime();
        Load(
            "static_mygrade",
            "mygrade,grade_name,grade_description,checktype,checkvalue,rewardtype,rewardid,rewardvalue,able_reward_contents",
            $"0,n,d,ls_status_stage,0,money,dia,0,{opens}"
        );

        // The row's last number is the threshold: 0 opens nothing, 1 the first content, 2 the
        // first two. At 15 the third and fourth still stay shut.
        Assert.Equal(
            [missions, boosts, false, false],
            Enum.GetValues<LicenseContentType>().Select(LicenseHelper.IsContentUnlocked)
        );
        // Grade 0 is the table's lone row, so it is also the highest and leaves nothing to upgrade
        // to.
        Assert.Equal((true, false), (LicenseHelper.IsMaxGrade(), LicenseHelper.CanUpgradeLicense()));
    }

    [Fact]
    public void ProgressStopsAtTheTargetAndAClaimCountsOnce()
    {
        using var runtime = Start();
        Kill(15);
        Assert.Equal(10, GradeMission.GetValue(Kills));
        Assert.Equal([Kills], GradeMission.GetReceivableRewardIds());

        // The repeated claim must add nothing, so the mission of claims stands at 1 and not 2. The
        // claimed kill mission is left out of the batch, though its count rose to 10.
        GradeMission.SetRewardable(Kills, 1);
        GradeMission.SetRewardable(Kills, 1);
        GradeMission.SyncToServer(Send);
        Assert.Equal([(Clears, 1)], _queued?.Missions);
    }

    [Fact]
    public void AClaimWaitingOnASyncSurvivesThatSyncBeingReplaced()
    {
        using var runtime = Start();
        int claims = 0;
        Kill(7);
        GradeMission.SyncToServer(Send, () => claims++);
        // This sync overwrites the first one in _queued, so the first handler is never answered;
        // its claim has to run on the answer to this one.
        GradeMission.SyncToServer(Send);
        Assert.Equal(0, claims);

        Answer("""{"result": 0, "missions": [{"id": 1, "value": 6}]}""");
        // The server's 6 replaces the 7 counted here.
        Assert.Equal((1, 6), (claims, GradeMission.GetValue(Kills)));

        Kill(1);
        GradeMission.SyncToServer(Send, () => claims += 10);
        // A nonzero result without missions still runs the waiting claim (1 + 10 = 11) and leaves
        // the count at 6 + 1 = 7.
        Answer("""{"result": 1}""");
        Assert.Equal((11, 7), (claims, GradeMission.GetValue(Kills)));
    }

    [Fact]
    public void ProgressLoadedWithoutTheServerStillCountsAsUnsent()
    {
        using var runtime = Start();
        Kill(10);
        GradeMission.LoadLocalData();
        GradeMission.SyncToServer(Send);
        Assert.Equal([(Kills, 10)], _queued?.Missions);
    }

    [Fact]
    public void ASignInOnANewDayDropsOldCountsButKeepsTheClaimsOfToday()
    {
        using var runtime = Start();
        Kill(4);
        // An old reset date makes the sign-in below start a new day: the 4 kills go, while the
        // claim of mission 3 in the server's records counts 1 for the mission of claims.
        Settings.SetString(Player.GetIDX() + "GradeMission_LastResetDate", "2001-01-01");
        GradeMission.SetServerData(Records("""[{"id": 3, "value": 5, "rewarded": 1}]"""), Send);
        Assert.Equal(0, GradeMission.GetValue(Kills));

        GradeMission.SyncToServer(Send);
        Assert.Equal([(Clears, 1)], _queued?.Missions);
    }

    [Fact]
    public void TheMissionOfClaimsCountsTheOthersAloneInPlayAndAtSignIn()
    {
        using var runtime = Start();
        Kill(10);
        // Three claims give 2, because the mission of claims leaves itself out. The records below
        // must lead to the same 2 at sign-in.
        foreach (int id in (int[])[Kills, 3, Clears])
            GradeMission.SetRewardable(id, 1);
        Assert.Equal(2, GradeMission.GetValue(Clears));

        GradeMission.SetServerData(
            Records(
                """[{"id": 1, "value": 10, "rewarded": 1}, {"id": 2, "value": 2, "rewarded": 1}, {"id": 3, "value": 5, "rewarded": 1}]"""
            ),
            Send
        );
        Assert.Equal(2, GradeMission.GetValue(Clears));
    }

    [Fact]
    public void BoostFlagsStartAtIdZero()
    {
        using var runtime = new Runtime();
        Load(
            "static_levelreward",
            "levelreward_id,req_mygrade,check_level,stat_id,stat_value",
            "0,0,0,16,1",
            "1,0,0,16,1",
            "2,1,0,16,1",
            "3,0,50,16,1"
        );
        // Flags go by position: the 1 marks id 0 as claimed and the 0 leaves id 1 open. Ids 2 and
        // 3 ask for grade 1 and level 50, so neither can be received.
        LicenseBoost.SetRewardDataFromServer(JsonView.Parse("[1, 0]"));

        Assert.Equal([0], LicenseBoost.GetClaimedRewardIds());
        Assert.Equal([1], LicenseBoost.GetReceivableRewardIds());
    }

    static Runtime Start()
    {
        var runtime = new Runtime();
        Load(
            "static_grademission",
            "grademission_id,mygrade,mission_type,mission_value,desc,reward_type,reward_id,reward_value",
            "2,0,mission_grademission_clear,3,d,money,dia,1",
            "1,0,mission_mob_Kill,10,d,money,dia,1",
            "3,0,mission_playtime,5,d,money,dia,1"
        );
        return runtime;
    }

    static void Kill(int count) => GradeMission.AddMissionProgress(Define.MissionType.mission_mob_Kill, count);

    void Send(IReadOnlyList<(int, int)> missions, ReplyHandler<GradeReports> answered) =>
        _queued = (missions, answered);

    /// <summary>The grade's missions as the client reads them from an answer.</summary>
    static GradeMissionState[] Records(string json) =>
        System.Text.Json.JsonSerializer.Deserialize<GradeMissionState[]>(json, WireJson.Answers)!;

    /// <summary>
    /// Calls the handler of the newest sync and throws if nothing was sent. The batch stays in
    /// _queued afterwards.
    /// </summary>
    void Answer(string json) => _queued!.Value.Answer(Reply<GradeReports>.Read(JsonView.Parse(json)));
}
