using System.Numerics;
using Duskward.Client.Dungeons;
using Duskward.Client.Players;
using Duskward.Client.Stations;
using Duskward.Rules.Dungeons;
using Duskward.Rules.Rewards;
using Duskward.Rules.Tables;

namespace Duskward.Tools.Playtest;

/// <summary>
/// What each repeatable source pays in gold a minute against the main stages, at a moment of a run: the stages and
/// the patrol as their answers paid over the stretch before it, and a dungeon's run and the stations as the rules that
/// the server pays by reckon them for the hero of that moment: a run over its time, the stations that hold a drone
/// over each minute that they work. A station being levelled makes nothing meanwhile, and the scripted player levels
/// them as soon as its gold allows, so what it happened to collect tells of its choices rather than of their pay.
/// </summary>
static class LateRewardRatios
{
    static readonly TimeSpan Stretch = TimeSpan.FromMinutes(20);

    /// <summary>A run of a dungeon without a time of its own takes the minute the others give a run.</summary>
    const int UsualRunSeconds = 60;

    static GameTables Tables => Client.Core.GameState.Get<GameTables>();

    public static IReadOnlyDictionary<string, double> At(SourceGold paid, TimeSpan at)
    {
        double stages = paid.PerMinute(SourceGold.Stages, at - Stretch, at);
        string[] others = [DungeonHelper.DUNGEON_REINFORCE, DungeonHelper.DUNGEON_MONEY, DungeonHelper.DUNGEON_DRON];
        var rates = new Dictionary<string, double>
        {
            ["gauntlet"] = DungeonRate(DungeonHelper.DUNGEON_PASS),
            ["dungeons"] = others.Min(DungeonRate),
            ["patrol"] = paid.PerMinute(SourceGold.Patrol, at - Stretch, at),
            ["stations"] = StationsRate(),
        };
        return rates.ToDictionary(rate => rate.Key, rate => stages > 0 ? Math.Round(rate.Value / stages, 3) : 0);
    }

    /// <summary>The gold of a run of the stage that the dungeon's sweeps pay, over the run's time.</summary>
    static double DungeonRate(string id)
    {
        if (Static_Dungeon.FindStage(id, Math.Max(1, Static_Dungeon.GetEndStage(id))) is not { } stage)
            return 0;
        var gold = Tables
            .ClearPay(stage, Player.GetEndStage())
            .Where(line => line.Id == Rules.RewardHelper.ITEM_GOLD)
            .Aggregate(BigInteger.Zero, (sum, line) => sum + line.Count);
        int seconds = RunSeconds(stage);
        return (double)gold * 60 / (seconds > 0 ? seconds : UsualRunSeconds);
    }

    /// <summary>The gold a minute of every station with a drone, while it works.</summary>
    static double StationsRate() =>
        Static_Position.GetPlayerPositionDisplayList(onlyOwned: true).Count(station => station.HoldInfo.HasDron)
        * (double)LateRewards.StationGold(Tables, minutes: 1, Player.GetEndStage());

    static int RunSeconds(IDungeonStage stage) =>
        stage switch
        {
            ReinforceStageRow quarry => quarry.Battle.Time,
            MoneyStageRow supply => supply.Battle.Time,
            PassStageRow gauntlet => gauntlet.Battle.Time,
            DronStageRow hangar => Tables.PetStages.Find(hangar.stage)?.Battle.Time ?? 0,
            _ => 0,
        };
}
