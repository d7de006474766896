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
    public static RankingListData? Read(Ranker row, Func<int, bool> isStage)
    {
        bool sound =
            int.TryParse(row.Id, out int idx)
            & int.TryParse(row.Rank, out int rank)
            & int.TryParse(row.Stage, out int stage);
        if (!sound || rank < 1 || !isStage(stage))
            return null;
        return new(
            idx,
            rank,
            row.Level,
            row.Nickname,
            row.Guild,
            stage,
            row.Updated,
            Static_Item.GetItemRes(row.Armor),
            Static_Item.GetItemRes(row.Weapon)
        );
    }
}
