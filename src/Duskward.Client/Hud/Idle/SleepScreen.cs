/*
 * Lays out the sleep page as one layer and leaves all counting to SleepModeUI, which pushes values
 * in through the Show methods. On falling asleep it fills rewards, time, stage and totals, and
 * afterwards calls them again as its figures change. SleepModeUI also listens to Slider to learn
 * when the player wants to wake the screen. The labels are kept in fields so that the Show methods
 * can rewrite them without rebuilding the layout.
 */
namespace Duskward.Client.Hud.Idle;

/// <summary>What <see cref="SleepModeUI"/> shows: few lit pixels, and nothing that moves.</summary>
sealed class SleepScreen : Layer
{
    const float SideMargin = 50;
    const float IconSize = 36;
    const float MoonSize = 150;
    const float TileSize = 104;
    const float PictureAlpha = 0.7f;

    readonly Label _clock = Kit.Value(Styles.SleepText).Named("clock");
    readonly Label _charge = Kit.Value(Styles.SleepText).Named("charge");
    readonly Label _timer = Kit.Value(Styles.SleepTimer).Centered().Named("timer");
    readonly Label _content = Kit.Value(Styles.SleepText).Centered().Named("content");
    readonly Label _stage = Kit.Value(Styles.PageTitle.Colored(Theme.Muted)).Centered().Named("stage");
    readonly Label _clears = Figure("clears");
    readonly Label _average = Figure("average");
    readonly Label _exp = Figure("exp");
    readonly Label _gold = Figure("gold");
    readonly Label _empty = Kit.Text("sleep_empty", Styles.Note.Colored(Theme.Asleep)).Named("empty");
    readonly ListView<CommonItemData, CommonItemSlot> _rewards = RewardTally.Grid(TileSize).Skinned(Skins.Unlit);
    readonly Row _battery;

    public SleepScreen()
        : base("sleep", Theme.Layers.Sleep)
    {
        IsOpaque = true;
        _rewards.Alpha = PictureAlpha;
        _battery = Kit.Row(Theme.SmallGap, Picture("ui_battery", IconSize), _charge).Named("battery");
        var body = Kit.Column(
            Theme.Margin,
            Kit.Row(_clock.Grow(), _battery).Tall(IconSize),
            Picture("ui_moon", MoonSize).Aligned(Anchor.Top).Margined(top: Theme.Margin),
            Kit.Column(0, _timer, _content, _stage),
            Kit.Column(
                    Theme.Padding,
                    Line("btn_totals", "totals_clears", _clears),
                    Line("btn_speed", "sleep_average", _average),
                    Line("ico_exp", "sleep_exp", _exp),
                    Line("ico_gold", "sleep_gold", _gold)
                )
                .Padded(Theme.Margin)
                .Skinned(Skins.Unlit),
            Kit.Stack(_rewards, _empty.Aligned(Anchor.Center)).Grow(),
            Slider.Named("unlock").Margined(top: Theme.Margin, bottom: Theme.Margin)
        );
        // The vertical padding is short by Theme.Margin because the slider at the bottom brings
        // that margin itself: (50 - Margin) + Margin gives the same 50 as the sides.
        AddChild(body.Padded(SideMargin, SideMargin - Theme.Margin).Skinned(Skins.Blackout).Solid());
    }

    /// <summary>
    /// Created by its initializer, so it already exists when the constructor places it in the body.
    /// </summary>
    public UnlockSlider Slider { get; } = new("sleep_slide");

    /// <summary>Also reads the machine's clock and battery.</summary>
    public void ShowTime(ElapsedTime asleep)
    {
        // Each field is coloured by its own value. After 5 minutes and 7 seconds the hours "00"
        // are unlit and the minutes "05" lit, while the seconds keep the label's own colour.
        static string Field(int value, string after) =>
            Markup.Colored($"{value:D2}{after}", value == 0 ? Theme.Unlit : Theme.Asleep);

        _timer.Text = $"{Field(asleep.Hours, " : ")}{Field(asleep.Minutes, " : ")}{asleep.Seconds:D2}";
        _clock.Text = $"{Time.LocalNow:HH:mm}";

        // Asking the system costs more than the answer changes in a minute.
        if (asleep.Seconds != 0)
            return;
        // Sleep begins with a time of zero, so the charge is read at once and then on each full
        // minute. If a slow frame skips second 0, the old reading stands until the next minute.
        // Without a battery percent is null and the row is hidden, so the bare "%" left in the
        // label is not seen.
        int? percent = PlatformServices.Current.Battery?.Percent;
        (_battery.Active, _charge.Text) = (percent is not null, $"{percent}%");
    }

    /// <summary>
    /// Only the name line can be hidden; the stage line is set for every id.
    /// </summary>
    public void ShowStage(string dungeonID)
    {
        (_content.Active, _content.Text) = (dungeonID != "", Static_Dungeon.GetName(dungeonID));
        _stage.SetKey("PSM_Stage", Stage.ConvertStageText(Static_Dungeon.GetStageNow(dungeonID)));
    }

    /// <summary>
    /// The average arrives already divided. Before the first clear SleepModeUI divides by 1 instead
    /// of 0, so it reads 0 seconds.
    /// </summary>
    public void ShowTotals(int clears, double averageSeconds, BigInteger exp, BigInteger gold)
    {
        _clears.SetKey("PSM_Times", clears);
        _average.SetKey("PSM_Seconds", averageSeconds);
        (_exp.Text, _gold.Text) = (exp.ToUnitString(), gold.ToUnitString());
    }

    /// <summary>
    /// Nothing here watches the tally, so the caller must pass its entries again after each change.
    /// </summary>
    public void ShowRewards(IReadOnlyList<CommonItemData> rewards)
    {
        _rewards.SetItems(rewards);
        _empty.Active = rewards.Count == 0;
    }

    static Label Figure(string name) => Kit.Value(Styles.SleepText).Named(name);

    static Image Picture(string key, float size) => new Image(key) { Alpha = PictureAlpha }.Sized(size);

    /// <summary>
    /// The text grows to take the spare width, which pushes the figure to the far end of the row.
    /// </summary>
    static Row Line(string icon, string key, Label figure) =>
        Kit.Row(Picture(icon, IconSize), Kit.Text(key, Styles.Prose.Colored(Theme.Asleep)).Grow(), figure);
}
