namespace Duskward.Rules.Tables;

/// <summary>
/// The pass phrases of the client configuration and of the tables. They only obscure: both sides know them, so nothing
/// secret belongs in either document.
/// </summary>
public sealed record PassPhrases(string Config = "duskward-lantern", string Tables = "duskward-ledger")
{
    public static PassPhrases Default { get; } = new();
}
