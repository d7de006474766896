/*
 * Draws one stat of a StatTab and turns presses on the price button into calls on that tab, which
 * works out offers, checks the balance and sends the requests. A press clears _hasRepeated, every
 * hold step sets it, and Tap reads it, so one press acts either as a tap or as a hold. Releasing
 * the button calls the tab's EndHold, which sends the levels gathered by the steps.
 */
namespace Duskward.Client.Character;

/// <summary>One stat's row, with the button that buys its levels by a tap or a hold.</summary>
sealed class UpStatSlot : StatRow
{
    const float ButtonWidth = 176;
    const float Punch = 0.18f;
    const float PunchSeconds = 0.2f;

    readonly StatTab _tab;
    readonly PriceButton _upgrade;
    readonly PlateButton _reset;
    readonly Label _closed = Kit.Value(Styles.Body.Colored(Theme.Muted)).Centered().Named("closed");
    readonly Label _maximum = Kit.Value(Styles.MutedCaption).Margined(top: 4);
    /// <summary>
    /// Starts as None instead of null, so Stat can be read before the first UpdateData.
    /// </summary>
    StatUpgradeRow _row = StatUpgradeRow.None;
    bool _hasRepeated;

    public UpStatSlot(StatTab tab)
    {
        _tab = tab;
        _upgrade = Kit.PriceButton("Upgrade", tab.CurrencyIcon, Tap).Wide(ButtonWidth).Named("upgrade");
        _reset = Kit.IconButton("btn_repeat", () => tab.Reset?.Invoke(Stat)).Named("reset");
        _upgrade.PointerDown += _ => _hasRepeated = false;
        var hold = _upgrade.Add<ButtonHold>();
        hold.ButtonHeld += HoldStep;
        hold.ButtonReleased += tab.EndHold;
        Level.Parent!.AddChild(_maximum);
        this.With(_reset, _upgrade, _closed.Sized(ButtonWidth, 72).Skinned(Skins.SmallWell));
    }

    public int Stat => _row.statID;

    public void UpdateData(StatUpgradeRow row)
    {
        // Has to be assigned first: Stat reads it, and the level, icon, title and bonus below all
        // go through Stat.
        _row = row;
        int level = _tab.LevelOf(Stat);
        string? condition = _tab.LockOf(row);
        bool canRise = condition is null && level < row.maxLV;
        IsLocked = condition is not null;
        Icon.Key = EnumStat.GetKey(Stat);
        Title.SetKey(EnumStat.GetKey(Stat));
        SetLevel(level);
        _maximum.Text = IsLocked ? "" : $"/ {row.maxLV:N0}";
        (_upgrade.Active, _closed.Active, _reset.Active) = (canRise, !canRise, !IsLocked && _tab.Reset is not null);
        _reset.Interactable = level > 0;

        // A closed row has no offer to show. A locked one explains its condition, and one at the
        // maximum shows the bonus it has reached.
        if (!canRise)
        {
            Detail.Text = condition ?? Bonus(level);
            _closed.Text = IsLocked
                ? $"{Markup.Picture(PlateButton.LockIcon)} {Strings.Get("kit_locked")}"
                : Strings.Get("MaxLevel");
            return;
        }
        // The offer is capped at the maximum: at level 95 of 100 with x10 chosen it holds 5
        // levels, so the change runs from the bonus at 95 to the one at 100.
        var offer = _tab.Offer(row);
        SetChange(Bonus(level), Bonus(level + offer.Count));
        _upgrade.SetPrice(offer.Cost, affordable: offer.Cost <= _tab.Balance);
        _upgrade.Dot.Active = offer.Cost <= _tab.Balance;
    }

    public void Celebrate()
    {
        foreach (var widget in (ReadOnlySpan<Widget>)[Level, Icon])
        {
            widget.KillTweens();
            widget.Scale = Vector2.One;
            widget.PunchScale(Punch, PunchSeconds);
        }
        Tween.To(0.7f, 0f, PunchSeconds, flash => Icon.Flash = flash).Owner(Icon);
        UpgradeEffect.On(Icon);
    }

    string Bonus(int level)
    {
        // Whole results drop their decimals: at 0.5 a level, level 4 gives "2" and level 3 gives
        // "1.50" in an English culture, each followed by the unit.
        float bonus = level * _row.lvup_Value;
        return bonus.ToString(float.IsInteger(bonus) ? "N0" : "N2") + EnumStat.GetUnit(Stat).Trim();
    }

    void HoldStep()
    {
        // Set before the tab is asked, so a hold whose step is refused does not turn into a tap
        // when the button is let go.
        _hasRepeated = true;
        _tab.HoldStep(_row);
    }

    void Tap()
    {
        if (!_hasRepeated)
            _tab.Tap(_row);
    }
}
