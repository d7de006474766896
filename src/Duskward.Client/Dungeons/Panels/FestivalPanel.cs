/*
 * Shows the event's bosses, one group of stages as a button grid, the rewards and the entry
 * button. The group on show is not stored but worked out from SelectStage, so boss taps, arrows
 * and grid buttons all end in Select, whose redraw brings the parts into step. Obstacle holds the
 * entry rules, which both Draw and Enter consult. OnOpened builds the boss rows from the running
 * event's start, so without an event the strip is empty.
 */
namespace Duskward.Client.Dungeons.Panels;

/// <summary>
/// The event dungeon: its stages in groups of ten, each closed by a boss; the bosses open one a day from the event's
/// start, and only the next stage to clear can be entered.
/// </summary>
sealed class FestivalPanel : DungeonPanel
{
    const int StageColumns = 5;
    const float StageWidth = 76;

    readonly PlateButton[] _stages;
    readonly StageBrowser _browser;
    readonly RewardGrid _rewards = new(RewardColumns, RewardSize);
    readonly ListView<FestivalBoss, FestivalBossSlot> _bosses;
    readonly List<FestivalBoss> _bossRows = [];
    readonly Switch _repeat;
    readonly PlateButton _enter;

    public FestivalPanel()
        : base(DungeonListing.Event)
    {
        _stages = [.. Enumerable.Range(0, FestivalBosses.GroupSize).Select(StageButton)];
        _browser = new(
            Dungeon,
            step => SelectGroup(Group + step),
            Kit.Grid(StageColumns, [.. _stages]).Named("stages")
        );
        _bosses = new(() => new(), ShowBoss, Axis.Horizontal)
        {
            LengthOf = _ => FestivalBossSlot.SlotWidth,
            Gap = Theme.Gap,
        };
        _repeat = Kit.Switch("dungeon_repeat", on => AutoRepeat.Set(Dungeon.Id, on)).Named("repeat");
        _enter = Kit.GoldButton("dungeon_enter", Enter).Named("enter");
        Frame.Body.With(
            _bosses.Tall(FestivalBossSlot.SlotHeight).Named("bosses"),
            _browser,
            Kit.Section("dungeon_first_clear"),
            Kit.Well(_rewards),
            _repeat.Aligned(Anchor.Right),
            _enter
        );
    }

    /// <summary>The running dungeon event, whose start sets the bosses' days.</summary>
    public static EventRow? Festival => Static_Event.GetOngoingEvent(Define.EventType.DUNGEON);

    static DateTime Now => SystemManager.GetUniversalTime();

    /// <summary>The group on show, which the arrows step from.</summary>
    int Group => StageNames.GetStageGroup(SelectStage);

    /// <summary>
    /// At least 1, so that SelectGroup's clamp keeps a valid range: 50 stages in groups of ten give
    /// 5, and an empty table still gives 1.
    /// </summary>
    int GroupCount => Math.Max(1, Static_Dungeon.GetMaxStage(Dungeon.Id) / FestivalBosses.GroupSize);

    /// <summary>Past the last row when all is cleared; the panel then shows the last stage.</summary>
    protected override int FirstShownStage =>
        Math.Clamp(CurrentStage, 1, Math.Max(1, Static_Dungeon.GetMaxStage(Dungeon.Id)));

    /// <summary>
    /// The first rule that applies gives the message key, and null means the stage can be entered.
    /// The event test must stay ahead of the boss test, which reads the event's start.
    /// </summary>
    string? Obstacle =>
        IsInDungeon ? "Dungeon_Not_In_Dungeon"
        : Festival is null ? "eventdungeon_closed"
        : Static_Dungeon.IsAllCleared(Dungeon.Id) || SelectStage != CurrentStage ? "Dungeon_Not_Enter_Stage"
        : !FestivalBosses.IsOpen(SelectStage, Festival.start_dt, Now) ? "eventdungeon_boss_locked"
        : null;

    protected override void OnOpened()
    {
        _repeat.SetSilently(AutoRepeat.IsOn(Dungeon.Id, byDefault: true));
        AutoRepeat.Set(Dungeon.Id, _repeat.IsOn); // The battle takes an unsaved choice for "off".
        // Rebuilt at each opening, since a row's IsCleared is fixed when it is made. With
        // CurrentStage at 23, groups 0 and 1 count as cleared and group 2 does not.
        _bossRows.Clear();
        if (Festival is { } festival)
            _bossRows.AddRange(
                Static_Dungeon
                    .GetEventBossList()
                    .Select(
                        (row, place) =>
                            new FestivalBoss(
                                row,
                                FestivalBosses.OpensAt(festival.start_dt, place),
                                StageNames.GetStageGroup(row.stage) < StageNames.GetStageGroup(CurrentStage)
                            )
                    )
            );
        _bosses.SetItems(_bossRows);
    }

    protected override void Draw(IDungeonStage stage)
    {
        _browser.Show(stage, stride: FestivalBosses.GroupSize);
        _rewards.Show(StagePreview.OfClear(stage));
        // At most one past the last stage: with 50 stages all cleared it is 51, so buttons 41 to
        // 50 all turn green.
        int current = Math.Min(CurrentStage, Static_Dungeon.GetMaxStage(Dungeon.Id) + 1);
        // With every stage cleared, the last one stands selected but shows cleared like the rest.
        bool allCleared = Static_Dungeon.IsAllCleared(Dungeon.Id);
        foreach (var (place, button) in _stages.Index())
        {
            // The selection's gold outranks the other colours: with 23 next and 21 selected, 21 is
            // gold, 22 green, 23 blue and 24 off.
            int number = StageAt(Group, place);
            button.Kind =
                number == SelectStage && !allCleared ? ButtonKind.Gold
                : number < current ? ButtonKind.Green
                : number == current ? ButtonKind.Blue
                : ButtonKind.Off;
        }
        _enter.IsAvailable = Obstacle is null;
        _bosses.Rebind();
        // FindIndex gives -1 when no boss belongs to the group, and the strip then stays where it
        // is.
        if (_bossRows.FindIndex(boss => StageNames.GetStageGroup(boss.Row.stage) == Group) is >= 0 and var shown)
            _bosses.ScrollToItem(shown, Align.Center, smoothly: true);
    }

    /// <summary>
    /// Groups and places count from 0, stages from 1: in groups of ten, group 2 and place 3 give 20
    /// + 3 + 1 = 24.
    /// </summary>
    static int StageAt(int group, int place) => group * FestivalBosses.GroupSize + place + 1;

    PlateButton StageButton(int place)
    {
        // The stage is worked out at the tap, because the same button stands for another stage
        // once the group changes.
        var button = Kit.Button(null, () => Select(StageAt(Group, place))).Small().Wide(StageWidth).Named($"{place}");
        bool isBoss = place == FestivalBosses.GroupSize - 1;
        (button.Label.Text, button.Label.Active) = (isBoss ? "" : $"{place + 1}", !isBoss);
        if (isBoss)
            button.WithIcon("ui_boss");
        return button;
    }

    void ShowBoss(FestivalBossSlot slot, FestivalBoss boss)
    {
        slot.Show(boss, StageNames.GetStageGroup(boss.Row.stage) == Group, Now);
        slot.SetClick(() =>
        {
            if (!slot.IsLocked)
                SelectGroup(StageNames.GetStageGroup(boss.Row.stage));
        });
    }

    void SelectGroup(int group)
    {
        group = Math.Clamp(group, 0, GroupCount - 1);
        // The group in progress opens on the next stage to clear, any other on its first: with
        // CurrentStage at 23, group 2 selects 23 and group 1 selects 11.
        Select(group == StageNames.GetStageGroup(CurrentStage) ? CurrentStage : StageAt(group, 0));
    }

    void Enter()
    {
        // Asked again at the tap, since the clock or the event may have moved on after the last
        // draw.
        if (Obstacle is { } key)
            ToastManager.ShowKey(key);
        else
            DungeonUI.Instance.EnterWithSkills(Dungeon.Id, StartBattle); // The loadout may have been emptied since.
    }
}
