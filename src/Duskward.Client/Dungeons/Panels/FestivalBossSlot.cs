namespace Duskward.Client.Dungeons.Panels;

/// <summary>One boss of the event dungeon: its figure and demand, the day it opens, and whether it has fallen.</summary>
sealed class FestivalBossSlot : Button
{
    public const float SlotWidth = 196;
    public const float SlotHeight = 250;

    readonly MonsterPreview _figure = new MonsterPreview().Sized(120, 120).Named("figure");
    readonly Label _title = Kit.Value(Styles.Heading).Centered().Named("title");
    readonly Label _hit = Kit.Value(Styles.MutedCaption).Centered().Wrapped().Named("hit");
    readonly Label _lock = Kit.Value(Styles.Caption.Colored(Theme.Gold)).Centered().Named("lock");
    readonly Tag _cleared = Kit.Tag("dungeon_cleared", Theme.Gain).Named("cleared");

    public FestivalBossSlot()
    {
        this.With(
                Kit.Column(
                        Theme.SmallGap,
                        Kit.Stack(_figure, _cleared.At(Anchor.TopRight)).Aligned(Anchor.Center),
                        _title,
                        _hit,
                        _lock
                    )
                    .Padded(Theme.SmallGap)
                    .At(Anchor.Fill)
            )
            .Sized(SlotWidth, SlotHeight);
    }

    /// <summary>Not open yet: a tap does nothing.</summary>
    public bool IsLocked { get; private set; }

    public void Show(FestivalBoss boss, bool isShown, DateTime now)
    {
        var row = boss.Row;
        _title.SetKey("eventdungeon_boss", row.stage / FestivalBosses.GroupSize);
        _hit.SetKey("hit_label_require_min", $"{row.hit_avoid:N0}");
        _figure.ShowMonster(row.boss_res);
        IsLocked = boss.Opens > now;
        _lock.Active = IsLocked;
        _lock.SetKey("eventdungeon_opens_in", FestivalBosses.DaysUntil(boss.Opens, now));
        _figure.Grey = IsLocked;
        _cleared.Active = boss.IsCleared;
        Skin =
            isShown ? Skins.GoldCard
            : IsLocked ? Skins.Well
            : Skins.Card;
        Alpha = isShown || IsLocked ? 1 : 0.75f;
    }
}

/// <summary>A boss row of the event dungeon, the day it opens, and whether the player is past it.</summary>
sealed record FestivalBoss(EventStageRow Row, DateTime Opens, bool IsCleared);
