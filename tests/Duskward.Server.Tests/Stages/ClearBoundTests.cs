using static Duskward.Rules.Define;
using static Duskward.Server.Requests.ErrorCode;

namespace Duskward.Server.Tests.Stages;

/// <summary>A clear comes no sooner than the hero that the server stores could have felled the run's monsters.</summary>
public sealed class ClearBoundTests
{
    /// <summary>Bought strength, as the client counts it too: enough for any stage in a blow.</summary>
    static void Mighty(Account save) => save.Hero.GoldStats[(int)Stat.str] = 100_000_000;

    [Theory]
    [InlineData("stage/clear", 60)]
    [InlineData("dungeon/money/clear", 10)]
    [InlineData("dungeon/reinforce/clear", 10)]
    [InlineData("dungeon/advancement/clear", 3)]
    public void AWeakHerosQuickClearIsRefusedAndUnpaidWhileAStrongOnesIsPaid(string path, int stage)
    {
        using var game = new TestServer(save =>
        {
            save.Stages.Reach(path == "stage/clear" ? stage : 300);
            if (path.Split('/') is ["dungeon", var dungeon, _])
                save.Dungeons[dungeon] = stage;
        });
        object body =
            path == "stage/clear"
                ? new
                {
                    stageid = stage,
                    state = 0,
                    mode = 0,
                }
                : new { stageno = stage };
        game.Server.Edit(save => save.Stages.RunStarted = game.Clock.Now);
        game.Clock.Now += GameClient.FightTime;
        var before = game.Player.Snapshot();

        JsonNode refused = game.Player.Expect(TooSoon, path, body);
        Assert.Null(refused["reward"]);
        Assert.Equal(before, game.Player.Snapshot());

        game.Server.Edit(Mighty);
        Assert.NotNull(game.Player.Ask(path, body)["reward"]);
    }
}
