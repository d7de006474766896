/*
 * Splits the dungeon's stages into groups and shows one group at a time. The selected stage is the
 * only selection kept, and the group on show is worked out from it, so a tap on a stage, a tap on
 * a group and a step of the browser all end in Select. Draw repaints the strip, the stage buttons
 * and the rewards from that stage and the current one.
 */
using static Duskward.Client.Dungeons.StageNames;

namespace Duskward.Client.Dungeons.Panels;

/// <summary>The drone dungeon: a strip of groups, and the ten stages of the group on show.</summary>
sealed class DronePanel : LadderPanel
{
    const int StageColumns = 5;
    const float GroupSize = 108;
    const float StageWidth = 76;

    readonly ListView<int, ItemCell> _groups;
    readonly PlateButton[] _stages;
    readonly StageBrowser _browser;
    readonly RewardGrid _rewards = new(RewardColumns, RewardSize);

    public DronePanel()
        : base(DungeonListing.Dron)
    {
        _groups = new(() => new(), ShowGroup, Axis.Horizontal) { LengthOf = _ => GroupSize, Gap = Theme.Gap };
        _stages = [.. Enumerable.Range(0, DroneGroupSize).Select(StageButton)];
        _browser = new(
            Dungeon,
            step => SelectGroup(Group + step),
            Kit.Grid(StageColumns, [.. _stages]).Named("stages")
        );
        Compose(
            _groups.Padded(Theme.Gap).Tall(GroupSize + 2 * Theme.Gap).Skinned(Skins.Well).Named("groups"),
            _browser,
            Kit.Section("dungeon_first_clear"),
            Kit.Well(_rewards)
        );
    }

    int Group => GetStageGroup(SelectStage);

    /// <summary>
    /// Whole groups only: with ten stages to a group, 200 stages make 20.
    /// </summary>
    int GroupCount => Static_Dungeon.GetMaxStage(Dungeon.Id) / DroneGroupSize;

    protected override void OnOpened()
    {
        base.OnOpened();
        _groups.SetItems(Enumerable.Range(0, GroupCount));
        _groups.ScrollToItem(Group, Align.Center);
    }

    protected override void Draw(IDungeonStage stage)
    {
        base.Draw(stage);
        _groups.Rebind();
        _browser.Show(stage, stride: DroneGroupSize);
        _rewards.Show(StagePreview.OfClear(stage));
        // The first match wins, so the selected stage is gold even if cleared. In tens, with stage
        // 13 current and 11 selected, 11 is gold, 12 green, 13 blue and 14 to 20 off.
        foreach (var (place, button) in _stages.Index())
        {
            int number = StageAt(Group, place);
            button.Kind =
                number == SelectStage ? ButtonKind.Gold
                : number < CurrentStage ? ButtonKind.Green
                : number == CurrentStage ? ButtonKind.Blue
                : ButtonKind.Off;
        }
    }

    /// <summary>
    /// Groups and places count from 0 but stages from 1. In tens, group 2 runs from stage 21 at
    /// place 0 to stage 30 at place 9.
    /// </summary>
    static int StageAt(int group, int place) => group * DroneGroupSize + place + 1;

    PlateButton StageButton(int place)
    {
        // Group is read at the tap, not when the button is made, so the same buttons serve
        // whichever group is on show.
        var button = Kit.Button(null, () => Select(StageAt(Group, place))).Small().Wide(StageWidth).Named($"{place}");
        (button.Label.Text, button.Label.Active) = ($"{place + 1}", true);
        return button;
    }

    void ShowGroup(ItemCell cell, int group)
    {
        // A group is pictured by the drone that its last stage names.
        string drone = Static_Dungeon.GetInfo_Dron(StageAt(group, DroneGroupSize - 1)).rw_dron;
        // The cell's equipped mark stands for a group already passed. If the current stage lies in
        // group 2, groups 0 and 1 are marked equipped and owned, group 2 only owned, and group 3
        // neither.
        int reached = GetStageGroup(CurrentStage);
        cell.Show(
            Goods.Icon(Define.ItemType.dron, drone),
            Goods.FrameTier(Define.ItemType.dron, drone),
            $"{group + 1}"
        );
        (cell.IsSelected, cell.IsEquipped, cell.IsOwned) = (group == Group, group < reached, group <= reached);
        cell.SetClick(() => SelectGroup(group));
    }

    void SelectGroup(int group)
    {
        // A step beyond either end stays on the end group. The lower bound is applied last, so the
        // result is 0 even with no groups.
        group = Math.Max(0, Math.Min(group, GroupCount - 1));
        // The group being played opens on its current stage, any other on its first. In tens, with
        // stage 13 current, group 1 selects 13, group 0 selects 1 and group 2 selects 21.
        Select(group == GetStageGroup(CurrentStage) ? CurrentStage : StageAt(group, 0));
        _groups.ScrollToItem(group, Align.Center, smoothly: true);
    }
}
