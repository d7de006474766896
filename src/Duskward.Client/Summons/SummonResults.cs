namespace Duskward.Client.Summons;

/// <summary>
/// The reveal of a summon, for any page that draws things: a few results stand large and centred, many fill a list.
/// </summary>
public sealed class SummonResults : Widget
{
    const int FewColumns = 4;
    const int MostFew = 12;
    const float FewSize = 136;
    const float LoneScale = 1.6f;
    const int ManyColumns = 7;
    const float ManySize = 83;
    const float RaysSize = 820;
    const float RaysAlpha = 0.55f;
    const float GlowSeconds = 0.5f;
    const int GrandItemTier = 7;
    const int GrandPetGrade = 6;
    const float LongestBluffWait = 10;

    readonly Rays _rays = new Rays().Sized(RaysSize).At(Anchor.Center);
    readonly RewardGrid _few = new RewardGrid(FewColumns, FewSize).Aligned(Anchor.Center).Named("few");
    readonly ListView<CommonItemData, CommonItemSlot> _many = Kit.CellGrid<CommonItemData, CommonItemSlot>(
            ManyColumns,
            ManySize,
            () => new(ManySize),
            (slot, row) => slot.UpdateData(row)
        )
        .Skinned(null);

    Routine? _playing;

    public SummonResults()
    {
        var backdrop = new Widget(_rays) { Clips = true }
            .At(Anchor.Fill)
            .Margined(6, 6, 6, 6);
        this.With(backdrop, _few, _many).Skinned(Skins.Well).Named("results").Inactive();
    }

    public bool IsPlaying { get; private set; }

    public IReadOnlyList<CommonItemData> Cells { get; private set; } = [];

    /// <summary>Reveals the cells in their order. <paramref name="ended"/> runs once, unless the results are cleared first.</summary>
    public void Play(IReadOnlyList<CommonItemData> cells, RevealPace pace, Action ended)
    {
        Clear();
        var bluffs = new Bluffs();
        Cells =
        [
            .. cells.Select(
                (cell, i) =>
                    cell with
                    {
                        IsRevealed = i >= pace.OneByOne,
                        RevealDelay = pace.Gap * i,
                        SkipsShow = pace.SkipsShow,
                        Bluffing = bluffs.Hear,
                    }
            ),
        ];
        (Active, IsPlaying) = (true, true);
        Lay(Cells);
        Glow(cells.Max(TierOf), pace.Gap * Math.Min(cells.Count, pace.OneByOne));
        _playing = Routine.Start(WaitForEnd(pace.Seconds(cells.Count, cells.Any(IsGrand)), bluffs, ended));
    }

    public void Clear()
    {
        _playing?.Stop();
        (Active, IsPlaying, Cells) = (false, false, []);
        Lay(Cells);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _playing?.Stop();
    }

    static int TierOf(CommonItemData cell) => Goods.Tier(cell.Type, cell.Id);

    static bool IsGrand(CommonItemData cell) =>
        TierOf(cell) >= (cell.Type == Define.ItemType.pet ? GrandPetGrade : GrandItemTier);

    void Lay(IReadOnlyList<CommonItemData> cells)
    {
        bool isFew = cells.Count <= MostFew;
        (_few.Active, _many.Active) = (isFew, !isFew);
        _few.Scale = new(cells.Count == 1 ? LoneScale : 1);
        _few.Show(isFew ? cells : []);
        _many.SetItems(isFew ? [] : cells);
        _many.ScrollTo(0);
    }

    /// <summary>Rays in the colour of the best result rise as the last cell turns.</summary>
    void Glow(int tier, float delay)
    {
        _rays.KillTweens();
        (_rays.Color, _rays.Alpha) = (Theme.TierColor(tier), 0);
        _rays.TweenAlpha(RaysAlpha, GlowSeconds).Delay(delay);
    }

    IEnumerator<Wait> WaitForEnd(float seconds, Bluffs bluffs, Action ended)
    {
        double end = Time.Real + seconds;
        yield return Wait.Until(() =>
            bluffs.Begun == 0 ? Time.Real >= end : bluffs.AreOver || Time.Real >= end + LongestBluffWait
        );
        IsPlaying = false;
        ended();
    }

    /// <summary>Counted for each result apart, so that a late bluff of the last one cannot end this one.</summary>
    sealed class Bluffs
    {
        int _ended;

        public int Begun { get; private set; }

        public bool AreOver => _ended == Begun;

        public void Hear(bool begins)
        {
            if (begins)
                Begun++;
            else
                _ended++;
        }
    }
}
