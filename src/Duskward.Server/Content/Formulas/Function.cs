namespace Duskward.Server.Content.Formulas;

/// <summary>A parsed formula, ready to be worked out for the values of the variables in scope.</summary>
delegate Value Formula(List<Value> variables);

/// <summary>Something a formula can call by name: a curve, a constant (no parameters) or a built-in.</summary>
sealed record Function(int ParameterCount, Formula Call)
{
    public static Dictionary<string, Function> BuiltIns() =>
        new()
        {
            ["floor"] = new(1, x => x[0].Number.Floor()),
            ["round"] = new(1, x => x[0].Number.Round()),
            ["nice"] = new(1, x => x[0].Number.Nice()),
            ["min"] = new(2, x => x[0].Number.CompareTo(x[1].Number) <= 0 ? x[0] : x[1]),
            ["max"] = new(2, x => x[0].Number.CompareTo(x[1].Number) >= 0 ? x[0] : x[1]),
            ["pad"] = new(2, x => x[0].ToString().PadLeft(Math.Max(0, x[1].Number.ToInt()), '0')),
        };

    /// <summary>A curve of one number is asked for the same point by many cells, so it remembers its answers.</summary>
    public static Function Curve(int parameterCount, Formula body)
    {
        if (parameterCount != 1)
            return new(parameterCount, body);
        Dictionary<Number, Value> known = [];
        return new(
            1,
            x =>
                !x[0].IsNumber ? body(x)
                : known.TryGetValue(x[0].Number, out var value) ? value
                : known[x[0].Number] = body(x)
        );
    }
}
