namespace Duskward.Server.Content.Formulas;

/// <summary>What a formula gives: a number, a text or a list.</summary>
readonly struct Value(Number number, object? other)
{
    public static implicit operator Value(Number number) => new(number, null);

    public static implicit operator Value(string text) => new(default, text);

    public static implicit operator Value(Value[] list) => new(default, list);

    public bool IsNumber => other is null;

    public Number Number => IsNumber ? number : throw new FormulaException($"expected a number, not \"{this}\"");

    public Value[] List => other as Value[] ?? throw new FormulaException($"expected a list, not \"{this}\"");

    /// <summary>The element at a position counted from 1. Past the end, the list starts over.</summary>
    public Value Cycle(int position) =>
        position >= 1 && List.Length > 0
            ? List[(position - 1) % List.Length]
            : throw new FormulaException($"a list of {List.Length} has no position {position}");

    /// <summary>The text for a table: a list fills one cell per element.</summary>
    public override string ToString() =>
        other switch
        {
            string text => text,
            Value[] list => string.Join(',', list),
            _ => number.ToString(),
        };
}
