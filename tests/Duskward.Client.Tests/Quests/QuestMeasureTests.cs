/*
 * Checks guide quest progress from two sides. One test reads the shipped guidequest table and asks
 * GuideQuestProgress about the kinds found in it; the other loads a two-row table and follows an
 * unmeasured kind into the log.
 */
using Duskward.Client.Quests;
using Duskward.Client.Tests.Tables;
using Duskward.Engine;
using Duskward.Engine.Platform;
using Duskward.Rules;
using Duskward.Server.Content;

namespace Duskward.Client.Tests.Quests;

/// <summary>A quest that nothing measures stays at 0 for ever, and the chain stops there.</summary>
public sealed class QuestMeasureTests
{
    [Fact]
    public void EveryKindThatTheShippedChainAsksForIsMeasured()
    {
        string chain = TableSource
            .Load(new RuntimeOptions().ContentFolder)
            .Tables.Single(table => table.Name == "guidequest")
            .Text;
        // The first line holds the column names and is skipped; column 1 is the kind. Enum.Parse
        // throws on a name that the enum lacks, which fails the test too.
        var kinds = chain
            .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Skip(1)
            .Select(line => Enum.Parse<Define.MissionType>(line.Split(',')[1]))
            .ToHashSet();

        // Proves that the table was really read: with an empty set the next assertion would pass
        // unchecked.
        Assert.Contains(Define.MissionType.mission_pet_Equip, kinds);
        Assert.DoesNotContain(kinds, kind => !GuideQuestProgress.IsMeasured(kind));
    }

    [Fact]
    public void AQuestThatNothingMeasuresIsAnErrorAndNotAQuietZero()
    {
        List<LogEntry> log = [];
        using var runtime = new Runtime(new() { Log = log.Add });
        TableTest.Load(
            "guidequest",
            "QuestNo,Target,Desc,Max,Reward_type,Reward_id,Reward_qty,Accumulate,Tutorial",
            "1,mission_playtime,d,1,money,dia,1,0,0",
            "2,mission_box_Use,d,1,money,dia,1,0,0"
        );

        // Both quests read 0, yet just one error may be logged, so the kind of quest 2 has to stay
        // silent.
        Assert.Equal((0, 0), (GuideQuestProgress.GetCurValue(1), GuideQuestProgress.GetCurValue(2)));
        var error = Assert.Single(log, entry => entry.Level == LogLevel.Error);
        Assert.Contains("mission_playtime", error.Message);
    }
}
