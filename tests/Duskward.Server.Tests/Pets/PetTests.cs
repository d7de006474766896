/*
 * Tests merging, levelling and equipping pets against a server whose save is filled by hand.
 * Copies are the currency: three of one grade merge into a random pet of the next, and levels are
 * paid in copies of the same pet. For broken rules the tests compare Player.Snapshot() before and
 * after, so a refusal that changes anything fails. Held reads the collection back under the ids
 * the tables use.
 */
namespace Duskward.Server.Tests.Pets;

public sealed class PetTests
{
    const string Compose = "pet/compose";
    const string Equip = "pet/equip";
    const string LevelUp = "pet/levelup";

    // Grades come five pets at a time; pet026 to pet030 are of the top grade.
    static GameTables Tables => TestServer.Tables;

    [Fact]
    public void AMergeTakesThreeCopiesOfOneGradeForEachPetOfTheNext()
    {
        using var game = new TestServer(save =>
        {
            save.Pets.Owned["pet001"] = new() { Count = 7 };
            save.Pets.Owned["pet002"] = new() { Count = 3 };
        });
        // Two entries in one merge: 6 + 3 = 9 copies make three pets. Which ones is not fixed, so
        // the checks add up counts and look at grades instead of naming ids.
        var gains = game
            .Player.Ask(Compose, new[] { new { petid = "pet001", count = 6 }, new { petid = "pet002", count = 3 } })
            .Items("Pet");

        Assert.All(gains, gain => Assert.Equal(2, Tables.Pets[gain.Text("petid")].grade));
        Assert.Equal(3, gains.Sum(gain => int.Parse(gain.Text("count"))));
        var held = Held(game);
        // A pet merged down to its last copy stays in the collection with a count of 0.
        Assert.Equal((1, 0), (held["pet001"].Int("count"), held["pet002"].Int("count")));
        Assert.Equal(3, held.Where(pet => Tables.Pets[pet.Key].grade == 2).Sum(pet => pet.Value.Int("count")));
    }

    [Fact]
    public void OneMergeTakesAHundredAndFiftyCopiesAtMost()
    {
        using var game = new TestServer(save => save.Pets.Owned["pet001"] = new() { Count = 200 });
        // 150 copies are 50 sets of three. The other 50 of the 200 stay; 153 is refused outright,
        // not cut down, as the cases below show.
        var gains = game.Player.Ask(Compose, new[] { new { petid = "pet001", count = 150 } }).Items("Pet");

        Assert.Equal(50, gains.Sum(gain => int.Parse(gain.Text("count"))));
        Assert.Equal(50, Held(game)["pet001"].Int("count"));
    }

    [Theory]
    [InlineData("""[{"petid":"pet001","count":3},{"petid":"pet006","count":3}]""", ErrorCode.BadRequest)] // Two grades.
    [InlineData("""[{"petid":"pet001","count":4}]""", ErrorCode.BadRequest)] // Not whole sets.
    [InlineData("""[{"petid":"pet001","count":3},{"petid":"pet001","count":3}]""", ErrorCode.BadRequest)]
    [InlineData("""[{"petid":"pet001","count":153}]""", ErrorCode.BadRequest)] // Past the seats of one merge.
    [InlineData("""[{"petid":"pet002","count":3}]""", ErrorCode.Locked)]
    [InlineData("""[{"petid":"pet003","count":3}]""", ErrorCode.NotOwned)]
    [InlineData("""[{"petid":"pet006","count":6}]""", ErrorCode.NotEnough)]
    [InlineData("""[{"petid":"pet026","count":3}]""", ErrorCode.AtLimit)] // The top grade becomes nothing.
    public void AMergeThatBreaksARuleCostsNothing(string body, ErrorCode code)
    {
        // The save gives each case one rule to break: pet001 has copies to spare, pet002 is
        // locked, pet006 is one copy short of 6, and pet003 is missing.
        using var game = new TestServer(save =>
        {
            save.Pets.Owned["pet001"] = new() { Count = 200 };
            save.Pets.Owned["pet002"] = new() { Count = 3, Locked = true };
            save.Pets.Owned["pet006"] = new() { Count = 5 };
            save.Pets.Owned["pet026"] = new() { Count = 3 };
        });
        var before = game.Player.Snapshot();
        game.Player.Expect(code, Compose, System.Text.Json.Nodes.JsonNode.Parse(body));
        Assert.Equal(before, game.Player.Snapshot());
    }

    /// <summary>
    /// Level n costs 2^(n-1) copies, so reaching it has cost 2^n - 1 in all: after level 3, 1 + 2 +
    /// 4 = 7 are gone and 25 remain. The 32 copies pay for five levels, 31 copies, and leave one.
    /// </summary>
    [Fact]
    public void LevelsCostTwiceAsManyCopiesEachUpToTheTop()
    {
        using var game = new TestServer(save => save.Pets.Owned["pet001"] = new() { Count = 32 });
        for (int level = 1; level <= Tables.Pets["pet001"].maxLv; level++)
        {
            var answer = game.Player.Ask(LevelUp, new { petid = "pet001" });
            Assert.Equal((level, 32 - ((1 << level) - 1)), (answer.Int("level"), answer.Int("count")));
        }
        // The refusal still names the pet asked for, and the last copy is not spent.
        Assert.Equal("pet001", game.Player.Expect(ErrorCode.AtLimit, LevelUp, new { petid = "pet001" }).Text("petid"));
        Assert.Equal(1, Held(game)["pet001"].Int("count"));
    }

    /// <summary>
    /// Slot is the preset and index the place in it; mode 1 puts a pet on, mode 0 takes it off. The
    /// save has only pet001 on, in place 1 of preset 1, and owns pet002 but not pet003.
    /// </summary>
    [Theory]
    [InlineData("pet002", 1, 1, 1, ErrorCode.AtLimit)] // The place is taken.
    [InlineData("pet001", 1, 2, 1, ErrorCode.AlreadyActive)] // A pet takes one place of a preset.
    [InlineData("pet002", 1, 1, 0, ErrorCode.BadRequest)] // Another pet's place.
    [InlineData("pet002", 1, 4, 1, ErrorCode.BadRequest)]
    [InlineData("pet003", 2, 1, 1, ErrorCode.NotOwned)]
    public void AnEquipThatBreaksARuleEchoesTheRequestAndCostsNothing(
        string petid,
        int slot,
        int index,
        int mode,
        ErrorCode code
    )
    {
        using var game = new TestServer(save =>
        {
            save.Pets.Owned["pet001"] = new();
            save.Pets.Owned["pet002"] = new();
            save.Pets.Presets[1] = new() { [1] = "pet001" };
        });
        var before = game.Player.Snapshot();
        var echo = game.Player.Expect(
            code,
            Equip,
            new
            {
                petid,
                slot,
                index,
                mode,
            }
        );
        // Even a refused request comes back with its four values.
        Assert.Equal(
            (petid, slot, index, mode),
            (echo.Text("petid"), echo.Int("slot"), echo.Int("index"), echo.Int("mode"))
        );
        Assert.Equal(before, game.Player.Snapshot());
    }

    /// <summary>
    /// The answer gives a bare number, which is padded to three digits to match the table ids: 1
    /// becomes pet001.
    /// </summary>
    static Dictionary<string, JsonNode> Held(TestServer game) =>
        game.Player.Ask("pet/getPetInfo").Items("Pet").ToDictionary(pet => $"pet{pet.Int("index"):D3}");
}
