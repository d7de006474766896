/*
 * Joins the fixed rows of the companions with the player's progress, which a Roster in GameState
 * holds by the same keys. Reset must run first, since it gives each key a blank entry that the
 * reads and setters rely on. Saved progress then enters through SetValue, which queues nothing,
 * while changes in play build a new Data and pass through Save, which replaces the entry and
 * queues it. Changes to levels are also reported to Achieve and EventList, and changes to
 * potential or transcendence renew the set behind GetTransable.
 */
namespace Duskward.Client.Tables.Legacy;

/// <summary>The companions, and how far the player has raised each.</summary>
public static class ColleagueType
{
    /// <summary>
    /// Item ids run on from here in key order: 100001 is companion 0 and 100003 is companion 2.
    /// </summary>
    const int FirstItemId = 100001;
    const int AbilitySeconds = 24 * 60 * 60;

    /// <summary>What a level of each companion, by key, also counts as.</summary>
    static readonly Stat[] ElementLevelUps =
    [
        Stat.LevelUp_Fire,
        Stat.LevelUp_Water,
        Stat.LevelUp_Wind,
        Stat.LevelUp_Land,
    ];

    static KeyedTable<int, Row> Table => LegacyTables.Current.Colleagues;
    static Roster State => GameState.Get<Roster>();

    public static Row GetInfo(int key) => Table[key];

    public static Data GetData(int key) => State.Colleagues[key];

    public static int GetColleague(int itemId) => itemId - FirstItemId;

    public static Resource GetExtendCost(int key) => Table[key].ExtendCost;

    public static int GetExtend(int key) => 1;

    public static bool GetTransable(int key) => State.Transable.Contains(key);

    public static int GetColleagueLevelUp() => State.Colleagues.Values.Sum(data => data.LV);

    /// <summary>
    /// Level 0 gives nothing, not the base value. From level 1 the growth counts for the first
    /// level too: a base of 10 with 2 per level gives 12 at level 1 and 16 at level 3.
    /// </summary>
    public static double GetStatValue(int index, int key)
    {
        var (_, value, perLevel) = Table[key].Stats[index];
        return GetData(key).LV is >= 1 and var level ? value + perLevel * level : 0;
    }

    /// <summary>
    /// Sums the abilities of this stat across the companions. An ability whose end equals the
    /// current second no longer counts.
    /// </summary>
    public static double GetAbilityStatValue(Stat stat) =>
        State
            .Colleagues.Values.Where(data =>
                data.AbilityType == stat && data.AbilityTime > SystemManager.GetTimestamp()
            )
            .Sum(data => data.AbilityValue);

    /// <summary>
    /// A new Roster also empties Transable, so keys return to it only as CheckTransable runs for
    /// them.
    /// </summary>
    public static void Reset() =>
        GameState.Set(new Roster { Colleagues = Table.ToDictionary(row => row.Key, _ => new Data()) });

    /// <summary>Stores a companion as it was saved.</summary>
    public static void SetValue(int key, Data data)
    {
        // The entry is stored before the checks because CheckTransable reads it back. The
        // achievement check looks up levels in Achieve, so Achieve.Reset has to come before this.
        State.Colleagues[key] = data;
        CheckTransable(key);
        Achieve.CheckAchieve(Stat.Colleague_LevelUp);
    }

    /// <summary>
    /// Compares potential with what the companion's current step asks, and meeting it exactly is
    /// enough. Call it after a change to Potential or Transcendence, or GetTransable answers from
    /// the old values.
    /// </summary>
    public static void CheckTransable(int key) =>
        State.Transable.Keep(
            key,
            GetData(key).Potential >= ColleagueMain.GetInfo(key, GetData(key).Transcendence).Potential
        );

    public static void SetAbilityType(int key, Stat stat) => Save(key, GetData(key) with { AbilityType = stat });

    public static void SetAbilityValue(int key, double value) => Save(key, GetData(key) with { AbilityValue = value });

    /// <summary>
    /// Counts a full day from now, so a second call restarts the time and does not add to what was
    /// left.
    /// </summary>
    public static void SetAbilityTime(int key) =>
        Save(key, GetData(key) with { AbilityTime = SystemManager.GetTimestamp() + AbilitySeconds });

    public static void SetExtend(int key, int extend) => Save(key, GetData(key) with { Extend = extend });

    public static void SetCounter(int key)
    {
        // At the limit nothing changes and no save is queued: with a limit of 3, the counter goes
        // from 2 to 3 and stays there.
        if (GetData(key).Counter < Config.GetValue("Colleague_CountLimit", 0))
            Save(key, GetData(key) with { Counter = GetData(key).Counter + 1 });
    }

    /// <summary>
    /// Potential is not spent here. The check runs after the save so that it judges by the new
    /// step's demand, which means that step needs a row in ColleagueMain.
    /// </summary>
    public static void AddTranscendence(int key)
    {
        Save(key, GetData(key) with { Transcendence = GetData(key).Transcendence + 1 });
        CheckTransable(key);
    }

    public static void AddPotential(int key) => SetPotential(key, GetData(key).Potential + 1);

    public static void SetPotential(int key, long potential)
    {
        // A companion at level 0 keeps its old potential, so AddPotential has no effect on it
        // either.
        if (GetData(key).LV > 0)
            Save(key, GetData(key) with { Potential = potential });
        CheckTransable(key);
    }

    public static void AddLV(int key, int levels)
    {
        Save(key, GetData(key) with { LV = GetData(key).LV + levels });
        Achieve.CheckAchieve(Stat.Colleague_LevelUp);
        EventList.CheckEvent(Stat.Colleague_LevelUp, "", levels);
        // Keys 0 to 3 have an element; other keys count only as a general level-up. Three levels
        // for companion 2 add 3 to Colleague_LevelUp and 3 to LevelUp_Wind.
        if (key >= 0 && key < ElementLevelUps.Length)
            EventList.CheckEvent(ElementLevelUps[key], "", levels);
    }

    static void Save(int key, Data data)
    {
        State.Colleagues[key] = data;
        LegacySave.Queue("Colleague", $"{key}", new() { ["ColleagueKey"] = key });
    }

    /// <summary>One companion's progress; its ability lasts until <c>AbilityTime</c>, in Unix seconds.</summary>
    public sealed record Data(
        int Transcendence = 0,
        int LV = 0,
        long Potential = 0,
        Stat AbilityType = Stat.None,
        double AbilityValue = 0,
        double AbilityTime = 0,
        int Extend = 0,
        int Counter = 0
    );

    public sealed record Row(
        int Key,
        int Attribute,
        (Stat Type, double Value, double PerLevel)[] Stats,
        int UpgradeCostValue,
        int SkillUpCostValue,
        int[] UnlockStage,
        int UnlockSkill,
        Resource ExtendCost,
        (int Start, int End)[] Dialogues,
        int Item,
        int Chapter
    )
    {
        public static Row Read(RowReader row) =>
            new(
                row.Int(nameof(Key)),
                row.Int(nameof(Attribute)),
                row.Repeat(
                    2,
                    (stat, n) =>
                        (stat.Enum<Stat>($"Stat{n}Type"), stat.Double($"Stat{n}Value"), stat.Double($"Stat{n}PerLevel"))
                ),
                row.Int(nameof(UpgradeCostValue)),
                row.Int(nameof(SkillUpCostValue)),
                row.Repeat(2, (stage, n) => stage.Int($"UnlockStage{n}")),
                row.Int(nameof(UnlockSkill)),
                Resource.Read(row, nameof(ExtendCost)),
                row.Repeat(2, (dialogue, n) => (dialogue.Int($"Dialogue{n}Start"), dialogue.Int($"Dialogue{n}End"))),
                row.Int(nameof(Item)),
                row.Int(nameof(Chapter))
            );
    }

    sealed class Roster : IPlayerState
    {
        /// <summary>
        /// Worked out from Colleagues and the step table by CheckTransable, not saved.
        /// </summary>
        public readonly HashSet<int> Transable = [];
        public Dictionary<int, Data> Colleagues = [];
    }
}
