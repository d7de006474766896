using Duskward.Client.Battle.Effects;
using Duskward.Engine.Particles;
using static Duskward.Client.Patrol.ClickerMiniGameHelper;

namespace Duskward.Client.Patrol;

/// <summary>
/// The clicker's panel over the lower battle field: the mob to tap with its health and the boss's time, the patrol
/// level, the bag's gauge, the speed mode, the skill, the three patrol slots and the newest line of the log.
/// </summary>
public sealed class ClickerMiniGameUI : Column
{
    public const float PanelHeight = 470;
    const float MobSize = 200;

    /// <summary>Screen pixels for each pixel of a figure's drawing, the same for all, so that a boss towers over a mob.</summary>
    const float FigureScale = 0.5f;

    /// <summary>Bosses are drawn this much smaller than their size in the main battle.</summary>
    const float BossShare = 0.7f;

    const float FlashSeconds = 0.2f;
    const float SideButton = 112;
    const float NumberRise = 90;
    const float LootSize = 64;
    const float MissileIconWidth = 36;
    const float MissileIconHeight = 75;
    const float MissileSpacing = 0.1f;
    const float MissileFlight = 1;
    const float MissileBend = 400;
    const float LootBend = 200;
    const float PulseScale = 1.2f;
    const float PulseSeconds = 0.1f;

    readonly Label _level = Kit.Value(Styles.Level).Named("level");
    readonly Label _gold = Kit.Value(Styles.Caption).Named("gold");
    readonly Label _chat = Kit.Value(Styles.Caption).Named("line");
    readonly Label _rewardPercent = Kit.Value(Styles.HudCaption).Centered().Named("percent");
    readonly Label _bossTime = Kit.Value(Styles.Heading.Colored(Theme.Lack)).Centered().Named("bosstime");

    // The timer counts seconds and hundredths, and the clock and the small "s" keep it from reading as minutes.
    readonly Row _bossClock;
    readonly Label _bossBanner = Kit.Text("patrol_boss_banner", Styles.PageTitle.Colored(Theme.Gold))
        .Centered()
        .Named("banner");
    readonly Label _autoTime = Kit.Value(Styles.HudCaption.Colored(Theme.Gain)).Centered().Named("autotime");
    readonly Bar _hp = Kit.Bar(Theme.RedShade, 18).Named("hp");
    readonly Bar _skillGauge = Kit.Bar(Theme.BlueShade, 16).Named("gauge");
    readonly Widget _numbers = new Widget().Untouchable().Named("numbers");
    readonly PatrolSlot[] _slots = new PatrolSlot[3];

    /// <summary>Over the whole panel and beyond it: loot on its way to the bag, missiles on their way up.</summary>
    readonly Widget _flights = new Widget().Untouchable().Named("flights");

    readonly ParticleView _bagBurst = new(Sprays.Sparks(Palette.Gold, 14, 500)) { PlaysWhenActivated = false };

    public ClickerMiniGameUI(
        Action tap,
        Action bag,
        Action auto,
        Action skill,
        Action upgrade,
        Action log,
        Action<PATROL_TYPE> slot,
        Action fold
    )
        : base(Theme.SmallGap)
    {
        // Seconds and hundredths, "09:87", beside the clock alone: a unit after them reads as minutes and seconds.
        _bossClock = Kit.Row(Theme.SmallGap, Kit.Icon("ui_clock", 24), _bossTime)
            .Packed(Align.Center)
            .Named("bossclock")
            .Inactive();
        Mob = new MonsterPreview().Sized(MobSize).Named("figure");
        HitBox = Kit.Button(null, tap, ButtonKind.Dark).Named("mob");
        HitBox.Skin = null;
        Bag = Kit.IconButton(BagPicture(0), bag).Sized(SideButton).Named("bag");
        Auto = Kit.IconButton("btn_auto", auto).Sized(SideButton).Named("auto");
        Skill = Kit.IconButton("skill_06", skill).Sized(SideButton).Named("skill");
        var upgradeButton = Kit.IconButton("btn_stats", upgrade).Sized(SideButton).Named("upgrade");
        for (int index = 0; index < _slots.Length; index++)
        {
            var type = (PATROL_TYPE)(index + 1);
            _slots[index] = new PatrolSlot(type).Named($"slot{index + 1}");
            _slots[index].SetClick(() => slot(type));
        }
        var field = Kit.Stack(
                HitBox.At(Anchor.Fill),
                Mob.At(Anchor.Center).Untouchable(),
                _bossBanner.At(Anchor.Center),
                _numbers.At(Anchor.Fill),
                Kit.Column(0, _bossClock, _hp.Wide(180)).At(Anchor.Top, 0, 4).Untouchable()
            )
            .Sized(300, MobSize + 40)
            .Named("field");
        field.Clips = true; // The next mob walks in from the field's own edge, not over the buttons beside it.
        this.With(
                Kit.Row(
                        Kit.IconButton("ui_chevron_down", fold).Small().Named("fold"),
                        _level,
                        Kit.Button(null, log, ButtonKind.Dark)
                            .With(_chat.At(Anchor.Fill, 12))
                            .Grow()
                            .Tall(48)
                            .Named("log")
                    )
                    .Named("top"),
                Kit.Row(
                        Kit.Column(
                            Theme.SmallGap,
                            Kit.Stack(
                                Bag,
                                Caption("patrol_btn_bag"),
                                _rewardPercent.At(Anchor.BottomEdge, 0, 4),
                                _bagBurst.At(Anchor.Center)
                            ),
                            Kit.Stack(Auto, Caption("patrol_btn_auto"), _autoTime.At(Anchor.BottomEdge, 0, 4))
                        ),
                        field.Grow(),
                        Kit.Column(
                            Theme.SmallGap,
                            Kit.Stack(
                                Skill,
                                Caption("patrol_btn_skill"),
                                _skillGauge.Wide(96).At(Anchor.BottomEdge, 0, 6)
                            ),
                            Kit.Stack(upgradeButton, Caption("patrol_btn_upgrade"))
                        )
                    )
                    .Named("middle"),
                Kit.Row(_slots[0], _slots[1], _slots[2], Kit.Spacer(), _gold).Named("slots"),
                _flights.At(Anchor.Fill)
            )
            .Padded(Theme.Padding)
            .Tall(PanelHeight)
            .Skinned(Skins.Panel)
            .Solid();
    }

    /// <summary>A side button's name, over its picture.</summary>
    static Label Caption(string key) => Kit.Text(key, Styles.HudCaption).Centered().At(Anchor.TopEdge, 4, 8);

    public MonsterPreview Mob { get; }

    public PlateButton HitBox { get; }

    public PlateButton Bag { get; }

    /// <summary>The bag's picture by how full its gauge is, in percent: full, from a tenth, and below.</summary>
    public static string BagPicture(float filled) =>
        filled >= 100 ? "patrol_bag_full"
        : filled >= 10 ? "patrol_bag_middle"
        : "patrol_bag_low";

    public PlateButton Auto { get; }

    public PlateButton Skill { get; }

    public PatrolSlot Slot(PATROL_TYPE type) => _slots[(int)type - 1];

    public void ShowLevel()
    {
        var patrol = PatrolStanding.Current;
        _level.SetKey("LevelFormat", patrol.Level);
        _gold.SetKey("patrol_gold_per_mob", Static_Patrol.GetMobGold(Math.Max(1, patrol.Level)).ToUnitString());
        float filled = Math.Min(100f * patrol.Kills / Define.CLICKER_REWARD_MAX, 100);
        _rewardPercent.Text = $"{(int)filled}%";
        Bag.Icon.Key = BagPicture(filled);
        Bag.Dot.Active = ClickerMiniGameReward.IsReward();
        _skillGauge.Fraction = GetSkillPer();
        Skill.Icon.Grey = !IsActiveSkill();
        // The ready mark is up exactly while the skill can fire.
        Skill.Dot.Active = IsActiveSkill();
        for (int index = 0; index < _slots.Length; index++)
            ShowSlot((PATROL_TYPE)(index + 1));
    }

    public void ShowSlot(PATROL_TYPE type)
    {
        var content = Define.UnlockContentType.patrol_1 + ((int)type - 1);
        Slot(type).ShowPet(GetPatrolSlot(type), ContentUnlock.IsLocked(content));
    }

    /// <summary>Puts the mob's figure on the field, turned towards the patrol; false when it has none.</summary>
    public bool ShowMob(string key, bool boss)
    {
        Mob.ShowMonster(key);
        Mob.Scale = new(-1, 1);
        if (Mob.Figure.Model is not { } model)
            return false;
        // The zoom grows the figure about its foot, which stays on the field's ground.
        float fitted = Math.Min(MobSize / model.Size.X, MobSize / model.Size.Y);
        Mob.Zoom = FigureScale * (boss ? BossShare : 1) / fitted;
        return true;
    }

    public void FlashMob() => Tween.To(1f, 0f, FlashSeconds, flash => Mob.Figure.Flash = flash).RealTime().Owner(Mob);

    public void ShowLine(string text) => _chat.Text = text;

    public void ShowHp(float fraction) => _hp.Fraction = fraction;

    public void ShowMobParts(bool alive, bool boss)
    {
        _hp.Active = alive;
        _bossClock.Active = alive && boss;
    }

    public void ShowBossTime(string text) => _bossTime.Text = text;

    public void ShowBanner(bool shown) => _bossBanner.Active = shown;

    public void ShowSpeed(string left)
    {
        _autoTime.Text = left;
        Auto.Kind = left == "" ? ButtonKind.Dark : ButtonKind.Green;
    }

    /// <summary>A damage number rising from the mob: gold for a tap, red for a critical, white for a pet.</summary>
    public void ShowDamage(BigInteger damage, bool critical, PATROL_TYPE? pet)
    {
        string text = damage > 999_999 ? damage.ToUnitString() : $"{damage:N0}";
        var style =
            pet is not null ? Styles.Count
            : critical ? Styles.Count.Colored(Theme.Lack)
            : Styles.Count.Colored(Theme.Gold);
        var number = _numbers.AddChild(
            Kit.Value(text, style).Centered().At(Anchor.Center, pet is { } type ? ((int)type - 2) * 80 : 0, 0)
        );
        number.TweenPosition(number.Position + new Vector2(0, NumberRise), 0.6f);
        number.TweenAlpha(0, 0.6f).OnComplete(number.Destroy);
    }

    /// <summary>Ten missiles leave the skill button, one a tenth of a second, and curve away up the screen.</summary>
    public void LaunchMissiles()
    {
        for (int index = 0; index < MAX_MISSILE_COUNT; index++)
            Tween.Pause(index * MissileSpacing).RealTime().OnComplete(LaunchMissile);
    }

    void LaunchMissile()
    {
        var missile = Flier(new Image(Art.Missile).Sized(MissileIconWidth, MissileIconHeight), Skill.Rect.Center);
        var to = missile.Position + new Vector2(Chance.Looks.Range(400f, 700f), Chance.Looks.Range(1500f, 2000f));
        ArcFlight.Fly(missile, to, MissileBend, MissileFlight, share => share, turns: true).OnComplete(missile.Destroy);
    }

    /// <summary>
    /// One line of loot jumps out of the mob, bounces two or three times and flies into the bag, which swells and
    /// sparkles as it lands.
    /// </summary>
    public void DropLoot(Define.ItemType type, string id)
    {
        var loot = Flier(new Image(Goods.Icon(type, id)).Sized(LootSize), Mob.Rect.Center);
        var start = loot.Position;
        float x = Chance.Looks.Range(-150f, 150f);
        var landing = start + new Vector2(x, Chance.Looks.Range(-60f, -20f));
        var flight = loot.TweenPosition(start + new Vector2(x / 2, 220), 0.25f).Ease(Ease.OutQuad).RealTime();
        flight = flight.Then(loot.TweenPosition(landing, 0.25f).Ease(Ease.InQuad));
        float height = 40;
        for (int bounce = Chance.Looks.Range(2, 4); bounce > 0; bounce--, height *= 0.6f)
            flight = flight
                .Then(loot.TweenPosition(landing + new Vector2(0, height), 0.15f).Ease(Ease.OutQuad))
                .Then(loot.TweenPosition(landing, 0.15f).Ease(Ease.InQuad));
        var bag = loot.Position + (Bag.Rect.Center - Mob.Rect.Center);
        flight.OnComplete(() =>
            ArcFlight
                .Fly(loot, bag, LootBend, 0.4f, Homing, turns: false)
                .OnComplete(() =>
                {
                    loot.Destroy();
                    PulseBag();
                })
        );
    }

    /// <summary>Loot lingers on the first third of its way, then darts into the bag.</summary>
    static float Homing(float share)
    {
        float eased = Ease.InOutSine.At(share);
        return eased < 0.5f ? 0.3f * Math.Min(2 * eased, 1) : 0.3f + 0.7f * Math.Min(2 * eased - 1, 1);
    }

    /// <summary>The position that puts a new flier's centre on a point of the canvas.</summary>
    Widget Flier(Widget widget, Vector2 center)
    {
        _flights.AddChild(widget.At(Anchor.Center).Untouchable());
        widget.Position = center - _flights.Rect.Center;
        return widget;
    }

    void PulseBag()
    {
        Bag.Scale = Vector2.One;
        Bag.TweenScale(PulseScale, PulseSeconds)
            .Ease(Ease.OutBack)
            .RealTime()
            .Then(Bag.TweenScale(1, PulseSeconds).Ease(Ease.InQuad));
        _bagBurst.Stop();
        _bagBurst.Play();
    }
}
