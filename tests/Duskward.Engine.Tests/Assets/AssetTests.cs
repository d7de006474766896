/*
 * Checks how assets and translated texts load from files written into a sandbox, including what is
 * reported when content is missing or malformed. Every test gets its own sandbox, disposed
 * afterwards.
 */
using Duskward.Engine.Assets;
using Duskward.Engine.Audio;

namespace Duskward.Engine.Tests.Assets;

public sealed class AssetTests : IDisposable
{
    readonly Sandbox _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("good", null)]
    [InlineData("absent", "\"absent\" is missing")]
    [InlineData("../sound/good", "is missing")]
    [InlineData("broken", "\"broken\" cannot be read: line 2")]
    public void ANewAssetAnswersLaterAndACachedOneAtOnce(string key, string? complaint)
    {
        // H is no note, so the broken score fails on its second line.
        _game.Write("sound/good.score", "instrument a sine\nplay a A4");
        _game.Write("sound/broken.score", "instrument a sine\nplay a H4");
        List<bool> found = [];

        Asset.Load<SoundClip>(key, clip => found.Add(clip is not null));
        Assert.Empty(found);
        _game.Step();
        // No step follows this load, so its answer must come within the call. Failures are
        // remembered too: both loads give null, yet only one complaint is logged.
        Asset.Load<SoundClip>(key, clip => found.Add(clip is not null));

        Assert.Equal([complaint is null, complaint is null], found);
        if (complaint is not null)
            Assert.Contains(complaint, Assert.Single(_game.Entries).Message);
    }

    [Fact]
    public void TextsFollowTheLanguageAndFaultyLinesAreNamed()
    {
        _game.Write("strings/a.tsv", "key\ten\tko\nhello\tHi\\nthere\t안녕\nhello\tAgain\t또\nshort\tonly");

        Assert.Equal("Hi\nthere", Strings.Get("hello"));
        Strings.Language = "ko";
        Assert.Equal(("안녕", "short"), (Strings.Get("hello"), Strings.Get("short")));
        Assert.Equal(["short"], Strings.Missing);
        Assert.Equal(["a.tsv, line 3", "a.tsv, line 4"], StringTable.Packaged.Faults.Select(f => f.Split(':')[0]));
    }
}
