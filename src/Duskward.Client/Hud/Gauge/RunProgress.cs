/*
 * Drives one bar and caption through a run's phases: monsters slain, the boss's health, and the
 * win. Begin must be called with the run's plan first; Follow then picks the phase on each call
 * from StageManager and GameManager. The boss, once found, is remembered until the next Begin, so
 * the display does not fall back to the waves within a run.
 */
using static Duskward.Rules.Define;

namespace Duskward.Client.Hud.Gauge;

/// <summary>The run's name over a bar: the share of monsters slain, and then what is left of the boss.</summary>
sealed class RunProgress : Column
{
    /// <summary>
    /// Paces for Approach. At pace 3 and a frame of 0.1 s, (1 - 0.3) cubed leaves 0.343 of the gap,
    /// so the bar covers about two thirds of it.
    /// </summary>
    const float Easing = 3;
    const float LayerEasing = 5;

    /// <summary>A boss that refills goes through these, so that each new bar is noticed.</summary>
    static readonly Shade[] LayerShades = [Theme.RedShade, Theme.GoldShade, Theme.GreenShade, Theme.BlueShade];

    readonly Label _name = Kit.Value(Styles.Body).Named("name");
    readonly Label _stage = Kit.Value(Styles.RowTitle.Colored(Theme.Gold)).Named("stage");
    readonly Bar _bar = Kit.Bar(Theme.GoldShade, 12).Named("bar");
    readonly Image _skull = Kit.Icon("ui_boss", 34).Named("boss");
    /// <summary>
    /// An empty plan stands in until Begin, so the field is never null.
    /// </summary>
    RunPlan _plan = RunPlan.Empty;
    string _number = "";
    EnemyController? _boss;
    (string Key, int Figure) _shown;

    public RunProgress()
        : base(0) =>
        this.With(
            Kit.Row(Theme.SmallGap, _name, _stage).Packed(Align.Center),
            Kit.Row(Theme.SmallGap, _bar.Grow(), _skull).Tall(26)
        );

    static StageManager Stages => StageManager.Instance;

    /// <summary>Brings a value nearer to its target at a pace that does not depend on the game speed.</summary>
    public static float Approach(float value, float target, float pace) =>
        float.Lerp(target, value, MathF.Pow(Math.Max(1 - pace * Time.RealDelta, 0), 3));

    /// <summary>
    /// Clearing _shown matters because Caption does not compare the number: without it, a new run
    /// that also starts at 0 percent could keep the old stage's text.
    /// </summary>
    public void Begin(RunPlan plan)
    {
        (_plan, _boss, _shown) = (plan, null, default);
        _number = plan.Kind switch
        {
            DungeonType.BaseStage => Stage.ConvertStageText(plan.StageNo),
            DungeonType.Dron => StageNames.Of(plan.DungeonID, plan.StageNo),
            _ => $"{plan.StageNo}",
        };
        // Passed as a function and not as finished text, so the name can be worked out again
        // later.
        _name.Follow(() => plan.DungeonID == "" ? Strings.Get("stage") : Static_Dungeon.GetName(plan.DungeonID));
        (_bar.Fraction, _bar.Shade, _skull.Active) = (0, Theme.GoldShade, plan.HasBoss);
        Caption("gauge_percent", 0);
    }

    public void Follow()
    {
        // Tested first, so a finished run shows a full bar at once instead of easing towards it.
        if (IsWon)
        {
            (_bar.Fraction, _bar.Shade) = (1, Theme.GoldShade);
            Caption("gauge_cleared", 0);
            return;
        }

        // Searches only until a boss is found. The bar jumps to full and turns red in that moment,
        // whatever share of the waves it showed.
        if (
            _boss is null
            && _plan.HasBoss
            && GameManager.Instance.listEnemy.Find(static monster => monster.IsBoss) is { } boss
        )
            (_boss, _bar.Fraction, _bar.Shade) = (boss, 1, Theme.RedShade);

        if (_boss is null)
            FollowWaves();
        else if (_plan.Kind is DungeonType.Reinforce or DungeonType.Event)
            FollowLayers(_boss.statusBar.GetHp());
        else
        {
            _bar.Fraction = Approach(_bar.Fraction, _boss.statusBar.GetHp(), Easing);
            Caption("gauge_boss", 0);
        }
    }

    /// <summary>The run is over and nothing is left standing against a living hero.</summary>
    public static bool IsWon =>
        Stages.State == StageState.Finish
        && GameManager.Instance.listEnemy.Count == 0
        && !GameManager.Instance.player.IsDead;

    void FollowWaves()
    {
        // Before any monster is created the share is 0, which avoids dividing by zero. With 12 of
        // 40 slain the target is 0.3.
        float slain = Stages.CreateTotalCount == 0 ? 0 : (float)Stages.DeathTotalCount / Stages.CreateTotalCount;
        _bar.Fraction = Approach(_bar.Fraction, slain, Easing);
        // The percentage comes from the eased bar, so figure and bar move together and both trail
        // the true count.
        Caption("gauge_percent", (int)MathF.Round(_bar.Fraction * 100));
    }

    void FollowLayers(float health)
    {
        // With 5 waves and 2 refills, 3 layers are left and the shade is entry 3, blue; the next
        // refill gives 2, green. The lower bound keeps the index from going negative.
        int left = Math.Max(_plan.Waves - Stages.ResetBossHPCount, 0);
        // Health above the bar's value is taken at once, so a refill jumps up, while losses ease
        // down.
        _bar.Fraction = Math.Max(health, Approach(_bar.Fraction, health, LayerEasing));
        _bar.Shade = LayerShades[left % LayerShades.Length];
        Caption(left == 1 ? "gauge_layers_one" : "gauge_layers", left);
    }

    void Caption(string key, int figure)
    {
        // Follow may run every frame, so the text is set only when its key or figure changes.
        if (_shown == (key, figure))
            return;
        _shown = (key, figure);
        _stage.SetKey(key, _number, figure);
    }
}
