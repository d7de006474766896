namespace Duskward.Server.Requests;

/// <summary>
/// A burst in hand for each caller, refilled at a steady pace: what the per-caller limits of a shared server take from.
/// Thread-safe; callers whose allowance is full again are forgotten once many are remembered.
/// </summary>
sealed class Allowance<TKey>(double burst, double perSecond, int remembered)
    where TKey : notnull
{
    readonly Dictionary<TKey, (double Left, DateTime Checked)> _byCaller = [];
    readonly Lock _turn = new();

    /// <summary>Takes one from the caller's allowance, or tells that none is left.</summary>
    public bool TryTake(TKey caller, DateTime now)
    {
        lock (_turn)
        {
            var (left, last) = _byCaller.GetValueOrDefault(caller, (burst, now));
            left = Refilled(left, last, now);
            bool taken = left >= 1;
            _byCaller[caller] = (taken ? left - 1 : left, now > last ? now : last);
            if (_byCaller.Count > remembered)
                Forget(now);
            return taken;
        }
    }

    // A clock that went back earns nothing.
    double Refilled(double left, DateTime last, DateTime now) =>
        Math.Min(burst, left + Math.Max(0, (now - last).TotalSeconds) * perSecond);

    void Forget(DateTime now)
    {
        foreach (var (caller, (left, last)) in _byCaller)
            if (Refilled(left, last, now) >= burst)
                _byCaller.Remove(caller);
    }
}
