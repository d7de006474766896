/*
 * Checks that granting a reward line changes what the player's next load shows, that whatever the
 * reward tables list can be granted, and that a line the account cannot hold throws. Grants are
 * made straight on the stored account through Server.Edit, without a request. The results are then
 * read back through the client's ordinary loads, so storing and reporting are tested together.
 */
using Duskward.Server.Rewards;
using static Duskward.Rules.Define;

namespace Duskward.Server.Tests.Rewards;

public sealed class RewardGranterTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so each one starts from a fresh account and
    /// Dispose ends its server.
    /// </summary>
    readonly TestServer _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(ItemType.money, "free", "home/get", "Player/0/freecoin")]
    [InlineData(ItemType.skill, "skill10", "home/get", "Skill/0/count10")]
    [InlineData(ItemType.ticket, "reticket", "home/get", "schedule/ticket")]
    [InlineData(ItemType.ticket, "spticket", "itemequip/getItemExpInfo", "itemTicket/spticket")]
    [InlineData(ItemType.ticket, "cticket", "circuit/get", "circuit/ticket")]
    [InlineData(ItemType.item, "i212", "itemequip/getItemInfo", "Armor/0/count")]
    [InlineData(ItemType.pet, "pet007", "pet/getPetInfo", "Pet/0/count")]
    [InlineData(ItemType.relic, "relic002", "relic/getinfo", "relic/0/count")]
    [InlineData(ItemType.dron, "dron001", "dron/get", "dron/0/count")]
    [InlineData(ItemType.pattern, "patternstone02", "pattern/get", "pattern/patternstone02")]
    [InlineData(ItemType.@event, "spin", "event/ticket/get", "ticket/0/ticket_count")]
    public void WhatIsGrantedAddsUpInItsLoad(ItemType type, string id, string load, string member)
    {
        // Two grants in separate edits, so the second meets an entry that is already stored: 3 and
        // 4 must read as 7, while overwriting would read 4. The count must also start at nothing.
        _game.Server.Edit(save => save.Grant(new RewardLine(type, id, 3)));
        _game.Server.Edit(save => save.Grant(new RewardLine(type, id, 4)));
        Assert.Equal(7, _game.Player.Ask(load).Int(member));
    }

    [Fact]
    public void EverythingThatTheTablesPayCanBeGranted()
    {
        GameTables tables = TestServer.Tables;
        RewardLine[] lines =
        [
            .. tables.Rewards.Select(row => row.ToLine()),
            .. tables
                .DailyMissions.Concat(tables.WeeklyMissions)
                .Concat(tables.RepeatMissions)
                .Select(row => row.Reward),
            .. tables.DailyClearMissions.Select(row => row.Reward),
            .. tables.Achievements.Select(row => row.Reward),
            .. tables.GuideMissions.Select(row => row.Reward),
            .. tables.GuideDays.Select(row => row.Reward),
            .. tables.GuideQuests.Select(row => row.Reward),
        ];
        // Looks at the lines that Grant returns, not those passed in: a skill line among them must
        // carry an id of digits alone, whatever id the table gave.
        _game.Server.Edit(save =>
            Assert.DoesNotContain(save.Grant(lines), line => line.Type == ItemType.skill && !line.Id.All(char.IsDigit))
        );
        // Loads the account once it holds all of this, so a grant that the loads cannot answer
        // fails here too.
        _game.Player.Snapshot();
    }

    [Fact]
    public void NothingIsGrantedThatTheClientCouldNotHold() =>
        _game.Server.Edit(save =>
        {
            // Assert.Throws wants the exact type, which separates the cases: an unknown id is
            // invalid data, while a ticket count that is too large is a Refusal.
            Assert.Throws<InvalidDataException>(() => save.Grant(new RewardLine(ItemType.item, "i999", 1)));
            // The coins are granted under the id "free"; "freecoin" is only the name that the load
            // gives them.
            Assert.Throws<InvalidDataException>(() => save.Grant(RewardLine.Money("freecoin", 1)));
            Assert.Throws<Refusal>(() => save.Grant(new RewardLine(ItemType.ticket, "moneyticket", int.MaxValue)));
        });
}
