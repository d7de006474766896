using System.Text;
using Duskward.Tools.Soak.Wire;

namespace Duskward.Tools.Tests.Soak;

public class CrowdTrialTests
{
    [Theory]
    [InlineData("[]", 7, 7)]
    [InlineData("""[{"_index":12,"content":"hi"},{"_index":9,"content":"yo"}]""", 7, 12)]
    [InlineData("""[{"_index":5,"content":"hi"}]""", 7, 7)]
    // A line that quotes the field's name in its text, or a field of the same name deeper down, is no line's index.
    [InlineData("""[{"content":"\"_index\":99","_index":8,"face":{"_index":50}}]""", 0, 8)]
    public void APollGivesTheNewestIndexOfItsLines(string answer, long after, long newest) =>
        Assert.Equal(newest, CrowdTrial.NewestIndex(Encoding.UTF8.GetBytes(answer), after));
}
