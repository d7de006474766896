using Duskward.Rules.Wire;

namespace Duskward.Server.Tests.Requests;

public sealed class PathTableTests
{
    // The table refuses to start with a handler whose body or answer is not the one its path declares.
    [Fact]
    public void EveryDeclaredPathIsServedByAHandlerOfItsRecords() =>
        Assert.Empty(WireJson.Declared.Keys.Except(PathTable.Paths));
}
