/*
 * Shows one place of a score ranking, or the word for having none, and opens that player's info on
 * a tap. UpdateData fills the row and keeps its data, which ViewPlayerInfo reads when the tap
 * comes.
 */
namespace Duskward.Client.Rankings;

/// <summary>A place in a score ranking: -1 for a player who has none.</summary>
public sealed record PopIntegrationRankingData(int rank, IntRankingListParam? info);

/// <summary>One row of a score ranking; the player's own row below the list too.</summary>
public sealed class PopIntegrationRankingSlot : Button
{
    public const float RowHeight = 72;

    readonly RankIcon _rankIcon = new RankIcon().Named("rank");
    readonly Label _txtName = Kit.Value(Styles.Heading).Verbatim().Named("name");
    readonly Label _txtScore = Kit.Value(Styles.Body.Colored(Theme.Gold)).Named("score");
    readonly Label _objNotRank = Kit.Text("ranking_not_ranked", Styles.Note).Named("unranked");
    PopIntegrationRankingData? _data;

    public PopIntegrationRankingSlot()
    {
        this.With(Kit.Row(_rankIcon, _txtName.Grow(), _txtScore, _objNotRank).Padded(Theme.Gap, 4))
            .Skinned(Skins.Card)
            .OnClick(ViewPlayerInfo);
        IsSilent = true;
    }

    public void UpdateData(PopIntegrationRankingData data)
    {
        _data = data;
        // Places count from 0, so place 0 shows 1; a place of -1 would give 0, but the badge is
        // then hidden.
        _rankIcon.SetInfo(data.rank + 1);
        bool ranked = data is { rank: >= 0, info: not null };
        _objNotRank.Active = !ranked;
        (_rankIcon.Active, _txtName.Active, _txtScore.Active) = (ranked, ranked, ranked);
        if (ranked)
        {
            _txtName.Text = data.info!.name;
            // Rows made by IntRankingListParam.Read have a score of digits only, so this parse
            // holds for them.
            _txtScore.Text = BigInteger.Parse(data.info.score).ToUnitString();
        }
    }

    void ViewPlayerInfo()
    {
        // A row without info has no player to show, so its tap does nothing.
        if (_data?.info is { } row)
            ToastManager.ViewPlayerInfo(row.idx);
    }
}
