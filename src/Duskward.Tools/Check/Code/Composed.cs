namespace Duskward.Tools.Check.Code;

/// <summary>
/// A string that one call site puts together, by concatenation or interpolation. Each piece holds where its value may
/// come from. The pieces are not sources of the whole, so no piece counts as a key of its own.
/// </summary>
sealed class Composed(string place, int offset, IReadOnlyList<object[]> pieces)
{
    public string Place => place;

    public IReadOnlyList<object[]> Pieces => pieces;

    public override string ToString() => $"{place}, the string put together at IL_{offset:x4}";
}
