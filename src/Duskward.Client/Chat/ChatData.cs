using Duskward.Rules.Social;

namespace Duskward.Client.Chat;

/// <summary>One chat line as the service sent it. Every text in it comes from outside and is shown literally.</summary>
public sealed record ChatData(
    int _index,
    string idx,
    string _name,
    string _content,
    string _rank,
    string _level,
    string _guild,
    string _carmor,
    string _cweapon,
    string _ad_remove,
    string _type,
    string _date,
    string GroupID,
    string ServerID
)
{
    public ChatType Type => int.TryParse(_type, out int type) ? (ChatType)type : ChatType.Normal;

    /// <summary>Null for an entry without a usable index, which the list skips rather than failing on.</summary>
    public static ChatData? Read(ChatLine line)
    {
        if (line.Index is < 1 or > int.MaxValue)
            return null;
        return new(
            (int)line.Index,
            Or(line.Sender, "0"),
            line.Name,
            line.Content,
            $"{line.Rank}",
            line.Level,
            line.Guild,
            line.Armor,
            line.Weapon,
            line.AdsRemoved,
            Or(line.Type, "0"),
            line.Date,
            line.GroupId,
            line.ServerId
        );
    }

    static string Or(string text, string fallback) => text is "" ? fallback : text;
}
