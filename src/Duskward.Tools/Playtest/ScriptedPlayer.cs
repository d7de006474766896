using Duskward.Client.Battle.Runs;
using Duskward.Client.Core;
using Duskward.Client.Hud;
using Duskward.Client.Missions;
using Duskward.Client.Players;
using Duskward.Client.Quests;
using Duskward.Rules.Quests;
using static Duskward.Rules.Define;

namespace Duskward.Tools.Playtest;

/// <summary>
/// Plays as a sensible person would. It reads the client's state to decide, and acts only by clicks. A click that
/// cannot land throws a <see cref="GameFailure"/>.
/// </summary>
public sealed partial class ScriptedPlayer
{
    /// <summary>Seconds between two glances at the quest.</summary>
    const double Glance = 2;

    /// <summary>The longest that a reader stays in one page.</summary>
    static readonly TimeSpan LongestRead = TimeSpan.FromMinutes(1);

    readonly HeadlessGame _game;
    readonly Habits _habits;
    readonly DateTimeOffset _start;
    readonly Chore[] _chores;
    TimeSpan _retryAt;
    TimeSpan _reading;

    public ScriptedPlayer(HeadlessGame game, Habits? habits = null)
    {
        (_game, _start, _habits) = (game, game.Clock.GetUtcNow(), habits ?? Habits.Keen);
        _chores =
        [
            new(
                BuyStats,
                seconds: 20,
                MissionType.mission_gold_str,
                MissionType.mission_gold_hp,
                MissionType.mission_gold_def
            ),
            new(LevelUp, seconds: 60, MissionType.mission_LevelUp, MissionType.mission_LevelPoint_Use),
            new(Rename, seconds: 600, MissionType.mission_nickname),
            new(TakeMail, seconds: 600),
            new(Shop, seconds: 1200, MissionType.mission_Ads_Shop),
            new(TakeAttendance, seconds: 600, MissionType.mission_Attendance_Reward),
            new(PlayEvents, seconds: 900),
            new(ClaimPasses, seconds: 900),
            new(SpeedUp, seconds: 600, MissionType.mission_SpeedUp),
            new(
                Summon,
                seconds: 180,
                MissionType.mission_Gacha_item,
                MissionType.mission_armorgacha,
                MissionType.mission_Gacha_pet
            ),
            new(OpenBoxes, seconds: 180, MissionType.mission_box_Use, MissionType.mission_HeroBox_Use),
            new(Merge, seconds: 180, MissionType.mission_Weapon_Merge, MissionType.mission_Armor_Merge),
            new(
                Equip,
                seconds: 60,
                MissionType.mission_Item_Equip,
                MissionType.mission_Item_ArmorEquip,
                MissionType.mission_costume_Equip
            ),
            new(LevelItems, seconds: 180, MissionType.mission_Item_Enchant),
            new(RerollCostume, seconds: 600, MissionType.mission_costume_Option),
            new(
                TendSkills,
                seconds: 120,
                MissionType.mission_Skill_Equip,
                MissionType.mission_Skill_LevelUp,
                MissionType.mission_Skill_Auto
            ),
            new(TendPatterns, seconds: 300),
            new(TendPets, seconds: 300, MissionType.mission_pet_Equip),
            new(TendRelics, seconds: 300, MissionType.mission_Gacha_Relic, MissionType.mission_Relic_Enchant),
            new(TendLicence, seconds: 300, MissionType.mission_grademission_clear),
            new(TendStations, seconds: 600, MissionType.mission_position_set, MissionType.mission_codex),
            new(CatchDroneBox, seconds: 30),
            new(TakeTrial, seconds: 300, MissionType.mission_GradeUpChallenge, MissionType.mission_GradeUpClear),
            new(Reborn, seconds: 120, MissionType.mission_rebirth, MissionType.mission_breakthrough),
            new(
                RunDungeons,
                seconds: 420,
                MissionType.mission_ReinforceDungeonClear,
                MissionType.mission_PassDungeonClear,
                MissionType.mission_MoneyDungeonClear,
                MissionType.mission_PetDungeonClear,
                MissionType.mission_Dungeon_challenge
            ),
            new(ClaimMissions, seconds: 600, MissionType.mission_Dailymission_Reward),
            new(ClaimAchievements, seconds: 900),
            new(ClaimBoard, seconds: 900, MissionType.mission_GuideMission_Reward),
            new(
                TendClicker,
                seconds: 300,
                MissionType.mission_tab_mob_kill,
                MissionType.mission_tab_skill_use,
                MissionType.mission_tab_auto_activate,
                MissionType.mission_tab_pet_equip
            ),
            new(PlayMerge, seconds: 1200),
        ];
    }

    bool IsIdle => _habits.IsIdle;

    public Climb Climb { get; } = new();

    public TimeSpan Played => _game.Clock.GetUtcNow() - _start;

    /// <summary>When a stat could first be afforded.</summary>
    public TimeSpan? FirstUpgrade { get; private set; }

    /// <summary>The share of play spent reading pages rather than acting in them.</summary>
    public double ReadingShare => Played > TimeSpan.Zero ? _reading / Played : 0;

    public int QuestsDone => GuideQuest.GetGuideQuestNo() - 1;

    public string Status =>
        $"{Played:h\\:mm}  stage {Player.GetEndStage()}  level {Player.GetLevel()}  "
        + $"quest {GuideQuest.GetGuideQuestNo()} ({Quest?.Target} {QuestProgress}/{Quest?.Max})  "
        + $"gold {Util.ToUnitString(Player.GetGold())}";

    static GuideQuestRow? Quest => GuideQuest.GetInfo(GuideQuest.GetGuideQuestNo());

    static int QuestProgress => GuideQuestProgress.GetCurValue(GuideQuest.GetGuideQuestNo());

    /// <summary>Plays on for at least this long; what is begun is finished.</summary>
    public void Play(TimeSpan length)
    {
        for (var until = Played + length; Played < until; Wait(Glance))
        {
            KeepAdvancing();
            if (IsIdle)
                continue;
            ClaimQuests();
            foreach (var chore in _chores.Where(chore => chore.IsDue(Played)))
            {
                chore.Do(Played);
                Read();
                BackToBattle();
                ClaimQuests();
            }
        }
    }

    /// <summary>Whether the current quest is unfinished and of one of these kinds.</summary>
    static bool IsAsked(params ReadOnlySpan<MissionType> kinds)
    {
        foreach (var kind in kinds)
            if (Quest?.Target == kind)
                return QuestProgress < Quest.Max;
        return false;
    }

    void ClaimQuests()
    {
        while (Quest is { } quest && QuestProgress >= quest.Max)
        {
            // A window that opens under the finger, as an unlock's celebration after a clear can, takes the press, so
            // a player whose claim came to nothing presses again.
            for (int press = 0; Quest == quest; press++)
            {
                if (press == PressesPerClaim)
                    throw new GameFailure($"Quest {quest.QuestNo} was pressed {press} times and never claimed.");
                Tap("quest/panel");
                for (
                    double giveUp = Played.TotalSeconds + ClaimSeconds;
                    Quest == quest && Played.TotalSeconds < giveUp;

                )
                    Wait(Beat);
            }
            BackToBattle();
        }
    }

    /// <summary>
    /// A defeat switches auto-advance off. The hero farms for a while before trying again; while a page covers the
    /// switch, as the merge game's board does, it waits for the next glance.
    /// </summary>
    void KeepAdvancing()
    {
        if (StageManager.Instance.IsNextStageAuto)
            _retryAt = Played + _habits.RestAfterDefeat;
        else if ((Played >= _retryAt || IsAsked(MissionType.mission_StageChallenge)) && _game.CanClick("gauge/auto"))
            Tap("gauge/auto");
    }

    /// <summary>Stays in the page that a chore left open, doing nothing, until reading has had its share of play.</summary>
    void Read()
    {
        if (PopupManager.PopupCnt() + PopupManager.ChildPopCnt() == 0 && !MainScene.Instance.IsEnable())
            return;
        for (var until = Played + LongestRead; _reading < _habits.ReadingShare * Played && Played < until; )
        {
            var began = Played;
            Wait(Glance);
            _reading += Played - began;
        }
    }

    void Rename()
    {
        if (!IsAsked(MissionType.mission_nickname))
            return;
        Tap("top/rename");
        _game.Type("rename/field", "Wrenna");
        Tap("rename/check");
        Tap("rename/change");
    }

    /// <summary>Takes the day's free spell only: this player watches no ads.</summary>
    void SpeedUp()
    {
        if (!IsAsked(MissionType.mission_SpeedUp))
            return;
        Tap("gauge/speed");
        Tap("game-speed/free");
    }

    /// <param name="RestAfterDefeat">
    /// How long it farms after a defeat before it switches auto-advance back on, as the defeat's notice tells it to;
    /// a quest that asks for the next stage makes it try at once.
    /// </param>
    /// <param name="IsIdle">It only keeps auto-advance on.</param>
    /// <param name="ReadingShare">The share of play that it spends reading the pages it opens, on top of acting in them.</param>
    public sealed record Habits(TimeSpan RestAfterDefeat, bool IsIdle = false, double ReadingShare = 0)
    {
        static readonly TimeSpan ShortRest = TimeSpan.FromSeconds(45);

        public static readonly Habits Keen = new(ShortRest);
        public static readonly Habits Idle = new(ShortRest, IsIdle: true);
    }

    /// <summary>Something done every so often, and soon whenever the quest asks for it.</summary>
    sealed class Chore(Action work, double seconds, params MissionType[] quests)
    {
        const double SecondsWhenAsked = 20;

        TimeSpan _lastDone;

        public bool IsDue(TimeSpan now) =>
            (now - _lastDone).TotalSeconds >= (IsAsked(quests) ? SecondsWhenAsked : seconds);

        public void Do(TimeSpan now)
        {
            _lastDone = now;
            work();
        }
    }
}
