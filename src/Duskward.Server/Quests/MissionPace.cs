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
    ];

    /// <summary>Minutes of game time, which the fastest game speed runs ahead of the clock but never further.</summary>
    static readonly Pace PlayMinutes = new(
        PerSecond: Rules.Stages.BattleWaits.FastestSpeed / 60,
        Burst: double.MaxValue
    );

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
        MissionType.mission_missionclear,
        MissionType.mission_getnormalvc,
        MissionType.mission_getalphavc,
        MissionType.mission_vcstepclear,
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
    }

    /// <summary>The value to keep for a report: as sent when it goes down, else raised no further than allowed.</summary>
    /// <param name="counting">When the mission began to count: the start of its day, or of the account.</param>
    public static int Accept(
        Account account,
        MissionRecord record,
        MissionRow row,
        int sent,
        DateTime counting,
        DateTime now
    )
    {
        // A summon's experience counts every pull that the server has made, so no count of pulls goes beyond it.
        if (SummonedBy.TryGetValue(row.Mission_type, out SummonType type))
            sent = Math.Min(sent, account.Summons.Exp.GetValueOrDefault((int)type));
        if (!Witnessed.Contains(row.Mission_type))
            TopUp(record, PaceOf(row.Mission_type), counting, now);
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

    static void TopUp(MissionRecord record, Pace pace, DateTime counting, DateTime now)
    {
        // A clock that runs backwards earns nothing; the next step forward counts from where it stands.
        double seconds = Math.Max(0, (now - (record.Checked ?? counting)).TotalSeconds);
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
        {
            MissionRecord record = records.Open(row.Id);
            if (!record.Claimed)
                record.Allowance += count;
        }
    }
}
