namespace Duskward.Rules.Guilds;

/// <summary>A guild level and the guild's total experience at its end.</summary>
public sealed record GuildLevelRow(int guild_lv, int exp)
{
    public static GuildLevelRow Read(RowReader row) => new(row.Int(nameof(guild_lv)), row.Int(nameof(exp)));
}
