namespace Duskward.Server.Content.Formulas;

/// <summary>A calculation that cannot be done. The parser, which knows where the formula stands, adds the place.</summary>
sealed class FormulaException(string problem) : Exception(problem);
