/*
 * Checks which guild news follows from a player's earlier and present place in a guild. Each row
 * of Cases goes through GuildNewsDesk.Between, and the resulting items are joined into one string,
 * in order, to compare with the expected text.
 */
using Duskward.Rules.Guilds;
using Duskward.Server.Guilds;

namespace Duskward.Server.Tests.Guilds;

public sealed class GuildNewsTests
{
    /// <summary>
    /// Member, Vice and Master differ in grade alone, so rows between them test a change of rank
    /// within one guild.
    /// </summary>
    static readonly GuildPlace Member = new(4, GuildRules.MemberGrade, "Owls");
    static readonly GuildPlace Vice = Member with { Grade = GuildRules.ViceGrade };
    static readonly GuildPlace Master = Member with { Grade = GuildRules.MasterGrade };
    static readonly GuildPlace Elsewhere = new(7, GuildRules.MemberGrade, "Larks");

    /// <summary>
    /// Becoming master is news, while rising to vice master or stepping down is not. A change of
    /// guild tells of the expulsion first.
    /// </summary>
    public static TheoryData<GuildPlace?, GuildPlace, string> Cases =>
        new()
        {
            // A player who has changed nothing in guilds yet, or a save from before, has nothing to compare with.
            { null, Master, "" },
            { GuildPlace.None, GuildPlace.None, "" },
            { GuildPlace.None, Member, "Accepted Owls" },
            { Member, GuildPlace.None, "Expelled Owls" },
            { Vice, Master, "HandedOver Owls" },
            { Member, Vice, "" },
            { Master, Member, "" },
            { Member, Elsewhere, "Expelled Owls, Accepted Larks" },
        };

    /// <summary>
    /// A null from Between and an empty list both count as no news.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void OnlyWhatAMasterDidToThePlayerIsNews(GuildPlace? before, GuildPlace now, string expected) =>
        Assert.Equal(
            expected,
            string.Join(", ", GuildNewsDesk.Between(before, now)?.Select(news => $"{news.kind} {news.guild}") ?? [])
        );
}
