/*
 * Pins down the order and lifetime rules of the event bus: which handlers a dispatch reaches, when
 * a handler dies with its owner, and what an exception does to the rest. Each test starts a bare
 * engine and notes calls in a local variable.
 */
using Duskward.Client.Core;
using Duskward.Engine.Scenes;
using static Duskward.Rules.Define.CustomEventType;

namespace Duskward.Client.Tests.Core;

public class EventTests
{
    [Fact]
    public void ADispatchRunsTheChainAsItStoodWhenItBegan()
    {
        using var game = BareGame.Start();
        var bus = EventDispatcher.Instance;
        string heard = "";
        Action<object?> twice = _ => heard += "a";
        bus.RegisterEvent(NextStage, twice);
        // Registers during the dispatch, so "c" is first heard in the second send.
        bus.RegisterEvent(NextStage, _ => bus.RegisterEvent(NextStage, _ => heard += "c"));
        bus.RegisterEvent(NextStage, argument => heard += argument);
        bus.RegisterEvent(NextStage, twice);

        Events.Send(NextStage, 1);
        // Takes away one of the two registrations, the later one: "a" still comes before "2" in
        // the second send.
        bus.UnregisterEvent(NextStage, twice);
        Events.Send(NextStage, 2);

        Assert.Equal("a1a" + "a2c", heard);
    }

    [Fact]
    public void AHandlerOutlivesHidingButNotItsOwner()
    {
        using var game = BareGame.Start();
        var (killer, victim) = (Node.Create("killer").Add<Page>(), Node.Create("victim").Add<Page>());
        int heard = 0;
        // Listens before the victim does, so the victim is gone before its own StageFail handler
        // would add 10.
        killer.Listen(StageFail, victim.Node.Destroy);
        victim.Listen(StageFail, () => heard += 10);
        victim.Listen(RefreshRedDot, () => heard++);

        victim.Node.Active = false;
        // The hidden victim hears the first refresh, is destroyed by StageFail and misses the
        // second, which leaves 1.
        Events.Raise(RefreshRedDot, StageFail, RefreshRedDot);

        Assert.Equal(1, heard);
    }

    [Fact]
    public void AFailingHandlerCutsOffTheRestAndReachesTheSender()
    {
        using var game = BareGame.Start();
        Events.Listen(null, RefreshPet, () => throw new InvalidOperationException());
        var heard = BareGame.RecordEvents();

        Assert.Throws<InvalidOperationException>(() => Events.Raise(RefreshPet));
        Assert.Empty(heard);
    }

    sealed class Page : Component;
}
