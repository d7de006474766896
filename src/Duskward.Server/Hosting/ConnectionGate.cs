using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Connections.Features;
using Microsoft.AspNetCore.Http;

namespace Duskward.Server.Hosting;

/// <summary>
/// Shares the connections that the server may hold between the addresses that want them. An address may hold its full
/// share while the server has room, and less as it fills: never more than half of what is still free, so that an
/// address that holds nothing yet always finds a place, however many others hold all they may. Under pressure a
/// connection that waits idle between requests is closed sooner, and its client opens another when it needs one.
/// One over its address's share is closed as soon as it is taken, so a flood from one machine costs the others nothing
/// but a moment.
/// </summary>
sealed class ConnectionGate : IDisposable
{
    /// <summary>Above this part of the whole, the server is under pressure.</summary>
    const double PressureFrom = 0.5;

    /// <summary>How long a connection may wait idle under pressure.</summary>
    static readonly TimeSpan PressedIdle = TimeSpan.FromSeconds(5);

    static readonly TimeSpan SweepEvery = TimeSpan.FromSeconds(1);

    static readonly object ItemKey = new();

    readonly int _most;
    readonly int _perAddress;
    readonly Dictionary<IPAddress, int> _open = [];
    readonly HashSet<Held> _held = [];
    readonly Lock _turn = new();
    readonly Timer _sweeper;
    int _total;

    /// <param name="most">Connections open at once from all addresses together.</param>
    /// <param name="perAddress">The share of one address while the server has room.</param>
    public ConnectionGate(int most, int perAddress)
    {
        (_most, _perAddress) = (most, perAddress);
        _sweeper = new Timer(_ => Sweep(), null, SweepEvery, SweepEvery);
    }

    public Func<ConnectionDelegate, ConnectionDelegate> Guarding =>
        next =>
            async connection =>
            {
                IPAddress? from = connection.RemoteEndPoint is IPEndPoint { Address: var address }
                    ? Requests.Neighbourhood.Of(address)
                    : null;
                var held = new Held(connection);
                if (!TryEnter(from, held))
                {
                    connection.Abort();
                    return;
                }
                connection.Items[ItemKey] = held;
                try
                {
                    await next(connection);
                }
                finally
                {
                    Leave(from, held);
                }
            };

    /// <summary>Marks the connection that carries this request as busy until the returned scope ends.</summary>
    public static IDisposable? Busy(HttpContext context) =>
        context.Features.Get<IConnectionItemsFeature>()?.Items.TryGetValue(ItemKey, out object? held) == true
            ? ((Held)held!).Begin()
            : null;

    /// <summary>What one address may hold while the server holds this many in all: at most half of the room left.</summary>
    public int ShareAt(int total) => Math.Min(_perAddress, Math.Max(1, (_most - total) / 2));

    public void Dispose() => _sweeper.Dispose();

    bool TryEnter(IPAddress? from, Held held)
    {
        lock (_turn)
        {
            if (_total >= _most)
                return false;
            if (from is not null)
            {
                int open = _open.GetValueOrDefault(from);
                if (open >= ShareAt(_total))
                    return false;
                _open[from] = open + 1;
            }
            _total++;
            _held.Add(held);
            return true;
        }
    }

    void Leave(IPAddress? from, Held held)
    {
        lock (_turn)
        {
            _total--;
            _held.Remove(held);
            if (from is not null && --_open[from] == 0)
                _open.Remove(from);
        }
    }

    void Sweep()
    {
        Held[] idle;
        lock (_turn)
        {
            if (_total <= _most * PressureFrom)
                return;
            long now = Environment.TickCount64;
            idle = [.. _held.Where(held => held.IsIdleSince(now - (long)PressedIdle.TotalMilliseconds))];
        }
        foreach (Held held in idle)
            held.Connection.Abort();
    }

    /// <summary>One open connection, and whether a request is under way on it.</summary>
    sealed class Held(ConnectionContext connection) : IDisposable
    {
        int _requests;
        long _lastActive = Environment.TickCount64;

        public ConnectionContext Connection => connection;

        public bool IsIdleSince(long moment) =>
            Volatile.Read(ref _requests) == 0 && Volatile.Read(ref _lastActive) < moment;

        public Held Begin()
        {
            Interlocked.Increment(ref _requests);
            return this;
        }

        public void Dispose()
        {
            Volatile.Write(ref _lastActive, Environment.TickCount64);
            Interlocked.Decrement(ref _requests);
        }
    }
}
