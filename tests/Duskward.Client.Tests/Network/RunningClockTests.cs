/*
 * Signs in on a clock that creeps on by a tick within a frame, and expects the battle to earn gold
 * within 120 seconds.
 */
using Duskward.Client.Players;
using Duskward.Testing;

namespace Duskward.Client.Tests.Network;

public sealed class RunningClockTests
{
    [Fact]
    public void AStageIsClearedOnAClockThatMovesWithinAFrame()
    {
        using var game = HeadlessGame.SignedIn(
            new HeadlessOptions { BeforeStart = game => game.Clock.Creep = TimeSpan.FromTicks(1) }
        );
        var gold = Player.GetGold();

        game.RunUntil(() => Player.GetGold() > gold, seconds: 120);
    }
}
