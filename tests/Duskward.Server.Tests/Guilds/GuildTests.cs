/*
 * Checks the rules for a guild's name and form, and how a new guild is shown to its master and to
 * others. Each test has its own TestServer, with the signed-in player as founder and further
 * clients signed in where an outsider is needed. Form builds an acceptable creation request in
 * which a test swaps the name or the introduction, and Check reads the outcome of a name check.
 */
namespace Duskward.Server.Tests.Guilds;

public sealed class GuildTests : IDisposable
{
    readonly TestServer _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>A check that finds a name wanting still goes through: its answer carries the outcome and no toast.</summary>
    static int Check(GameClient client, string name)
    {
        // Send returns the whole answer, with Error beside Data, where Ask gives the contents of
        // Data alone; the toast flag can be read only here.
        var answer = client.Send("guild/nameCheck", new { name });
        Assert.Equal("0", answer.Text("Error/Post"));
        return answer.Int("Data/result");
    }

    static object Form(string name, string intro = "Friends") =>
        new
        {
            name,
            mark = 0,
            join_type = 1,
            join_level = 5,
            intro,
            notice = "",
        };

    /// <summary>
    /// The limit is a weight of 12, a Latin letter counting 1 and a Hangul syllable 2. Six
    /// syllables make 12 and pass; one more letter makes 13 and fails.
    /// </summary>
    [Theory]
    [InlineData("Owls", 0)]
    [InlineData("", 1)]
    [InlineData("TwelveLetter", 0)]
    [InlineData("ThirteenChars", 1)]
    [InlineData("올빼미올빼미", 0)] // Six Hangul count twelve.
    [InlineData("올빼미올빼미a", 1)]
    [InlineData("<b>Owls</b>", 1)]
    public void ANameIsCheckedByItsWeightedLengthAndLetters(string name, int result) =>
        Assert.Equal(result, Check(_game.Player, name));

    [Fact]
    public void ACreatedGuildIsTheMastersOwnAndListedForEveryone()
    {
        var created = _game.Player.Ask("guild/create", Form("Owls"));
        string id = created.Text("guild/guildID");
        // A request with guildID 0 asks for the sender's own guild, so no real guild may have that
        // id.
        Assert.NotEqual("0", id);

        var other = _game.NewClient().SignIn("other");
        // Result 2 means the name is taken, whatever its case. Result 3, next, goes to a player
        // already in a guild, though the name is free.
        Assert.Equal(2, Check(other, "owls"));
        Assert.Equal(3, Check(_game.Player, "Bats"));
        other.Expect(ErrorCode.NameTaken, "guild/create", Form("OWLS"));
        _game.Player.Expect(ErrorCode.AlreadyActive, "guild/create", Form("Bats"));

        var mine = _game.Player.Ask("guild/get", new { guildID = 0 });
        Assert.Equal(
            ("Owls", "1", "9"),
            (mine.Text("guild/name"), mine.Text("guild/master"), mine.Text("members/0/grade"))
        );
        // A player in no guild gets a list of guilds in place of its own, each with its members.
        var theirs = other.Ask("guild/get", new { guildID = 0 });
        Assert.Null(theirs["guild"]);
        Assert.Equal(("Owls", "1"), (theirs.Text("guilds/0/guild/name"), theirs.Text("guilds/0/members/0/IDX")));
        Assert.Equal("Owls", other.Ask("guild/get", new { guildID = long.Parse(id) }).Text("guild/name"));
        Assert.Equal("Owls", _game.Player.Home().Text("Player/0/guildname"));
    }

    [Fact]
    public void AGuildIsFoundByItsNameWhateverTheCaseOfItsLetters()
    {
        _game.Player.Ask("guild/create", Form("Owls"));
        var other = _game.NewClient().SignIn("other");
        var found = other.Ask("guild/search", new { name = "OWLS" });
        Assert.Equal(("Owls", "1"), (found.Text("guilds/0/guild/name"), found.Text("guilds/0/members/0/IDX")));
        // The whole name must match; a part of it finds nothing, which is an empty list and not an
        // error.
        Assert.Empty(other.Ask("guild/search", new { name = "Owl" }).Items("guilds"));
        foreach (
            string junk in (string[])
                ["", "' OR 1=1 --", "a\u0000b", "<size=9>", new string('x', Nickname.MaxLength + 1)]
        )
            other.Expect(ErrorCode.NameNotAllowed, "guild/search", new { name = junk });
    }

    [Fact]
    public void AFormThatBreaksTheLimitsMakesNoGuild()
    {
        // Twenty-one characters are too many for an introduction, and an empty one is refused too.
        _game.Player.Expect(ErrorCode.BadRequest, "guild/create", Form("Owls", intro: new string('x', 21)));
        _game.Player.Expect(ErrorCode.BadRequest, "guild/create", Form("Owls", intro: ""));
        // A guild made in spite of the refusals would turn this result into 2 or 3.
        Assert.Equal(0, Check(_game.Player, "Owls"));
    }

    [Theory]
    [InlineData("two\nlines")]
    [InlineData("\u202Edesrever")] // Turns the rest of the line around.
    [InlineData("zero\u200Bwidth")]
    [InlineData("soft\u00ADhyphen")]
    public void AnIntroductionOrANoticeWithHiddenCharactersIsRefused(string text)
    {
        // The text is refused at creation first; a valid guild then lets the same text be tried as
        // a notice and in the settings.
        _game.Player.Expect(ErrorCode.BadRequest, "guild/create", Form("Owls", intro: text));
        _game.Player.Ask("guild/create", Form("Owls"));
        _game.Player.Expect(ErrorCode.BadRequest, "guild/notice", new { notice = text });
        _game.Player.Expect(
            ErrorCode.BadRequest,
            "guild/setting",
            new
            {
                intro = text,
                join_type = 1,
                join_level = 5,
            }
        );
        // The introduction from the creation and the empty notice still stand, so the refused
        // requests stored nothing.
        var mine = _game.Player.Ask("guild/get", new { guildID = 0 });
        Assert.Equal(("Friends", ""), (mine.Text("guild/intro"), mine.Text("guild/notice")));
    }
}
