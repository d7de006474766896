using Duskward.Rules.Quests;
using static Duskward.Rules.Define;

namespace Duskward.Server.Quests;

/// <summary>
/// How far a mission's count may rise. What the server witnesses itself it credits as it happens; what it cannot see
/// it allows as fast as the clock and the battle's fastest pace permit, with a short burst in hand.
/// </summary>
static class MissionPace
{
    /// <summary>Counts that the server credits itself, from the requests that it answers.</summary>
    static readonly HashSet<MissionType> Witnessed =
    [
        MissionType.mission_StageClear,
        MissionType.mission_stagefirstclear,
        MissionType.mission_LevelUp,
        MissionType.mission_Item_Enchant,
        MissionType.mission_weaponmerge,
        MissionType.mission_armormerge,
        MissionType.mission_accmerge,
        MissionType.mission_ReinforceDungeonClear,
        MissionType.mission_MoneyDungeonClear,
        MissionType.mission_PetDungeonClear,
        MissionType.mission_PassDungeonClear,
        MissionType.mission_GradeUpClear,
        MissionType.mission_rebirth,
        MissionType.mission_getnormalvc,
        MissionType.mission_getalphavc,
        MissionType.mission_vcstepclear,
        MissionType.mission_grademission_clear,
    ];

    /// <summary>Minutes of game time, which the fastest game speed runs ahead of the clock but never further.</summary>
    static readonly Pace PlayMinutes = new(
        PerSecond: Rules.Stages.BattleWaits.FastestSpeed / 60,
        Burst: double.MaxValue
    );

    /// <summary>
    /// The longest wait between two reports of play time that still counts as play. A running game reports every minute
    /// of game time, so a longer silence is time with the game closed, and it earns no minutes.
    /// </summary>
    static readonly TimeSpan PlayingGap = TimeSpan.FromMinutes(2);

    /// <summary>Kills, taps, casts, summons and the like: far beyond what hands or the battle can do.</summary>
    static readonly Pace Unseen = new(PerSecond: 20, Burst: 1200);

    /// <summary>
    /// Counts of whole runs and claims, none of which comes more than once a second. The server also credits the runs
    /// that it sees end in a clear or a sweep; a run lost in the field it never hears of, so those stay paced.
    /// </summary>
    static readonly Pace Slow = new(PerSecond: 1, Burst: 60);

    static readonly Dictionary<MissionType, SummonType> SummonedBy = new()
    {
        [MissionType.mission_weapongacha] = SummonType.Weapon,
        [MissionType.mission_armorgacha] = SummonType.Armor,
        [MissionType.mission_accgacha] = SummonType.Acc,
    };

    static readonly HashSet<MissionType> SlowKinds =
    [
        MissionType.mission_Dungeon_challenge,
        MissionType.mission_vcgetstepreward,
    ];

    readonly record struct Pace(double PerSecond, double Burst);

    /// <summary>Credits every mission that counts this kind with what the server has just seen happen.</summary>
    public static void Witness(Account account, MissionType kind, int count)
    {
        var (tables, missions) = (account.Tables, account.Missions);
        Credit(tables.DailyMissions, missions.Daily, kind, count);
        Credit(tables.WeeklyMissions, missions.Weekly, kind, count);
        Credit(tables.RepeatMissions, missions.Repeat, kind, count);
        var grade = tables.GradeMissionsByGrade[account.Grades.Grade].Where(row => row.mission_type == kind);
        foreach (var row in grade)
            Credit(account.Grades.Missions.Open(row.grademission_id), count);
    }

    /// <summary>The value to keep for a report: as sent when it goes down, else raised no further than allowed.</summary>
    /// <param name="counting">When the mission began to count: the start of its day, or of the account.</param>
    public static int Accept(
        Account account,
        MissionRecord record,
        MissionType kind,
        int sent,
        DateTime counting,
        DateTime now
    )
    {
        // The count of finished daily missions is the server's own to make, from the records it keeps.
        if (kind == MissionType.mission_missionclear)
            return Math.Min(sent, FinishedDailies(account));
        // A summon's experience counts every pull that the server has made, so no count of pulls goes beyond it.
        if (SummonedBy.TryGetValue(kind, out SummonType type))
            sent = Math.Min(sent, account.Summons.Exp.GetValueOrDefault((int)type));
        if (!Witnessed.Contains(kind))
            TopUp(record, kind, counting, now);
        int rise = Math.Min(sent - record.Value, (int)Math.Floor(record.Allowance));
        if (rise <= 0)
            return Math.Min(sent, record.Value);
        record.Allowance -= rise;
        return record.Value + rise;
    }

    static Pace PaceOf(MissionType kind) =>
        kind == MissionType.mission_playtime ? PlayMinutes
        : SlowKinds.Contains(kind) ? Slow
        : Unseen;

    /// <summary>
    /// The base daily missions whose stored count has reached its target, as the client counts them: the mission that
    /// counts them among them, once the others have brought it to its own target.
    /// </summary>
    static int FinishedDailies(Account account)
    {
        var rows = account.Tables.DailyMissions.Where(row => row.Group == MissionDisplayType.Base).ToList();
        bool IsFinished(MissionRow row) => account.Missions.Daily.GetValueOrDefault(row.Id)?.Value >= row.Mission_value;
        var counting = rows.Where(row => row.Mission_type == MissionType.mission_missionclear).ToList();
        int others = rows.Except(counting).Count(IsFinished);
        return others + counting.Count(row => others >= row.Mission_value);
    }

    static void TopUp(MissionRecord record, MissionType kind, DateTime counting, DateTime now)
    {
        Pace pace = PaceOf(kind);
        // A clock that runs backwards earns nothing; the next step forward counts from where it stands.
        double seconds = Math.Max(0, (now - (record.Checked ?? counting)).TotalSeconds);
        if (kind == MissionType.mission_playtime)
            seconds = Math.Min(seconds, PlayingGap.TotalSeconds);
        // Time fills the allowance up to the burst, but never takes away what the server has credited beyond it.
        double paced = Math.Min(pace.Burst, record.Allowance + seconds * pace.PerSecond);
        record.Allowance = Math.Max(record.Allowance, paced);
        record.Checked = now;
    }

    static void Credit(
        KeyedTable<int, MissionRow> table,
        Dictionary<int, MissionRecord> records,
        MissionType kind,
        int count
    )
    {
        foreach (MissionRow row in table.Where(row => row.Mission_type == kind))
            Credit(records.Open(row.Id), count);
    }

    static void Credit(MissionRecord record, int count)
    {
        if (!record.Claimed)
            record.Allowance += count;
    }
}
