using System.Globalization;
using Duskward.Rules.Shop;

namespace Duskward.Server.Mail;

/// <summary>
/// A letter of the game's own that every player receives once: from <c>Opens</c> (empty for at once) until before
/// <c>Closes</c> (empty for ever). It keeps <c>Days</c> days in the box, or for ever at 0. Empty reward slots are "0".
/// </summary>
public sealed record LetterRow(string Key, PostType Type, string Opens, string Closes, int Days, RewardLine[] Rewards)
{
    const int RewardSlots = 3;
    const string EmptySlot = "0";

    public bool IsOpen(DateTime now) => (Opens == "" || Day(Opens) <= now) && (Closes == "" || now < Day(Closes));

    public TimeSpan? Lasting => Days == 0 ? null : TimeSpan.FromDays(Days);

    public static LetterRow Read(RowReader row)
    {
        var letter = new LetterRow(
            row.Text(nameof(Key)),
            row.Enum<PostType>(nameof(Type)),
            Date(row, nameof(Opens)),
            Date(row, nameof(Closes)),
            row.Int(nameof(Days)),
            [.. row.Repeat(RewardSlots, ReadReward).OfType<RewardLine>()]
        );
        return letter.Type == PostType.Shop ? throw row.Reject("a shop letter comes only from a purchase") : letter;
    }

    static string Date(RowReader row, string column)
    {
        string text = row.Text(column);
        bool valid = text == "" || DateTime.TryParseExact(text, "yyyy-MM-dd", CultureInfo.InvariantCulture, 0, out _);
        return valid ? text : throw row.Reject($"\"{text}\" is no date of the form yyyy-MM-dd");
    }

    /// <summary>The columns Type1, Id1 and Count1, and so on.</summary>
    static RewardLine? ReadReward(RowReader row, int slot)
    {
        string kind = row.Text($"Type{slot}");
        if (kind == EmptySlot)
        {
            (_, _) = (row.Text($"Id{slot}"), row.Text($"Count{slot}"));
            return null;
        }
        return Enum.TryParse(kind, out Define.ItemType type)
            ? new(type, row.Text($"Id{slot}"), row.Big($"Count{slot}"))
            : throw row.Reject($"\"{kind}\" is no ItemType");
    }

    static DateTime Day(string text) =>
        DateTime.ParseExact(
            text,
            "yyyy-MM-dd",
            CultureInfo.InvariantCulture,
            DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal
        );
}
