/*
 * Checks what a reported stage result does to an account: where the player stands next, which best
 * stage is kept and what is paid. Each test prepares the save before its server starts, reports
 * results through ClearStage and compares the answer with the home data or with the game's tables.
 * ClearStage moves the stepped clock on by the fight time for a win, but not for a defeat.
 */
namespace Duskward.Server.Tests.Stages;

public sealed class StageTests
{
    /// <summary>
    /// Reach(5) leaves a best of 4, as the defeat shows, and a win on 5 raises it to 5 in either
    /// mode. On stage 1 a defeat has nowhere to step back to.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 0, 0, 6, 5)]
    [InlineData(5, 5, 0, 1, 5, 5)] // Auto-advance is off.
    [InlineData(5, 5, 1, 0, 4, 4)] // A defeat steps back.
    [InlineData(1, 1, 1, 0, 1, 1)]
    [InlineData(5, 2, 0, 0, 5, 4)] // A late report.
    public void AResultMovesThePlayer(int on, int reported, int state, int mode, int next, int best)
    {
        using var game = new TestServer(save => save.Stages.Reach(on));
        JsonNode answer = game.Player.ClearStage(reported, state, mode);

        // A reward comes with every win here, the late report included, and never with a defeat.
        Assert.Equal((next, state == 0), (answer.Int("stage/0/no"), answer["reward"] is not null));
        JsonNode home = game.Player.Home();
        Assert.Equal((next, best), (home.Int("Player/0/currentstage"), home.Int("Player/0/endstage")));
    }

    [Fact]
    public void TheLastStageRepeatsAndPaysItsFirstClearOnce()
    {
        int last = TestServer.Tables.Stages.Max(row => row.stageID);
        using var game = new TestServer(save =>
        {
            save.Stages.Reach(last);
            TestHeroes.Mighty(save);
        });
        BigInteger gold = game.Player.Balance("gold");
        JsonNode[] answers = [game.Player.ClearStage(last), game.Player.ClearStage(last)];

        Assert.Equal(last, answers[1].Int("stage/0/no"));
        Assert.Equal([true, false], answers.Select(answer => answer.Paid("dia", "bonusReward") > 0));
        // Paid gives zero when an answer has no such lines, so the repeat needs no case of its
        // own.
        foreach (JsonNode answer in answers)
            gold += answer.Paid("gold") + answer.Paid("gold", "bonusReward");
        Assert.Equal(gold, game.Player.Balance("gold"));
    }

    [Fact]
    public void GoldBonusesAddUpAndABuffStopsCountingWhenItEnds()
    {
        var buff = TestServer.Tables.AdBuffs.First(row => row.stat1 == (int)Rules.Define.Stat.gold_get);
        var trait = TestServer.Tables.Traits.First(row => row.stat_id == buff.stat1);
        using var game = new TestServer(save => save.Rebirth.Traits[trait.slot_id / 1000] = trait.slot_id);
        BigInteger plain = TestServer.Catalog.ServerTables.StageLoot[1].Gold;

        game.Player.Ask("buff/set", new { buff.id });
        // The percentages are added before the one division: 10 and 50 would give 160 / 100, where
        // applying them in turn would give 165. Mode 1 keeps the player on stage 1, so both clears
        // start from the same plain gold.
        Assert.Equal(
            plain * (100 + trait.stat_value + buff.stat1_value) / 100,
            game.Player.ClearStage(1, mode: 1).Paid("gold")
        );
        game.Clock.Now += TimeSpan.FromHours(4);
        Assert.Equal(plain * (100 + trait.stat_value) / 100, game.Player.ClearStage(1, mode: 1).Paid("gold"));
    }
}
