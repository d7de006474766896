/*
 * Shows one relic and passes its button presses to the RelicsUI page that made it. Show can be
 * called again with another relic: it stores the id first, and the button callbacks read that
 * field when pressed, so they follow the relic now on the row. No progress is kept here; the
 * numbers come from RelicGrowth and Static_Relic at the time of the call. React is separate from
 * Show and only plays a result on the icon.
 */
namespace Duskward.Client.Relics;

/// <summary>One relic's row: its stat now and after each kind of success, the chances, the copies, and its buttons.</summary>
sealed class RelicSlot : StatRow
{
    public const float RowHeight = 176;
    const float ButtonWidth = 176;
    /// <summary>
    /// RelicsUI has its own FlashSeconds of the same 0.3 for the pause before a relic's next step.
    /// Change both together, or the next step comes before the fade ends or too long after it.
    /// </summary>
    const float FlashSeconds = 0.3f;

    readonly RelicsUI _page;
    readonly Label _greatCount = Kit.Value(Styles.Caption.Colored(Theme.Gold)).Named("great-count");
    readonly Label _stat = Kit.Value(Styles.Body).Named("stat");
    readonly Label _next = Kit.Value(Styles.Caption).Named("next");
    readonly Label _percent = Kit.Value(Styles.MutedCaption).Named("percent");
    readonly PriceButton _levelUp;
    readonly PlateButton _reset;
    readonly Switch _auto;
    string _id = "";

    public RelicSlot(RelicsUI page)
    {
        _page = page;
        _levelUp = Kit.PriceButton("LevelUp", "ico_rebirthstone", () => _page.LevelUp(_id))
            .Wide(ButtonWidth)
            .Named("levelup");
        var hold = _levelUp.Add<ButtonHold>();
        hold.ButtonHeld += () => _page.LevelUp(_id);
        _reset = Kit.IconButton("btn_repeat", () => _page.OpenResetDisplay(_id)).Named("reset");
        _auto = Kit.Switch("relic_auto", on => _page.SetAuto(_id, on)).Named("auto");
        // The stat shares its line with the great successes, which the card's own detail line has no room for.
        Detail.Active = false;
        Detail.Parent!.AddChild(Kit.Row(Theme.Gap, _stat, _greatCount));
        Detail.Parent!.AddChild(_next);
        Detail.Parent!.AddChild(_percent);
        this.With(Kit.Column(Theme.Gap, _levelUp, Kit.Row(Theme.Gap, _auto, _reset)));
        this.Tall(RowHeight);
    }

    public void Show(RelicGrowth relic, bool isAuto)
    {
        _id = relic.Id;
        var row = relic.Row;
        string unit = EnumStat.GetUnit(row.stat1).Trim();
        Icon.Key = relic.Id;
        Title.SetKey(relic.Id);
        Title.Color = Theme.TierColor(row.tier);
        SetLevel(relic.Level);
        _greatCount.Text = relic.Level == 0 ? "" : Strings.Fill(Strings.Get("Relic_Great_Times"), relic.Gwin);
        _greatCount.Color = Theme.TierColor(RelicGrowth.GreatTier(relic.Gwin));
        _stat.Text = $"{EnumStat.GetName(row.stat1)} {Number(relic.Stat)}{unit}";

        bool atLimit = relic.IsAtLimit;
        _levelUp.Label.SetKey(atLimit ? "MaxLevel" : "LevelUp");
        _levelUp.CurrencyIcon = relic.Id;
        if (atLimit)
        {
            _next.Text = "";
            _percent.Text = "MAX";
            _levelUp.SetPrice($"{relic.Count:N0}", affordable: false);
        }
        else
        {
            int target = relic.Level + 1;
            // A great success counts twice in StatAt. With an upgradeValue of 0.5, 2 wins and 1
            // great success, the stat is 0.5 * 2 + 0.5 * 1 * 2 = 2; one more win makes 2.50, one
            // more great success 3.
            _next.Text =
                Strings.Fill(Strings.Get("Relic_Normal_up"), $"{Number(relic.StatAt(relic.Win + 1, relic.Gwin))}{unit}")
                + "   "
                + Strings.Fill(
                    Strings.Get("Relic_Great_up"),
                    $"{Number(relic.StatAt(relic.Win, relic.Gwin + 1))}{unit}"
                );
            _percent.Text = Strings.Fill(
                Strings.Get("Relic_Percent"),
                Static_Relic.GetNormal(target),
                Static_Relic.GetGreat(target),
                Static_Relic.GetFailure(target)
            );
            _levelUp.SetPrice(Kit.Ratio(relic.Count, relic.Cost), affordable: relic.CanLevel);
        }
        _levelUp.IsAvailable = relic.CanLevel;
        // The dot needs one copy, the button the full cost: with 3 copies against a cost of 5, the
        // dot is lit but the button is unavailable.
        _levelUp.Dot.Active = relic.IsReady;
        _reset.IsAvailable = relic.Level > 0;
        (_auto.Active, _auto.Interactable) = (!atLimit, !atLimit);
        // Silent because SetAuto rebinds the list, which leads back here; a switch that reported
        // this change would enter SetAuto again.
        _auto.SetSilently(isAuto);
    }

    /// <summary>Lights the icon in the result's colour and fades it after <paramref name="hold"/> seconds.</summary>
    public void React(Color color, float hold)
    {
        // Ends the previous fade first, or its tints would overwrite the new colour.
        Icon.KillTweens();
        Icon.Color = color;
        Tween.To(color, Color.White, FlashSeconds, tint => Icon.Color = tint).Delay(hold).Owner(Icon);
        if (color == Color.White)
        {
            Tween.To(1f, 0f, FlashSeconds, flash => Icon.Flash = flash).Delay(hold).Owner(Icon);
            UpgradeEffect.On(Icon);
        }
    }

    static string Number(float value) => value.ToString(float.IsInteger(value) ? "N0" : "N2");
}
