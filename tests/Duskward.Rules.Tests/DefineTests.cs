namespace Duskward.Rules.Tests;

public sealed class DefineTests
{
    // Both sides number the event bus by these keys, so one left out would shift every key after it.
    [Fact]
    public void TheEventKeysRunWithoutAGap() =>
        Assert.Equal(
            Enumerable.Range(0, Enum.GetValues<Define.CustomEventType>().Length),
            Enum.GetValues<Define.CustomEventType>().Select(key => (int)key).Order()
        );
}
