/*
 * Shows two rows, patrol level and skill level, each with the price of its next step. Redraw fills
 * both from PatrolStanding.Current and the static tables. A tap on either button goes through Buy,
 * which checks the gold, sends the request and, once accepted, stores the gold, raises the level
 * and redraws. A null price means that the top level is reached, both for the rows and for Buy.
 */
namespace Duskward.Client.Patrol;

/// <summary>Buys the next patrol level and the next skill level for gold.</summary>
public sealed class ClickerMiniGameUpgradePopup : ClickerPopup
{
    readonly Frame _frame;
    readonly UpgradeRow _level;
    readonly UpgradeRow _skill;

    public ClickerMiniGameUpgradePopup()
        : base("clicker-upgrade")
    {
        _level = new UpgradeRow("mission_LevelUp", OnPatrolLevelUp).Named("level");
        _skill = new UpgradeRow("mission_Skill_LevelUp", OnSkillLevelUp).Named("skill");
        _frame = AddChild(Kit.Popup("patrol_upgrade_title", _level, _skill).OnDimTap(Close));
    }

    static PatrolStanding Patrol => PatrolStanding.Current;

    public void OpenPopup()
    {
        Redraw();
        Present(_frame);
    }

    void Redraw()
    {
        // The tables are asked for the level being bought, not the present one: at 4 of 5 the
        // price is that of level 5, and at 5 of 5 it is null, so nothing past the top is looked
        // up.
        int level = Patrol.Level;
        int maxLevel = Static_Patrol.GetMaxLevel();
        _level.Show(level, maxLevel, level < maxLevel ? Static_Patrol.GetPlayerLevelUpGold(level + 1) : null, null);
        int skill = Patrol.SkillLevel;
        int maxSkill = Static_Patrol_Skill.GetMaxLevel();
        // At skill level 0 the damage shown is that of level 1, as Math.Max keeps the lookup at 1
        // or above.
        _skill.Show(
            skill,
            maxSkill,
            skill < maxSkill ? Static_Patrol_Skill.GetUpgradeGold(skill + 1) : null,
            Static_Patrol_Skill.GetDamageValue(Math.Max(1, skill))
        );
    }

    /// <summary>
    /// The price is worked out afresh at the tap, and the new level is set only when the answer is
    /// accepted.
    /// </summary>
    void OnPatrolLevelUp() =>
        Buy(
            Patrol.Level < Static_Patrol.GetMaxLevel() ? Static_Patrol.GetPlayerLevelUpGold(Patrol.Level + 1) : null,
            NetworkManager.ReqLevelUpPatrol,
            () => ClickerMiniGameHelper.SetPatrolLevel(Patrol.Level + 1)
        );

    void OnSkillLevelUp() =>
        Buy(
            Patrol.SkillLevel < Static_Patrol_Skill.GetMaxLevel()
                ? Static_Patrol_Skill.GetUpgradeGold(Patrol.SkillLevel + 1)
                : null,
            NetworkManager.ReqSkillLevelUpPatrol,
            () => Patrol.SkillLevel++
        );

    /// <summary>
    /// Does nothing on a null cost. The raise callback is needed because only the gold is taken
    /// from the answer; the level is counted up on this side.
    /// </summary>
    void Buy(BigInteger? cost, Action<ReplyHandler<PatrolGold>> send, Action raise)
    {
        if (cost is not { } price)
            return;
        // Gold equal to the price is enough, the same limit by which UpgradeRow.Show marks a price
        // as affordable.
        if (price > Player.GetGold())
        {
            ToastManager.ShowKey("NotEnoughtGold");
            return;
        }
        send(reply =>
        {
            if (!reply.IsAccepted)
                return;
            // Gold and level are both stored before Redraw, which reads them for the next price,
            // and before the events, so listeners find the new values.
            Player.SetGold(reply.Answer.Gold);
            raise();
            Redraw();
            Events.Raise(GameEvent.ClickerUIRefresh, GameEvent.RefreshPlayerCurrency);
        });
    }

    /// <summary>One of the two levels: where it stands, its top, and what the next costs.</summary>
    sealed class UpgradeRow : Row
    {
        readonly Label _title;
        readonly Label _level = Kit.Value(Styles.Level).Named("lv");
        readonly Label _stat = Kit.Value(Styles.MutedCaption).Named("stat");
        readonly PriceButton _buy;

        public UpgradeRow(string titleKey, Action buy)
            : base(Theme.Gap)
        {
            _title = Kit.Text(titleKey, Styles.RowTitle);
            _buy = Kit.PriceButton(null, "ico_gold", buy).Named("buy");
            this.With(Kit.Column(Theme.SmallGap, _title, _level, _stat).Grow(), _buy.Wide(200))
                .Padded(Theme.Gap)
                .Skinned(Skins.Card);
        }

        /// <summary>
        /// A null cost disables the button and replaces the price with the top-level text; a null
        /// damage hides the stat line, as for the patrol level. A price beyond the player's gold
        /// leaves the button usable, so a tap still reaches the toast in Buy.
        /// </summary>
        public void Show(int level, int maxLevel, BigInteger? cost, BigInteger? damage)
        {
            _level.SetKey("patrol_level_of", level, maxLevel);
            _stat.Active = damage is not null;
            if (damage is { } percent)
                _stat.SetKey("patrol_skill_damage", $"{percent:N0}");
            _buy.Interactable = cost is not null;
            if (cost is { } price)
                _buy.SetPrice(price, price <= Player.GetGold());
            else
                _buy.Label.SetKey("MaxLevel");
        }
    }
}
