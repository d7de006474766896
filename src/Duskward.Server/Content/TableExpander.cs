/*
 * Turns a table's source into plain rows in two passes. Reading builds nested actions out of the
 * loops and rows, and running the outermost one writes the output, so a syntax fault surfaces
 * before any row is written. Names in _scope while reading and values in _variables while running
 * are pushed and popped in the same nesting, which keeps their positions matched.
 */
using System.Text;
using Duskward.Server.Content.Formulas;

namespace Duskward.Server.Content;

/// <summary>Expands one table: repeats what is indented under a <c>for</c> and fills in every <c>{formula}</c>.</summary>
sealed class TableExpander(Scanner source, IReadOnlyDictionary<string, Function> functions)
{
    readonly StringBuilder _output = new();
    readonly List<string> _scope = [];
    readonly List<Value> _variables = [];
    int _columns;

    public string Expand()
    {
        // At -1 even unindented lines, whose indent is 0, belong to the outermost block.
        ReadBlock(outerIndent: -1)();
        return _output.ToString();
    }

    Action ReadBlock(int outerIndent)
    {
        Action block = () => { };
        for (source.SkipBlanks(); !source.AtEnd && source.Indent > outerIndent; source.SkipBlanks())
        {
            int indent = source.Indent;
            // A "for" passes its own indent, so only deeper lines repeat; a "let" passes the
            // block's, so its body also takes the lines level with it.
            if (source.Take("for "))
                block += ReadBinding("in ", list => list, indent);
            else if (source.Take("let "))
                block += ReadBinding("=", formula => variables => new[] { formula(variables) }, outerIndent);
            else
                block += ReadRow();
        }
        return block;
    }

    // A "let" is a loop over one value whose body is the rest of the block it stands in.
    Action ReadBinding(string separator, Func<Formula, Formula> toList, int outerIndent)
    {
        string name = source.Name();
        source.Expect(separator);
        int position = source.SkipBlanks();
        Formula formula = toList(ReadFormula());
        Formula values = source.Placed(position, variables => formula(variables).List);

        // Added after the formula is read, so a binding's own formula is parsed without the new
        // name.
        _scope.Add(name);
        Action body = ReadBlock(outerIndent);
        _scope.RemoveAt(_scope.Count - 1);
        return () =>
        {
            foreach (Value value in values(_variables).List)
            {
                _variables.Add(value);
                body();
                _variables.RemoveAt(_variables.Count - 1);
            }
        };
    }

    Action ReadRow()
    {
        int position = source.Position;
        List<Formula> pieces = [];
        while (true)
        {
            string literal = source.While(letter => letter is not ('{' or '\r' or '\n'));
            pieces.Add(_ => literal);
            if (source.Next != '{')
                break;
            source.Expect("{");
            pieces.Add(ReadFormula());
            source.Expect("}");
        }
        return () => Write(position, string.Concat(pieces.Select(piece => piece(_variables).ToString())));
    }

    Formula ReadFormula() => new FormulaParser(source, functions, _scope).Read();

    void Write(int position, string row)
    {
        // Counted after the formulas are filled in, since a list spreads over cells: "id,{x}" with
        // three elements in x makes four. The first row written sets the width.
        int cells = row.AsSpan().Count(',') + 1;
        if (_columns == 0)
            _columns = cells;
        if (cells != _columns)
            throw source.Fault(position, $"the row has {cells} cells, the header {_columns}");
        _output.Append(row).Append('\n');
    }
}
