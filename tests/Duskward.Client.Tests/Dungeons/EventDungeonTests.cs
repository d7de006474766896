/*
 * Plays the event dungeon's window in a headless game whose clock stands on the festival's second
 * day. Open builds a save with a strong hero and the wanted current stage, signs in and clicks the
 * event button; the tests then click by widget path and read texts and static state. A refused
 * entry is checked twice, by its message and by the dungeon selection staying unset. The opening
 * hours are also checked directly on FestivalBosses, without a game.
 */
using Duskward.Client.Battle.Runs;
using Duskward.Client.Character;
using Duskward.Client.Dungeons;
using Duskward.Rules.Dungeons;
using Duskward.Server.Accounts;
using Duskward.Testing;
using static Duskward.Rules.Define;

namespace Duskward.Client.Tests.Dungeons;

public class EventDungeonTests
{
    /// <summary>The festival's second day, after its second boss has opened and before the third.</summary>
    static readonly DateTimeOffset SecondDay = new(2025, 1, 2, 10, 0, 0, TimeSpan.Zero);

    [Fact]
    public void TheCurrentStageIsEnteredAndItsClearSurvivesASignIn()
    {
        // The second boss's stages are on show, 11 to 20, so stages/6 is stage 17 and stages/3 is
        // stage 14.
        using var game = Open(stage: 14);
        Assert.Equal("Stage 14", game.TextOf("dungeon-event/stage"));
        game.Click("dungeon-event/stages/6"); // Stage 17 is shown but cannot be entered.
        Assert.Equal("Stage 17", game.TextOf("dungeon-event/stage"));
        game.Click("dungeon-event/enter");
        Assert.True(game.Shows("You can only enter your current stage."));

        game.Click("dungeon-event/stages/3");
        game.Click("dungeon-event/enter");
        // Entering takes a while, so the test first waits for the selection and only then for the
        // fight to be won.
        game.RunUntil(() => GameProgressManager.Instance.SelectDungeonID == "event");
        // A won fight moves the current stage from 14 to 15. The hero's raised stats have to win
        // it within the limit of 120.
        game.RunUntil(() => Static_Dungeon.GetStageNow("event") == 15, 120);
        game.AssertSurvivesSignIn();
    }

    [Fact]
    public void WithEveryStageClearedTheLastShowsClearedAndEntryIsRefused()
    {
        using var game = Open(stage: 1000); // Past the last of them.
        // Read from the table, so the test holds when stages are added.
        int last = Static_Dungeon.GetMaxStage("event");
        Assert.Equal($"Stage {last}", game.TextOf("dungeon-event/stage"));
        Assert.Equal(ButtonKind.Green, ((PlateButton)game.Find("dungeon-event/stages/9")).Kind);
        game.Click("dungeon-event/enter");
        Assert.True(game.Shows("You can only enter your current stage."));
        Assert.Equal("", GameProgressManager.Instance.SelectDungeonID);
    }

    [Fact]
    public void TomorrowsBossIsLockedOnBothSides()
    {
        // Stage 30 is the third boss's last. At 10:00 on the second day that boss is 23 hours
        // away, which shows as one day.
        using var game = Open(stage: 30);
        Assert.Equal("Days until open: 1", game.TextOf("dungeon-event/bosses/2/lock"));
        game.Click("dungeon-event/bosses/0");
        Assert.Equal("Stage 1", game.TextOf("dungeon-event/stage"));
        game.Click("dungeon-event/bosses/2"); // Locked: it changes nothing.
        Assert.Equal("Stage 1", game.TextOf("dungeon-event/stage"));

        // Two steps from the first group reach the locked third, so the arrows lead where the boss
        // button does not. Entry is then refused for the day, although 30 is the current stage.
        game.Click("dungeon-event/next");
        game.Click("dungeon-event/next"); // The arrows step from the group on show.
        Assert.Equal("Stage 30", game.TextOf("dungeon-event/stage"));
        game.Click("dungeon-event/enter");
        Assert.True(game.Shows("This boss arrives on a later day."));
        Assert.Equal("", GameProgressManager.Instance.SelectDungeonID);
    }

    [Fact]
    public void AnEmptyLoadoutAsksForASkillBeforeTheWindowOpensAndBeforeAFight()
    {
        // Open clicks the event button as usual, but without a skill the reminder comes up in
        // place of the window.
        using var game = Open(stage: 14, loadout: false);
        Assert.True(game.IsShown("dungeon-reminder"));
        Assert.False(EventDungeonUI.Instance.IsOpen);
        game.Click("dungeon-reminder/equip");
        Assert.True(game.IsShown("dungeon-skills"));
        game.Escape();
        // Set directly, not through the skill window; the next click on the event button then goes
        // through.
        Static_Dungeon.SetEquipSkill("event", 0, Skill.GetCurrentKey(1));
        game.Click("right/eventdungeon");
        Assert.True(EventDungeonUI.Instance.IsOpen);

        Static_Dungeon.SetEquipSkill("event", 0, 0); // Emptied while the window stood open.
        game.Click("dungeon-event/enter");
        Assert.True(game.IsShown("dungeon-reminder"));
        Assert.Equal("", GameProgressManager.Instance.SelectDungeonID);
    }

    /// <summary>
    /// Each boss opens a day after the one before, at nine: place 2 with a start on 1 January opens
    /// on 3 January at 09:00. The stage passed in is the last of the boss's group. The start's own
    /// time of 14:00 plays no part, since the first boss is already open at 09:00 that day.
    /// </summary>
    [Theory]
    [InlineData("2025-01-01 08:59", 0, false)]
    [InlineData("2025-01-01 09:00", 0, true)] // The first boss opens on the start date, at nine.
    [InlineData("2025-01-02 08:00", 1, false)]
    [InlineData("2025-01-03 09:00", 2, true)]
    public void ABossOpensAtNineOnItsDay(string now, int place, bool open) =>
        Assert.Equal(
            open,
            FestivalBosses.IsOpen(
                (place + 1) * FestivalBosses.GroupSize,
                new(2025, 1, 1, 14, 0, 0),
                DateTime.Parse(now)
            )
        );

    /// <param name="loadout">Whether the event dungeon already has a skill of its own.</param>
    static HeadlessGame Open(int stage, bool loadout = true)
    {
        var game = HeadlessGame.SignedIn(
            new HeadlessOptions
            {
                Seed = 3,
                StartTime = SecondDay,
                Save = save =>
                {
                    (save.Stages.Best, save.Goals.GuideQuest) = (200, 70);
                    // Enough strength, health and accuracy to win the fight that one test plays to
                    // its end.
                    foreach (
                        var stat in (Stat[])
                            [Stat.str, Stat.vit, Stat.hit, Stat.str_inc, Stat.vit_inc, Stat.hero_str, Stat.Gold_str_inc]
                    )
                        save.Hero.GoldStats[(int)stat] = 2000;
                    save.Dungeons["event"] = stage;
                    // Left out, the save has no loadout for the event dungeon, and the click below
                    // brings up the reminder.
                    if (loadout)
                        save.Skills.DungeonLoadouts[(int)DungeonType.Event] = new() { [1] = 1 };
                },
            }
        );
        game.Click("right/eventdungeon");
        return game;
    }
}
