namespace Duskward.Client.Rankings;

/// <summary>One place of the stage ranking, with the player's hero in their costume when the page shows all.</summary>
public sealed class RankingList : Button
{
    public const float RowHeight = 96;
    const float PreviewSize = 88;

    readonly RankIcon _rankIcon = new RankIcon().Named("rank");
    readonly Label _name = Kit.Value(Styles.Heading).Verbatim().Named("name");
    readonly Label _level = Kit.Value(Styles.Level).Named("level");
    readonly Label _stage = Kit.Value(Styles.Body.Colored(Theme.Gold)).Named("stage");
    readonly HeroPreview _preview = new HeroPreview().Named("hero");
    readonly Label _unranked = Kit.Text("ranking_not_ranked", Styles.Note).Named("unranked");
    RankingListData? _data;

    public RankingList()
    {
        IsSilent = true;
        this.With(
                Kit.Row(_rankIcon, _unranked, _preview.Sized(PreviewSize), Kit.Column(4, _name, _level).Grow(), _stage)
                    .Padded(Theme.Gap, 4)
            )
            .Skinned(Skins.Card)
            .OnClick(ViewPlayerInfo);
    }

    public void UpdateData(RankingListData data, bool withPreview)
    {
        _data = data;
        _rankIcon.SetInfo(data.rank);
        // Only the player's own row can be without a place: it shows the word for it instead of a badge.
        (_rankIcon.Active, _unranked.Active) = (data.rank >= 1, data.rank < 1);
        _name.Text = data.Nickname;
        _level.SetKey("kit_level", data.level is "" ? "0" : data.level);
        _stage.Text = Stage.ConvertStageText(data.stage);
        _preview.Active = withPreview;
        if (withPreview)
            _preview.Dress(new(data.carmor, data.cweapon));
    }

    void ViewPlayerInfo()
    {
        if (_data is { } data)
            ToastManager.ViewPlayerInfo($"{data.idx}");
    }
}
