namespace Duskward.Rules.Social;

/// <summary>The threshold from which a kind of feat is announced in the chat.</summary>
public sealed record ChatNotificationRow(string type, int value)
{
    public static ChatNotificationRow Read(RowReader row) => new(row.Text(nameof(type)), row.Int(nameof(value)));
}
