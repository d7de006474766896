namespace Duskward.Tools.Tests;

public sealed class ReadmeTests
{
    /// <summary>What a newcomer reads in five minutes; the measured figures in full live in the performance notes.</summary>
    const int MostWords = 1200;

    [Fact]
    public void TheReadmeStaysShortAndLeadsToTheFullFigures()
    {
        string readme = File.ReadAllText(Path.Combine(Repo.Root(), "README.md"));
        int words = readme.Split([' ', '\n', '\t'], StringSplitOptions.RemoveEmptyEntries).Length;

        Assert.True(
            words < MostWords,
            $"The README has {words} words; move detail to docs/ to keep it under {MostWords}."
        );
        Assert.Contains("(docs/performance.md)", readme);
        Assert.True(File.Exists(Path.Combine(Repo.Root(), "docs", "performance.md")));
    }
}
