/*
 * Compiles formula text into delegates, so that a formula is parsed once and can be worked out for
 * many sets of values. Reading descends from the loosest operators through the tighter ones to
 * indexing and simple terms, and brackets start again at the loosest. Names are resolved while
 * parsing, first to a slot in the scope and then to a function. Values must therefore arrive in
 * the order of the scope. Nested parsers share the scanner, so each goes on where the last one
 * stopped.
 */
namespace Duskward.Server.Content.Formulas;

/// <summary>Reads formulas. <paramref name="scope"/> names the variables, in the order their values will come in.</summary>
sealed class FormulaParser(Scanner source, IReadOnlyDictionary<string, Function> functions, List<string> scope)
{
    const int LongestRange = 100_000;

    /// <summary>The operators, loosest first.</summary>
    static readonly (string Symbol, Func<Number, Number, Value> Apply)[][] Operators =
    [
        [("..", Range)],
        [
            ("==", (a, b) => Truth(a == b)),
            ("<=", (a, b) => Truth(a.CompareTo(b) <= 0)),
            (">=", (a, b) => Truth(a.CompareTo(b) >= 0)),
            ("<", (a, b) => Truth(a.CompareTo(b) < 0)),
            (">", (a, b) => Truth(a.CompareTo(b) > 0)),
        ],
        [("+", (a, b) => a + b), ("-", (a, b) => a - b)],
        [("*", (a, b) => a * b), ("/", (a, b) => a / b), ("%", (a, b) => a % b)],
        [("^", (a, b) => a.Power(b.ToInt()))],
    ];

    /// <summary>
    /// Stops at the first thing that cannot continue the formula; what must follow is for the
    /// caller to check.
    /// </summary>
    public Formula Read() => Binary(0);

    Formula Binary(int tightness)
    {
        if (tightness == Operators.Length)
            return Indexed();
        Formula result = Binary(tightness + 1);
        // Find tries symbols in table order and consumes the first that matches, so "<=" must
        // stand before "<". With no match it returns a default tuple, whose null symbol fails the
        // pattern and ends the loop.
        while (Array.Find(Operators[tightness], each => source.Take(each.Symbol)) is (string symbol, var apply))
        {
            int position = source.Position - symbol.Length;
            // The delegate needs its own copy: capturing result, which is reassigned below, would
            // make it call itself without end. Looping also groups to the left, so 2 ^ 3 ^ 2 is
            // 64.
            Formula left = result;
            Formula right = Binary(tightness + 1);
            result = source.Placed(position, variables => apply(left(variables).Number, right(variables).Number));
        }
        return result;
    }

    Formula Indexed()
    {
        Formula result = Simple();
        while (source.Next == '[' && source.Take("["))
        {
            int position = source.Position;
            Formula list = result;
            Formula index = Read();
            source.Expect("]");
            result = source.Placed(position, variables => list(variables).Cycle(index(variables).Number.ToInt()));
        }
        return result;
    }

    Formula Simple()
    {
        int position = source.SkipBlanks();
        // The number is worked out at once, while parsing, so a malformed one is reported at its
        // place and the digits are consumed only once.
        if (char.IsAsciiDigit(source.Next))
            return Constant(source.Placed(position, _ => Number.Parse(source.Digits()))([]));
        if (source.Take("\""))
        {
            string text = source.While(letter => letter is not ('"' or '\n'));
            return source.Next == '"' && source.Take("\"")
                ? Constant(text)
                : throw source.Fault(position, "the text has no closing quote");
        }
        // This must be tried before the plain bracket, which would otherwise take the "[" and read
        // "for" as a name.
        if (source.Take("[for "))
            return Listed(position);
        if (source.Take("["))
        {
            Formula[] elements = source.Items(Read, "]");
            return variables => Evaluate(elements, variables).ToArray();
        }
        if (!source.Take("("))
            return Named(position, source.Name());
        Formula inner = Read();
        source.Expect(")");
        return inner;
    }

    // [for n in 1..3: n * n]
    Formula Listed(int position)
    {
        string name = source.Name();
        source.Expect("in ");
        Formula values = Read();
        source.Expect(":");
        // The loop variable is added last in the scope, matching the value appended to the
        // variables below. The example gives 1, 4 and 9.
        Formula element = new FormulaParser(source, functions, [.. scope, name]).Read();
        source.Expect("]");
        return source.Placed(
            position,
            variables => Array.ConvertAll(values(variables).List, value => element([.. variables, value]))
        );
    }

    Formula Named(int position, string name)
    {
        // The last match wins, so an inner loop variable hides an outer one of the same name, and
        // any variable hides a function.
        int slot = scope.LastIndexOf(name);
        if (slot >= 0)
            return variables => variables[slot];

        Formula[] arguments = source.Take("(") ? source.Items(Read, ")") : [];
        // Handled here and not as a function, because a function's arguments are all worked out
        // first. Only the chosen branch runs, so if(n == 0, 0, 1 / n) never divides by zero.
        if (name == "if")
            return arguments is [var test, var then, var otherwise]
                ? source.Placed(position, variables => (test(variables).Number == 0 ? otherwise : then)(variables))
                : throw source.Fault(position, "if takes a test and two values");
        if (!functions.TryGetValue(name, out Function? function))
            throw source.Fault(position, $"\"{name}\" is not defined");
        return arguments.Length == function.ParameterCount
            ? source.Placed(position, variables => function.Call(Evaluate(arguments, variables)))
            : throw source.Fault(position, $"{name} takes {function.ParameterCount} values, not {arguments.Length}");
    }

    /// <summary>
    /// The resulting list becomes the called function's variables, so the first argument lands in
    /// slot 0.
    /// </summary>
    static List<Value> Evaluate(Formula[] formulas, List<Value> variables)
    {
        List<Value> values = new(formulas.Length);
        foreach (Formula formula in formulas)
            values.Add(formula(variables));
        return values;
    }

    static Formula Constant(Value value) => _ => value;

    static Number Truth(bool holds) => holds ? 1 : 0;

    /// <summary>
    /// Both ends are included: 1..3 holds three numbers, and 3..1 gives a count of -1, raised to 0,
    /// so it is empty. The ends must lie a whole number apart, or ToInt throws.
    /// </summary>
    static Value Range(Number first, Number last)
    {
        int count = Math.Max(0, (last - first + 1).ToInt());
        return count <= LongestRange
            ? Enumerable.Range(0, count).Select(step => (Value)(first + step)).ToArray()
            : throw new FormulaException($"a range holds at most {LongestRange} numbers");
    }
}
