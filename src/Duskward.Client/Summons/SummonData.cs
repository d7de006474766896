/*
 * Moves summon state between the server's answers, the tables in Static_Summon and the stored
 * values. Apply takes in experience, rewarded levels and tickets, while ReadHome and StartDay set
 * the free summons of the day. Store then lists the same four values for each type. The state
 * itself lives in Static_Summon; only the key prefixes are held here.
 */
using static Duskward.Rules.Define;

namespace Duskward.Client.Summons;

/// <summary>Stores the answer about the summons: each one's experience, rewarded level and tickets.</summary>
static class SummonData
{
    const int FirstPickUp = (int)SummonType.Pet_11;

    /// <summary>The letter that the members of each standard summon begin with.</summary>
    static readonly (int Type, string Prefix)[] Summons =
    [
        ((int)SummonType.Weapon, "w"),
        ((int)SummonType.Armor, "d"),
        ((int)SummonType.Acc, "a"),
        ((int)SummonType.Pet_Standard, "p"),
    ];

    public static void Apply(SummonLevels levels)
    {
        var (exp, tickets) = (levels.Exp, levels.ItemTicket);
        // Pick-up types run from FirstPickUp through LastType and are numbered from 1, so the
        // first one's experience is read from "E1exp" and the second's from "E2exp".
        var pickUps = Enumerable
            .Range(FirstPickUp, SummonRules.LastType - FirstPickUp + 1)
            .Select((type, index) => (Type: type, Prefix: $"E{index + 1}"));
        foreach (var (type, prefix) in Summons.Concat(pickUps))
        {
            // A key missing from the answer leaves the stored value as it was.
            if (exp.TryGetValue($"{prefix}exp", out int gained))
                Static_Summon.SetPlayerSummonInfo_Exp(type, gained);
            if (exp.TryGetValue($"{prefix}reward", out int claimed))
                Static_Summon.SetPlayerSummonInfo_Reward(type, claimed);
        }
        Accumulate.SetSummonLevelStat();
        // An answer without tickets changes no count, but one that has some sets a type whose key
        // is missing to 0. Of the pick-ups, only the first type is written, from "spticket".
        if (tickets.Count > 0)
            foreach (var (type, prefix) in Summons.Append((FirstPickUp, "sp")))
                Static_Summon.SetPlayerSummonInfo_Ticket(type, (int)tickets.GetValueOrDefault($"{prefix}ticket"));
        Events.Raise(GameEvent.RefreshRedDot);
    }

    /// <summary>Which free summons are left today, from the home answer.</summary>
    public static void ReadHome(HomeAnswer home)
    {
        var left = home.AdSchedule;
        (SummonType Type, int Left)[] free =
        [
            (SummonType.Weapon, left.Weapons),
            (SummonType.Armor, left.Armour),
            (SummonType.Acc, left.Accessories),
            (SummonType.Pet_Standard, left.Pets),
        ];
        // The count is kept as 0 or 1, so an answer of 3 is stored as 1.
        foreach (var (type, count) in free)
            Static_Summon.adSummonCount[(int)type] = Math.Clamp(count, 0, 1);
    }

    /// <summary>A new day gives the three equipment summons their free one again; the pets' is not refilled.</summary>
    public static void StartDay() => Static_Summon.adSummonCount.AsSpan(1, 3).Fill(1);

    public static void Store(StoredValues values)
    {
        // Types are counted from 1, and the number is part of each stored name, so renumbering a
        // type would change the names its values are stored under.
        for (int type = 1; type <= SummonRules.LastType; type++)
        {
            values.Add($"summon {type} experience", Static_Summon.GetPlayerSummonInfo_Exp(type));
            values.Add($"summon {type} rewarded level", Static_Summon.GetPlayerSummonInfo_Reward(type));
            values.Add($"summon {type} tickets", Static_Summon.GetPlayerSummonInfo_Ticket(type));
            values.Add($"summon {type} free today", Static_Summon.adSummonCount[type]);
        }
    }
}
