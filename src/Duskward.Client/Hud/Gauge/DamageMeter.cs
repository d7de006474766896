/*
 * Adds up damage and uses per source and turns them into a total per second and a ranked list of
 * shares. SetDPS and SetDPSCount feed the sums through Count, while Follow, meant to be called
 * each frame, advances the fight's clock and redraws at intervals. ClearDPS starts a new
 * measurement. Redraw also raises the best value held by ProfileUploader.
 */
namespace Duskward.Client.Hud.Gauge;

/// <summary>The run's damage per second; a tap unfolds each source's share. It counts only while it is active.</summary>
public sealed class DamageMeter : Button
{
    /// <summary>
    /// One row for each skill slot and one for the plain attack.
    /// </summary>
    const int MostRows = Define.SKILL_MAX_SLOT + 1;
    const float RedrawSeconds = 0.25f;

    /// <summary>A shorter fight says too little to count as a record.</summary>
    const float RecordSeconds = 5;

    readonly Dictionary<string, (BigInteger Damage, int Uses)> _sources = [];
    readonly Label _perSecond = Kit.Value(Styles.Level).Named("per-second");
    readonly Label _timer = Kit.Value(Styles.MutedCaption).Justified(TextAlign.Right).Named("timer");
    readonly Image _fold = Kit.Icon("ui_chevron_down", 20);
    readonly SourceRow[] _rows = [.. Enumerable.Range(0, MostRows).Select(_ => new SourceRow())];
    readonly Column _details;
    float _seconds;
    /// <summary>
    /// Measured in Time.Real, unlike _seconds, which sums Time.Delta.
    /// </summary>
    double _redrawAt;

    public DamageMeter()
    {
        PressedScale = 1;
        _details = Kit.Column(Theme.SmallGap, _rows).Inactive();
        var heading = Kit.Row(Theme.SmallGap, Kit.Text("gauge_dps", Styles.Caption), _perSecond, _timer.Grow(), _fold);
        AddChild(Kit.Column(Theme.SmallGap, heading, _details).Padded(Theme.Gap, Theme.SmallGap));
        this.OnClick(Fold).Skinned(Skins.Hud).Named("meter").Inactive();
    }

    /// <summary>
    /// Leaves the recorded best alone; only the running sums and the clock go back to zero.
    /// </summary>
    public void ClearDPS()
    {
        _sources.Clear();
        _seconds = 0;
        Redraw();
    }

    /// <param name="source">A hit's label: the plain attack's, or a skill's id.</param>
    public void SetDPS(string source, BigInteger damage) => Count(source, damage, uses: 0);

    public void SetDPSCount(string source) => Count(source, damage: 0, uses: 1);

    internal void Follow(bool isFighting)
    {
        // The clock waits for the first counted hit or use, so the approach to the enemy does not
        // lower the figure.
        if (isFighting && _sources.Count > 0)
            _seconds += Time.Delta;
        if (Active && Time.Real >= _redrawAt)
            Redraw();
    }

    void Count(string source, BigInteger damage, int uses)
    {
        if (!Active)
            return;
        // An unknown source yields a zero sum, so its first hit needs no special case.
        var sum = _sources.GetValueOrDefault(source);
        _sources[source] = (sum.Damage + damage, sum.Uses + uses);
    }

    void Fold()
    {
        _details.Active = !_details.Active;
        _fold.Key = _details.Active ? "ui_chevron_up" : "ui_chevron_down";
    }

    void Redraw()
    {
        _redrawAt = Time.Real + RedrawSeconds;
        // A source that was used but has dealt no damage gets no row, which also keeps the total
        // above zero whenever a row is shown.
        var ranked = _sources
            .Where(source => source.Value.Damage > 0)
            .OrderByDescending(source => source.Value.Damage)
            .ToList();
        var total = ranked.Aggregate(BigInteger.Zero, (sum, source) => sum + source.Value.Damage);
        // Works in hundredths of a second to stay in whole BigInteger numbers: 5000 damage in 2.5
        // s gives 500000 / 250 = 2000. Counting at least one second avoids division by zero and a
        // huge figure at the start.
        var perSecond = total * 100 / (int)(Math.Max(_seconds, 1) * 100);
        _perSecond.Text = perSecond.ToUnitString();
        _timer.SetKey("gauge_seconds", (int)_seconds);
        // Rows past the end of the ranking are hidden. Sources beyond the last row are not shown,
        // yet still count in the total.
        foreach (var (index, row) in _rows.Index())
            if (row.Active = index < ranked.Count)
                row.Show(ranked[index].Key, ranked[index].Value, total);

        if (_seconds > RecordSeconds && perSecond > ProfileUploader.Instance.BestDps)
            ProfileUploader.Instance.BestDps = perSecond;
    }

    sealed class SourceRow : Row
    {
        readonly Label _name = Kit.Value(Styles.Caption);
        readonly Bar _share = Kit.Bar(Theme.BlueShade);

        public SourceRow()
            : base(Theme.SmallGap) => this.With(_name.Grow(), _share.Wide(140));

        public void Show(string source, (BigInteger Damage, int Uses) sum, BigInteger total)
        {
            // A label that parses as a number is a skill id; any other is named as the plain
            // attack.
            string name = int.TryParse(source, out int skill)
                ? Skill.GetName(Skill.GetKey(skill, 1))
                : Strings.Get("gauge_plain_attack");
            _name.Text = $"{name} ×{sum.Uses}";
            _share.Set(sum.Damage, total);
            _share.Label.Text = sum.Damage.ToUnitString();
        }
    }
}
