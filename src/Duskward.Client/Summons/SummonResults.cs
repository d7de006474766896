/*
 * Plays the reveal of drawn things and reports when it is over. Play clears the last reveal, gives
 * each cell its delay and look, lays the cells out in a grid or a list, and starts a routine that
 * waits for the end. That routine follows the clock, or the bluffs that the cells report, then
 * writes names if asked and calls the ended action. Clear and destruction stop the routine, so the
 * action does not run after them.
 */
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
    const int ManyColumns = 6;
    const float ManySize = 98;
    const float LightBehindMany = 0.35f;
    const int GrandItemTier = 7;
    const int GrandPetGrade = 6;
    const float LongestBluffWait = 10;
    const float NameHeight = 30;

    readonly Spotlight _light = new();
    readonly RewardGrid _few = new RewardGrid(FewColumns, FewSize).Aligned(Anchor.Center).Named("few");
    readonly ListView<CommonItemData, CommonItemSlot> _many = Kit.CellGrid<CommonItemData, CommonItemSlot>(
            ManyColumns,
            ManySize,
            () => new(ManySize),
            (slot, row) => slot.UpdateData(row)
        )
        .Skinned(null);

    Routine? _playing;

    public SummonResults() => this.With(_light, _few, _many).Named("results").Inactive();

    /// <summary>
    /// Writes each thing's name under it once all are revealed, for things that their frames do not tell apart, as
    /// relics. Only a few results have the room.
    /// </summary>
    public bool ShowsNames
    {
        get;
        init
        {
            field = value;
            if (value)
                _few.Gap = new(Theme.Gap, Theme.Gap + NameHeight);
        }
    }

    public bool IsPlaying { get; private set; }

    public IReadOnlyList<CommonItemData> Cells { get; private set; } = [];

    /// <summary>Reveals the cells in their order. <paramref name="ended"/> runs once, unless the results are cleared first.</summary>
    public void Play(IReadOnlyList<CommonItemData> cells, RevealPace pace, Action ended)
    {
        // Stops the routine of an earlier reveal, so two never run at once.
        Clear();
        var bluffs = new Bluffs();
        // Cells before pace.OneByOne start hidden and wait their index times the gap, so the
        // fourth waits three gaps; the others start revealed.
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
        // Must follow Lay, which decides whether _few is active. The light takes the colour of the
        // best tier and waits until the cells shown one by one have had their turn. Max throws on
        // an empty sequence, so Play needs at least one cell.
        _light.Rise(
            Theme.TierColor(cells.Max(TierOf)),
            strength: _few.Active ? 1 : LightBehindMany,
            delay: pace.Gap * Math.Min(cells.Count, pace.OneByOne)
        );
        _playing = Routine.Start(WaitForEnd(pace.Seconds(cells.Count, cells.Any(IsGrand)), bluffs, ended));
    }

    public void Clear()
    {
        _playing?.Stop();
        (Active, IsPlaying, Cells) = (false, false, []);
        // Laying out an empty list also lets go of the cells that the grid and the list held.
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
        // Twelve cells still stand in the grid; the thirteenth moves them all to the list. The
        // view not in use is given no cells.
        bool isFew = cells.Count <= MostFew;
        (_few.Active, _many.Active) = (isFew, !isFew);
        _few.Scale = new(cells.Count == 1 ? LoneScale : 1);
        _few.Show(isFew ? cells : []);
        // Slots can carry a name label from an earlier reveal, which has to stay hidden until the
        // new one ends.
        foreach (var slot in _few.Children.OfType<CommonItemSlot>())
            NameOf(slot)?.Active = false;
        _many.SetItems(isFew ? [] : cells);
        _many.ScrollTo(0);
    }

    static void WriteNames(IEnumerable<CommonItemSlot> slots)
    {
        foreach (var slot in slots)
        {
            if (slot.Data is not { } data)
                continue;
            // The label is made once for a slot and found again by its name, so later reveals only
            // change its text.
            var name =
                NameOf(slot)
                ?? slot.AddChild(
                    Kit.Value(Styles.Caption)
                        .Centered()
                        .Named("name")
                        .At(Anchor.BottomEdge, -Theme.SmallGap, -NameHeight)
                );
            (name.Text, name.Active) = (Goods.Name(data.Type, data.Id), true);
        }
    }

    static Label? NameOf(CommonItemSlot slot) => slot.Find("name") as Label;

    IEnumerator<Wait> WaitForEnd(float seconds, Bluffs bluffs, Action ended)
    {
        double end = Time.Real + seconds;
        // Without a bluff the reveal ends at its planned time. Once one has begun, it ends when as
        // many have ended as began, or at the latest 10 seconds after the planned time.
        yield return Wait.Until(() =>
            bluffs.Begun == 0 ? Time.Real >= end : bluffs.AreOver || Time.Real >= end + LongestBluffWait
        );
        // Cleared before the ended action runs, so a handler that asks IsPlaying, or orders the
        // next summon, finds the reveal over.
        IsPlaying = false;
        if (ShowsNames)
            WriteNames(_few.Shown);
        ended();
    }

    /// <summary>Counted for each result apart, so that a late bluff of the last one cannot end this one.</summary>
    sealed class Bluffs
    {
        int _ended;

        public int Begun { get; private set; }

        /// <summary>
        /// Also true when none has begun, which is why the wait tests Begun for 0 first.
        /// </summary>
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
