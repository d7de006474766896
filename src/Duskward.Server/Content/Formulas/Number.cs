/*
 * Does exact fixed-point arithmetic by holding each value as a whole count of units, 10^12 to one.
 * Sums work on the units directly, while products and quotients rescale them and cut off what lies
 * beyond twelve places. Failures are thrown without a position, which the formula parser adds.
 */
using System.Globalization;

namespace Duskward.Server.Content.Formulas;

/// <summary>A decimal of any size with twelve places. Integer arithmetic underneath makes it the same on every machine.</summary>
readonly record struct Number(BigInteger Units) : IComparable<Number>
{
    /// <summary>
    /// These constants depend on each other: UnitsInOne is 10^12 for the twelve places, and
    /// UnitsInPrintedPlace is 10^8 for the eight that printing drops.
    /// </summary>
    const int Places = 12;
    const int PrintedPlaces = 4;
    const long UnitsInOne = 1_000_000_000_000;
    const long UnitsInPrintedPlace = 100_000_000;
    const int LargestExponent = 100_000;

    public static implicit operator Number(int whole) => FromWhole(whole);

    public static Number Parse(string digits)
    {
        string[] halves = digits.Split('.');
        string fraction = halves.Length > 1 ? halves[1] : "";
        if (halves.Length > 2 || fraction.Length > Places)
            throw new FormulaException($"\"{digits}\" is not a number");
        // Padding the fraction puts the digits on the unit scale: "1.5" becomes 1500000000000.
        return new(BigInteger.Parse(halves[0] + fraction.PadRight(Places, '0'), CultureInfo.InvariantCulture));
    }

    public static Number operator +(Number a, Number b) => new(a.Units + b.Units);

    public static Number operator -(Number a, Number b) => new(a.Units - b.Units);

    public static Number operator *(Number a, Number b) => new(a.Units * b.Units / UnitsInOne);

    /// <summary>
    /// Scaling up before dividing keeps the twelve places: 2 / 3 gives 0.666666666666.
    /// </summary>
    public static Number operator /(Number a, Number b) =>
        b.Units.IsZero ? throw new FormulaException("division by zero") : new(a.Units * UnitsInOne / b.Units);

    /// <summary>
    /// Flooring the quotient makes -7 % 3 equal 2, where C#'s own operator gives -1.
    /// </summary>
    public static Number operator %(Number a, Number b) => a - b * (a / b).Floor();

    public Number Power(int exponent)
    {
        if (exponent is < 0 or > LargestExponent)
            throw new FormulaException($"an exponent must be from 0 to {LargestExponent}, not {exponent}");
        Number result = 1;
        for (Number square = this; exponent > 0; exponent /= 2)
        {
            if (exponent % 2 == 1)
                result *= square;
            // The last square would go unused, and it would be the largest to compute. For
            // exponent 5, the result takes in the first and fourth powers.
            if (exponent > 1)
                square *= square;
        }
        return result;
    }

    public Number Floor()
    {
        var (whole, rest) = BigInteger.DivRem(Units, UnitsInOne);
        // DivRem cuts toward zero, so a negative remainder needs one step down: -2.5 gives -3.
        return FromWhole(rest.Sign < 0 ? whole - 1 : whole);
    }

    /// <summary>
    /// Halves go up, not away from zero: 2.5 gives 3 and -2.5 gives -2.
    /// </summary>
    public Number Round() => new Number(Units + UnitsInOne / 2).Floor();

    /// <summary>The nearest whole number with at most three significant digits: 12,345.6 gives 12,300.</summary>
    public Number Nice()
    {
        const int keptDigits = 3;
        int digits = (Units / UnitsInOne).ToString(CultureInfo.InvariantCulture).Length;
        // 12,345.6 has five whole digits, so the step is 100; below 1,000 it stays 1.
        Number step = FromWhole(BigInteger.Pow(10, Math.Max(0, digits - keptDigits)));
        return (this / step).Round() * step;
    }

    public int ToInt()
    {
        var (whole, rest) = BigInteger.DivRem(Units, UnitsInOne);
        bool fits = rest.IsZero && BigInteger.Abs(whole) <= int.MaxValue;
        return fits ? (int)whole : throw new FormulaException($"expected a small whole number, not {this}");
    }

    public int CompareTo(Number other) => Units.CompareTo(other.Units);

    /// <summary>Plain digits, rounded to four places, without trailing zeros.</summary>
    public override string ToString()
    {
        // Rounding the absolute value sends halves away from zero. Padding keeps a digit before
        // the point: 0.05 becomes 500, then "00500", then "0.05".
        BigInteger rounded = (BigInteger.Abs(Units) + UnitsInPrintedPlace / 2) / UnitsInPrintedPlace;
        string digits = rounded.ToString(CultureInfo.InvariantCulture).PadLeft(PrintedPlaces + 1, '0');
        // A tiny negative that rounds to zero prints as "0", not "-0".
        string sign = Units.Sign < 0 && !rounded.IsZero ? "-" : "";
        string fraction = digits[^PrintedPlaces..].TrimEnd('0');
        return sign + digits[..^PrintedPlaces] + (fraction.Length > 0 ? "." + fraction : "");
    }

    static Number FromWhole(BigInteger whole) => new(whole * UnitsInOne);
}
