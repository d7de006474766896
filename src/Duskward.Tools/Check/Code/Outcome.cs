using System.Reflection;

namespace Duskward.Tools.Check.Code;

/// <summary>What one call site gets back from a method outside the walked code, whose insides nobody follows.</summary>
sealed record Outcome(string Place, int Offset, MethodBase Callee)
{
    public override string ToString() =>
        $"{Place}, what {Callee.DeclaringType?.Name}.{Callee.Name} returns at IL_{Offset:x4}";
}
