namespace Duskward.Rules.Social;

/// <summary>A forbidden word and the filter it belongs to: "login" for names, "both" for the chat.</summary>
public sealed record StringFilterRow(string word, string type)
{
    public static StringFilterRow Read(RowReader row) =>
        new(
            row.Text("string") is { Length: > 0 } word ? word : throw row.Reject("the word is empty"),
            row.Text(nameof(type))
        );
}
