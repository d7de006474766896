using Duskward.Server.Equipment;

namespace Duskward.Server.Tests.Collection;

public sealed class CollectionTests
{
    const string Set = "system/collect/set";

    // Entry 1 asks for the five first pieces of tier 1; entry 11 for two pieces of tier 1 at level 30.
    static TestServer Game() =>
        new(save =>
        {
            foreach (string id in Pieces(1))
                save.Inventory.Items[id] = new Gear { Count = 0 };
            save.Inventory.Items["i611"] = new Gear { Count = 1, Level = 30 };
            save.Inventory.Items["i711"] = new Gear { Count = 1, Level = 29 };
            save.Collection.Applied.Add(3); // Applied long ago; a stale client may not list it.
        });

    [Fact]
    public void AStaleListIsJoinedToTheSavedOne()
    {
        using var game = Game();
        JsonNode answer = game.Player.Ask(Set, new { collect = new[] { 1 } });
        Assert.Equal([1, 3], answer.Items("collect").Select(id => (int)id));
        Assert.Equal("[1,3]", game.Player.Ask("system/collect/get").Text("collect"));
    }

    [Theory]
    [InlineData(11, ErrorCode.NotCompleted)] // One piece is a level short.
    [InlineData(2, ErrorCode.NotCompleted)]
    [InlineData(999, ErrorCode.UnknownId)]
    public void AnEntryThatIsNotCompleteIsNotTaken(int entry, ErrorCode code)
    {
        using var game = Game();
        var before = game.Player.Snapshot();
        game.Player.Expect(code, Set, new { collect = new[] { 3, 1, entry } });
        Assert.Equal(before, game.Player.Snapshot());
    }

    static IEnumerable<string> Pieces(int tier) => Enumerable.Range(1, 5).Select(part => $"i{part}{tier}1");
}
