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
    public static ChatData? Read(JsonView line)
    {
        if (!int.TryParse(line["_index"].Text(), out int index) || index < 1)
            return null;
        return new(
            index,
            Or(line["idx"].Text(), "0"),
            line["name"].Text(),
            line["content"].Text(),
            line["rank"].Text(),
            line["level"].Text(),
            line["guild"].Text(),
            line["carmor"].Text(),
            line["cweapon"].Text(),
            line["ad_remove"].Text(),
            Or(line["type"].Text(), "0"),
            line["date"].Text(),
            line["GroupID"].Text(),
            line["ServerID"].Text()
        );
    }

    static string Or(string text, string fallback) => text is "" ? fallback : text;
}
