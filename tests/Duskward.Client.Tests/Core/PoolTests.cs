/*
 * Covers object pools from single copies up to the manager that finds pools by key. Spark counts
 * how often it was made and handed out, which shows whether a copy is new or reused. Requests by
 * key answer through a callback, within the call if the pool is ready and otherwise on a later
 * step, so the tests check both sides of game.Step().
 */
using Duskward.Client.Core;
using Duskward.Engine.Platform;
using Duskward.Engine.Scenes;

namespace Duskward.Client.Tests.Core;

public class PoolTests
{
    [Fact]
    public void ABoundedPoolReusesItsCopiesAndReplacesDestroyedOnes()
    {
        using var game = BareGame.Start();
        var pool = new Pool<Spark>("spark", new("spark", BuildSpark), capacity: 2, null);
        var (first, second) = (pool.Get()!, pool.Get()!);
        // Both copies are out and the bound is 2, so there is nothing to give.
        Assert.Null(pool.Get());

        pool.Take(first);
        pool.Take(second);
        Assert.False(second.Node.Active);
        // Destroyed while lying in the pool: Get must pass over it, and it must no longer count
        // towards the bound.
        first.Node.Destroy();

        Assert.Same(second, pool.Get());
        Assert.Equal((true, 2), (second.Node.Active, second.Uses));
        // A use count of 1 shows a new copy, made in place of the destroyed one.
        Assert.Equal(1, pool.Get()!.Uses);
    }

    [Fact]
    public void CallersInOneFrameShareAPoolAndEachOwnerHasItsOwn()
    {
        using var game = BareGame.Start();
        Templates.Register("spark", BuildSpark);
        List<Spark?> copies = [];
        // The third key names the same template but an owner of its own, so it must get a separate
        // pool.
        foreach (string key in new[] { "spark", "spark", "spark@#32#@rival" })
            PoolManager.GetOrCreateAsync<Spark>(key, 0, PoolManager.Effects, copies.Add);
        // Nothing is answered inside the calls; the step delivers all three copies, and no copy
        // twice.
        Assert.Empty(copies);
        game.Step();
        Assert.Equal(3, copies.OfType<Spark>().Distinct().Count());

        copies.ForEach(copy => PoolManager.TakeToPool(copy!));
        Assert.Same(copies[2], PoolManager.GetOrCreate<Spark>("spark@#32#@rival", null));
        // Copies come back out in the order in which they were returned.
        Assert.Equal(copies[..2], [PoolManager.GetFromPool<Spark>(), PoolManager.GetFromPool<Spark>()]);
    }

    [Fact]
    public void APoolThatTheSceneAddsIsFilledAheadAndKeepsItsBound()
    {
        using var game = BareGame.Start();
        Templates.Register("spark", BuildSpark);
        // A capacity of 0 means no bound.
        var unbounded = new Pool<Spark>("spark@#32#@rival", new("spark", BuildSpark), capacity: 0, PoolManager.Effects);
        unbounded.NonLazy();
        Assert.Empty(PoolManager.Effects.Children); // No bound, no number to fill to.

        // Added with true, the pool makes its three copies at once: inactive, told of their
        // making, not yet of any use.
        PoolManager.Add(new Pool<Spark>("spark", new("spark", BuildSpark), capacity: 3, PoolManager.Effects), true);
        var made = PoolManager.Effects.Children.ToList();
        Assert.Equal(3, made.Count);
        Assert.All(
            made,
            copy => Assert.Equal((false, 1, 0), (copy.Active, copy.Get<Spark>()!.Made, copy.Get<Spark>()!.Uses))
        );

        // Asked for by key, the added pool answers inside the call and with its own bound, whatever the caller asks.
        List<Spark?> copies = [];
        // The fourth request gets null, because the pool's own bound of 3 holds.
        for (int i = 0; i < 4; i++)
            PoolManager.GetOrCreateAsync<Spark>("spark", 0, null, copies.Add);
        Assert.Equal([.. made.Select(copy => copy.Get<Spark>()), null], copies);
        Assert.Equal(3, PoolManager.Effects.Children.Count);
    }

    [Fact]
    public void AMissingTemplateAnswersEveryCallerWithNothing()
    {
        List<LogEntry> errors = [];
        using var game = BareGame.Start(errors);
        List<object?> answers = [];
        PoolManager.GetOrCreateAsync<Spark>("gone", 0, null, answers.Add);
        ResourceManager.Instantiate("gone", PoolManager.Effects, default, answers.Add);
        game.Step();
        // The failure is remembered: this request is answered without a step, and the three
        // requests together log one error.
        PoolManager.GetOrCreateAsync<Spark>("gone", 0, null, answers.Add);

        Assert.Equal([null, null, null], answers);
        Assert.Null(PoolManager.GetPool("gone"));
        Assert.Single(errors);
    }

    static Node BuildSpark() => new Node().Add<Spark>().Node;

    /// <summary>
    /// The pool calls the two hooks, so Made stays at 1 for a copy's life while Uses grows with
    /// each Get.
    /// </summary>
    sealed class Spark : Component, IPoolObject
    {
        public int Made { get; private set; }

        public int Uses { get; private set; }

        public void OnCreatedInPool() => Made++;

        public void OnGettingFromPool() => Uses++;
    }
}
