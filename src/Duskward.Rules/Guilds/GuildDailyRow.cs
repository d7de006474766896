namespace Duskward.Rules.Guilds;

/// <summary>How often a member may do a guild's daily deed each UTC day, and what the member is paid for it.</summary>
public sealed record GuildDailyRow(string action, int times, Define.ItemType type, string id, BigInteger count)
{
    public const string Attend = "attend";
    public const string Donate = "donate";

    public static GuildDailyRow Read(RowReader row) =>
        new(
            row.Text(nameof(action)),
            row.Int(nameof(times)),
            row.Enum<Define.ItemType>(nameof(type)),
            row.Text(nameof(id)),
            row.Big(nameof(count))
        );

    /// <summary>What the member is paid; a count of 0 pays nothing but the guild's experience.</summary>
    public RewardLine Line => new(type, id, count);
}
