namespace Duskward.Client.Rankings;

/// <summary>One place of the stage ranking; the costume is given as resource names.</summary>
public sealed record RankingListData(
    int idx,
    int rank,
    string level,
    string Nickname,
    string guild,
    int stage,
    string tUpdate,
    string carmor,
    string cweapon
)
{
    /// <summary>Null for an entry whose player, place or stage does not parse, which the page leaves out.</summary>
    public static RankingListData? Read(JsonView row, Func<int, bool> isStage)
    {
        bool sound =
            int.TryParse(row["IDX"].Text(), out int idx)
            & int.TryParse(row["rank"].Text(), out int rank)
            & int.TryParse(row["stage"].Text(), out int stage);
        if (!sound || rank < 1 || !isStage(stage))
            return null;
        return new(
            idx,
            rank,
            row["level"].Text(),
            row["Nickname"].Text(),
            row["guild"].Text(),
            stage,
            row["tUpdate"].Text(),
            Static_Item.GetItemRes(row["carmor"].Text()),
            Static_Item.GetItemRes(row["cweapon"].Text())
        );
    }
}
