using Duskward.Server.Content.Formulas;

namespace Duskward.Server.Content;

/// <summary>The named constants and formulas of <c>curves.txt</c>, and the tables that are expanded with them.</summary>
public sealed class Curves
{
    readonly Dictionary<string, Function> _functions = Function.BuiltIns();

    /// <param name="file">The name that errors give.</param>
    /// <param name="text">Definitions of the form <c>name = formula</c> or <c>name(a, b) = formula</c>.</param>
    public Curves(string file, string text)
    {
        var source = new Scanner(file, text);
        for (source.SkipBlanks(); !source.AtEnd; source.SkipBlanks())
            Define(source);
    }

    /// <summary>Turns a table's source into plain comma-separated text.</summary>
    public string Expand(string file, string text) => new TableExpander(new Scanner(file, text), _functions).Expand();

    // A name is known only after its definition, so no curve can call itself.
    void Define(Scanner source)
    {
        int position = source.Position;
        string name = source.Name();
        string[] parameters = source.Take("(") ? source.Items(source.Name, ")") : [];
        source.Expect("=");
        Formula body = new FormulaParser(source, _functions, [.. parameters]).Read();
        if (parameters.Length == 0)
        {
            Value constant = body([]);
            body = _ => constant;
        }
        if (!_functions.TryAdd(name, Function.Curve(parameters.Length, body)))
            throw source.Fault(position, $"\"{name}\" is defined twice");
    }
}
