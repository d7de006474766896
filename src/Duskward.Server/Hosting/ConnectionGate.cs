using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Connections.Features;
using Microsoft.AspNetCore.Http;

namespace Duskward.Server.Hosting;

/// <summary>
/// Shares the connections that the server may hold between the addresses that want them. An address may hold a fixed
/// share, small enough that it takes many addresses to fill the server, and less as it fills: never more than half of
/// what is still free. When room runs out, an address that holds fewer than another still comes in: the greediest
/// address gives up the connection that it used least lately, so that a player whose connection was closed while they
/// paused always gets back in. Under pressure a connection that waits idle between requests is closed sooner, and its
/// client opens another when it needs one. One over its address's share is never read, and is closed after a pause, so
/// that a script that opens another at once slows to a connection a second for each of its loops, and a flood from one
/// machine costs the others nothing but a moment.
/// </summary>
sealed class ConnectionGate : IDisposable
{
    /// <summary>Above this part of the whole, the server is under pressure.</summary>
    const double PressureFrom = 0.5;

    /// <summary>How long a connection may wait idle under pressure.</summary>
    static readonly TimeSpan PressedIdle = TimeSpan.FromSeconds(5);

    static readonly TimeSpan SweepEvery = TimeSpan.FromSeconds(1);

    /// <summary>How long a connection that finds no place is left waiting before it is closed.</summary>
    static readonly TimeSpan RefusedPause = TimeSpan.FromSeconds(1);

    static readonly object ItemKey = new();

    readonly int _most;
    readonly int _perAddress;
    readonly IReadOnlyList<IPAddress> _unbounded;
    readonly int _mostPausing;
    readonly Dictionary<IPAddress, HashSet<Held>> _byAddress = [];
    readonly HashSet<Held> _held = [];
    readonly Lock _turn = new();
    readonly Timer _sweeper;
    int _pausing;

    /// <param name="most">Connections open at once from all addresses together.</param>
    /// <param name="perAddress">The share of one address while the server has room.</param>
    /// <param name="unbounded">Peers held only to the whole: the proxies whose callers are counted by what they name.</param>
    /// <param name="mostPausing">
    /// Refused connections left waiting at once; those beyond them are closed at once, since each holds a descriptor.
    /// </param>
    public ConnectionGate(int most, int perAddress, IReadOnlyList<IPAddress>? unbounded = null, int mostPausing = 0)
    {
        (_most, _perAddress, _unbounded, _mostPausing) = (most, perAddress, unbounded ?? [], mostPausing);
        _sweeper = new Timer(_ => Sweep(), null, SweepEvery, SweepEvery);
    }

    public Func<ConnectionDelegate, ConnectionDelegate> Guarding =>
        next =>
            async connection =>
            {
                using var held = Enter(connection.RemoteEndPoint, connection.Abort);
                if (held is null)
                {
                    if (Interlocked.Increment(ref _pausing) <= _mostPausing)
                        await Task.Delay(RefusedPause);
                    Interlocked.Decrement(ref _pausing);
                    connection.Abort();
                    return;
                }
                connection.Items[ItemKey] = held;
                await next(connection);
            };

    /// <summary>Connections open now, from all addresses.</summary>
    public int Open
    {
        get
        {
            lock (_turn)
                return _held.Count;
        }
    }

    /// <summary>Marks the connection that carries this request as busy until the returned scope ends.</summary>
    public static IDisposable? Busy(HttpContext context) =>
        context.Features.Get<IConnectionItemsFeature>()?.Items.TryGetValue(ItemKey, out object? held) == true
            ? ((Held)held!).Begin()
            : null;

    /// <summary>What one address may hold while the server holds this many in all: at most half of the room left.</summary>
    public int ShareAt(int total) => Math.Min(_perAddress, Math.Max(1, (_most - total) / 2));

    /// <summary>
    /// Lets a connection from the peer in, closing another through its <paramref name="abort"/> if that makes room, or
    /// gives null when there is none for it. Disposing the ticket gives its place back.
    /// </summary>
    public Held? Enter(EndPoint? peer, Action abort)
    {
        IPAddress? from =
            peer is IPEndPoint { Address: var address } && !Forwarded.IsProxy(address, _unbounded)
                ? Requests.Neighbourhood.Of(address)
                : null;
        var held = new Held(this, from, abort);
        Held? making;
        lock (_turn)
        {
            if (!TryEnter(held, out making))
                return null;
        }
        making?.Abort();
        return held;
    }

    public void Dispose() => _sweeper.Dispose();

    /// <summary>To be called in turn. <paramref name="making"/> is a connection to be closed to make room.</summary>
    bool TryEnter(Held held, out Held? making)
    {
        making = null;
        if (held.From is { } from)
        {
            int open = _byAddress.GetValueOrDefault(from)?.Count ?? 0;
            if (open >= _perAddress)
                return false;
            if (_held.Count >= _most || open >= ShareAt(_held.Count))
            {
                // Only from one that would still hold more than this address, so two never take turns.
                if (Greediest() is not { Count: var theirs } greediest || theirs <= open + 1)
                    return false;
                if (_held.Count >= _most)
                    Remove(making = greediest.MinBy(other => other.Rank)!);
            }
            if (!_byAddress.TryGetValue(from, out var mine))
                _byAddress[from] = mine = [];
            mine.Add(held);
        }
        else if (_held.Count >= _most)
            return false;
        _held.Add(held);
        return true;
    }

    HashSet<Held>? Greediest() => _byAddress.Values.MaxBy(connections => connections.Count);

    void Leave(Held held)
    {
        lock (_turn)
            Remove(held);
    }

    void Remove(Held held)
    {
        if (!_held.Remove(held) || held.From is not { } from)
            return;
        var mine = _byAddress[from];
        mine.Remove(held);
        if (mine.Count == 0)
            _byAddress.Remove(from);
    }

    void Sweep()
    {
        Held[] idle;
        lock (_turn)
        {
            if (_held.Count <= _most * PressureFrom)
                return;
            long now = Environment.TickCount64;
            idle = [.. _held.Where(held => held.IsIdleSince(now - (long)PressedIdle.TotalMilliseconds))];
        }
        foreach (Held held in idle)
            held.Abort();
    }

    /// <summary>One open connection, and whether a request is under way on it.</summary>
    public sealed class Held(ConnectionGate gate, IPAddress? from, Action abort) : IDisposable
    {
        int _requests;
        long _lastActive = Environment.TickCount64;

        /// <summary>The address that it counts against; null for one held only to the whole.</summary>
        internal IPAddress? From => from;

        /// <summary>Lowest for the one to close first: idle before busy, then the one used least lately.</summary>
        internal (bool Busy, long LastActive) Rank =>
            (Volatile.Read(ref _requests) > 0, Volatile.Read(ref _lastActive));

        internal void Abort() => abort();

        internal bool IsIdleSince(long moment) =>
            Volatile.Read(ref _requests) == 0 && Volatile.Read(ref _lastActive) < moment;

        /// <summary>Marks it busy until the returned scope ends.</summary>
        public IDisposable Begin()
        {
            Interlocked.Increment(ref _requests);
            return new Request(this);
        }

        /// <summary>Gives its place back when the connection ends.</summary>
        public void Dispose() => gate.Leave(this);

        void End()
        {
            Volatile.Write(ref _lastActive, Environment.TickCount64);
            Interlocked.Decrement(ref _requests);
        }

        sealed class Request(Held held) : IDisposable
        {
            public void Dispose() => held.End();
        }
    }
}
