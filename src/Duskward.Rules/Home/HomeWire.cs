using System.Text.Json.Serialization;
using Duskward.Rules.Buffs;
using Duskward.Rules.Grades;
using Duskward.Rules.Quests;
using Duskward.Rules.Rebirths;
using Duskward.Rules.Stages;
using Duskward.Rules.Wire;

namespace Duskward.Rules.Home;

/// <summary>
/// The home's paths: the load that a signed-in client builds its state from, the turn of the UTC day, and the time
/// away paid once more.
/// </summary>
public static class HomeWire
{
    public static readonly WirePath<Empty, HomeAnswer> Get = new("home/get");

    public static readonly WirePath<Empty, DayReset> Reset = new("home/reset");

    public static readonly WirePath<Empty, OfflineBonus> OfflineAgain = new("home/offLineReward");
}

/// <summary>
/// The day's reset, and the time of the last one, which is never after the server's now. The answer's own "Result"
/// is 0 once the reset stands; a refusal has neither member.
/// </summary>
public sealed record DayReset
{
    [JsonPropertyName("Result")]
    public int? Result { get; init; }

    [JsonPropertyName("tReset")]
    public DateTime? LastReset { get; init; }
}

/// <summary>What the time away paid again.</summary>
public sealed record OfflineBonus
{
    public IReadOnlyList<RewardLine> Reward { get; init; } = [];
}

/// <summary>
/// Everything that a sign-in starts from, each feature's part under the wire's own name. The lists of one are the
/// wire's: the client reads their first element.
/// </summary>
public sealed record HomeAnswer
{
    [JsonPropertyName("User")]
    public IReadOnlyList<HomeUser> User { get; init; } = [];

    [JsonPropertyName("Player")]
    public IReadOnlyList<HomePlayer> Player { get; init; } = [];

    /// <summary>
    /// The skills held, in one element: the account's "IDX", then each skill's "level" and "count" with its number
    /// ("level3", "count3"). The client counts the skills from the members.
    /// </summary>
    [JsonPropertyName("Skill")]
    public IReadOnlyList<IReadOnlyDictionary<string, long>> Skill { get; init; } = [];

    /// <summary>
    /// The presets' skills in the first element, by preset and slot ("slot23"), then one element for each
    /// dungeon's loadout, in the first preset's names and with its "contents".
    /// </summary>
    [JsonPropertyName("SkillSlot")]
    public IReadOnlyList<IReadOnlyDictionary<string, int>> SkillSlot { get; init; } = [];

    [JsonPropertyName("buff")]
    public IReadOnlyList<BuffState> Buff { get; init; } = [];

    /// <summary>The levels of the stats bought with level points, by the stat's name.</summary>
    [JsonPropertyName("StatLv")]
    public IReadOnlyDictionary<string, int> StatLv { get; init; } = new Dictionary<string, int>();

    /// <summary>The levels of the stats bought with gold, by the stat's name.</summary>
    [JsonPropertyName("StatGold")]
    public IReadOnlyDictionary<string, int> StatGold { get; init; } = new Dictionary<string, int>();

    /// <summary>The present stage's numbers as a list of one; absent where the stage has no monsters of its own.</summary>
    [JsonPropertyName("Stage")]
    public IReadOnlyList<StageMonsters>? Stage { get; init; }

    [JsonPropertyName("mission_daily")]
    public IReadOnlyList<MissionState> MissionDaily { get; init; } = [];

    [JsonPropertyName("mission_dailyClear")]
    public IReadOnlyList<MissionState> MissionDailyClear { get; init; } = [];

    [JsonPropertyName("mission_weekly")]
    public IReadOnlyList<MissionState> MissionWeekly { get; init; } = [];

    [JsonPropertyName("mission_repeat")]
    public IReadOnlyList<MissionState> MissionRepeat { get; init; } = [];

    [JsonPropertyName("license_mission")]
    public IReadOnlyList<GradeMissionState> LicenseMission { get; init; } = [];

    [JsonPropertyName("schedule")]
    public RebirthSchedule Schedule { get; init; } = new();

    /// <summary>When the time away began; the time of the load where nothing was paid.</summary>
    [JsonPropertyName("OffLineDate")]
    public DateTime? OffLineDate { get; init; }

    /// <summary>What the time away paid, already in the balances; absent where it paid nothing.</summary>
    [JsonPropertyName("OffLineReward")]
    public IReadOnlyList<RewardLine>? OffLineReward { get; init; }

    [JsonPropertyName("adSchedule")]
    public AdSummonsLeft AdSchedule { get; init; } = new();

    [JsonPropertyName("monthlyPackage")]
    public IReadOnlyList<MonthlyHeld> MonthlyPackage { get; init; } = [];
}

/// <summary>When the account was made.</summary>
public sealed record HomeUser
{
    [JsonPropertyName("tCreate")]
    public DateTime? Created { get; init; }
}

/// <summary>
/// The profile, the hero, the stage and the balances. The server has no group, profile picture or points of the
/// kinds "b", "c" and "d", so it writes their defaults.
/// </summary>
public sealed record HomePlayer
{
    [JsonPropertyName("IDX")]
    public string Idx { get; init; } = "";

    [JsonPropertyName("NickName")]
    public string NickName { get; init; } = "";

    public string Server { get; init; } = "";

    [JsonPropertyName("serverID")]
    public int ServerId { get; init; }

    [JsonPropertyName("groupID")]
    public int GroupId { get; init; }

    public string ProfileImg { get; init; } = "";

    [JsonPropertyName("guildname")]
    public string GuildName { get; init; } = "";

    public int Level { get; init; }

    [JsonPropertyName("levelpoint")]
    public int LevelPoint { get; init; }

    public int Slot { get; init; }

    public int License { get; init; }

    [JsonPropertyName("currentstage")]
    public int CurrentStage { get; init; }

    [JsonPropertyName("endstage")]
    public int EndStage { get; init; }

    /// <summary>When the last time box was opened.</summary>
    [JsonPropertyName("tReward")]
    public DateTime? LastTimeBox { get; init; }

    public BigInteger Exp { get; init; }

    public BigInteger Gold { get; init; }

    public BigInteger Dia { get; init; }

    [JsonPropertyName("dia_paid")]
    public BigInteger DiaPaid { get; init; }

    [JsonPropertyName("upgradestone")]
    public BigInteger UpgradeStone { get; init; }

    [JsonPropertyName("optionstone")]
    public BigInteger OptionStone { get; init; }

    [JsonPropertyName("skillstone")]
    public BigInteger SkillStone { get; init; }

    [JsonPropertyName("rebirthstone")]
    public BigInteger RebirthStone { get; init; }

    [JsonPropertyName("freecoin")]
    public BigInteger FreeCoin { get; init; }

    public BigInteger Mileage { get; init; }

    [JsonPropertyName("bpoint")]
    public int BPoint { get; init; }

    [JsonPropertyName("cpoint")]
    public int CPoint { get; init; }

    [JsonPropertyName("dpoint")]
    public int DPoint { get; init; }
}

/// <summary>The free summons left today of the weapons, the armour, the accessories and the pets: 1 or 0.</summary>
public sealed record AdSummonsLeft
{
    [JsonPropertyName("adWPN")]
    public int Weapons { get; init; }

    [JsonPropertyName("adDFS")]
    public int Armour { get; init; }

    [JsonPropertyName("adACS")]
    public int Accessories { get; init; }

    [JsonPropertyName("adPET")]
    public int Pets { get; init; }
}

/// <summary>A monthly package held: when it was bought, when it ends and when its gift was last taken.</summary>
public sealed record MonthlyHeld
{
    [JsonPropertyName("ProductID")]
    public string ProductId { get; init; } = "";

    [JsonPropertyName("buyDate")]
    public DateTime? Bought { get; init; }

    [JsonPropertyName("expireDate")]
    public DateTime? Expires { get; init; }

    [JsonPropertyName("rewardDate")]
    public DateTime? LastClaim { get; init; }
}
