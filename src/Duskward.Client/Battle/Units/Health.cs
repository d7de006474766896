namespace Duskward.Client.Battle.Units;

/// <summary>
/// What is left of a unit's health as hits take it away. A crowd takes thousands of hits a minute, and past two billion
/// each would leave a new big integer on the heap, so health that fits in 128 bits, as every stage's does for many
/// rebirths, is counted in those. Beyond, or once a hit would not fit, it is counted in a big integer.
/// </summary>
public struct Health(BigInteger most)
{
    static readonly BigInteger Compact = Int128.MaxValue;

    bool _huge = BigInteger.Abs(most) > Compact;
    Int128 _left = BigInteger.Abs(most) > Compact ? 0 : (Int128)most;
    BigInteger _hugeLeft = most;

    public readonly BigInteger Most { get; } = most;

    public readonly BigInteger Left => _huge ? _hugeLeft : _left;

    public readonly bool IsEmpty => _huge ? _hugeLeft.Sign <= 0 : _left <= 0;

    /// <summary>The share that is left, from 0 to 1: 0 when there is no most.</summary>
    public readonly float Share =>
        (float)
            Math.Clamp(
                _huge ? StatusBar.CalculateHealthPercentage(_hugeLeft, Most) / 100
                    : Most.IsZero ? 0
                    : (double)_left / (double)Most,
                0,
                1
            );

    public void Take(BigInteger damage)
    {
        // With health above zero and a hit of at most the compact range, the difference cannot overflow.
        if (!_huge && _left > 0 && damage.Sign >= 0 && damage <= Compact)
        {
            _left -= (Int128)damage;
            return;
        }
        (_hugeLeft, _huge) = (Left - damage, true);
    }
}
