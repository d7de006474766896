namespace Duskward.Server.Content.Formulas;

/// <summary>A reading position in a source file, able to say in which line and column a fault lies.</summary>
sealed class Scanner(string file, string text)
{
    public int Position { get; private set; }

    public bool AtEnd => Position >= text.Length;

    public char Next => AtEnd ? '\n' : text[Position];

    /// <summary>How far the position is from the start of its line.</summary>
    public int Indent => Position - LineStart(Position);

    /// <summary>Moves past spaces, line breaks and comments, and gives the position reached.</summary>
    public int SkipBlanks()
    {
        while (!AtEnd && (char.IsWhiteSpace(Next) || Next == '#'))
        {
            if (Next == '#')
                While(letter => letter != '\n');
            else
                Position++;
        }
        return Position;
    }

    /// <summary>Takes the symbol if it comes next, blanks aside; otherwise does not move at all.</summary>
    public bool Take(string symbol)
    {
        int start = Position;
        bool found = text.AsSpan(SkipBlanks()).StartsWith(symbol, StringComparison.Ordinal);
        Position = found ? Position + symbol.Length : start;
        return found;
    }

    public void Expect(string symbol)
    {
        if (!Take(symbol))
            throw Fault(Position, $"expected {symbol.Trim()}");
    }

    public string While(Func<char, bool> belongs)
    {
        int start = Position;
        while (!AtEnd && belongs(Next))
            Position++;
        return text[start..Position];
    }

    public string Name()
    {
        int start = SkipBlanks();
        string name = While(letter => char.IsAsciiLetterOrDigit(letter) || letter == '_');
        return name.Length > 0 ? name : throw Fault(start, "expected a name or a number");
    }

    /// <summary>A number's digits and point. The dots of a range (<c>1..5</c>) are not part of it.</summary>
    public string Digits() =>
        While(letter => char.IsAsciiDigit(letter) || (letter == '.' && !text.AsSpan(Position).StartsWith("..")));

    /// <summary>Comma-separated items up to the closing symbol; a last comma is allowed.</summary>
    public T[] Items<T>(Func<T> read, string closing)
    {
        List<T> items = [];
        while (!Take(closing))
        {
            items.Add(read());
            if (Take(","))
                continue;
            Expect(closing);
            break;
        }
        return [.. items];
    }

    /// <summary>Makes the formula's failures name the given position.</summary>
    public Formula Placed(int position, Formula formula) =>
        variables =>
        {
            try
            {
                return formula(variables);
            }
            catch (FormulaException failure)
            {
                throw Fault(position, failure.Message);
            }
        };

    public TableSourceException Fault(int position, string problem) =>
        new(file, text.AsSpan(0, position).Count('\n') + 1, position - LineStart(position) + 1, problem);

    int LineStart(int position) => text.AsSpan(0, position).LastIndexOf('\n') + 1;
}
