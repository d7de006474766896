/*
 * Lets the player level skills and fill or clear the slots of each preset. Every change runs one
 * way: choosing a skill or preset alters a field and raises CharacterTabRedDot, and Redraw later
 * reads the state again to draw the slots, the card and the list. Upgrades and slot changes go to
 * the server first and touch the client's state only once an accepted reply arrives. One flag, set
 * by Awaited, is shared by both kinds of request, so a second one cannot start while a reply is
 * pending. SetData must run before Redraw, since it fills the list and picks the chosen skill.
 */
namespace Duskward.Client.Character;

/// <summary>The skill tab: levelling skills, and filling the five slots of each preset.</summary>
sealed class CharacterSkill : ICharacterTab
{
    const float ListWidth = 262;
    const float SlotSize = 76;

    readonly ListView<int, SkillSlot> _list;
    readonly SkillInfoCard _info;
    readonly TabBar _presets;
    readonly SkillTile[] _slots;

    /// <summary>Skills that were locked when last listed. One that has opened since is news until it is looked at.</summary>
    readonly HashSet<int> _unseen = [];

    /// <summary>
    /// Counts from 1, as the server's orders do, while the Player calls and the tab bar count from
    /// 0; hence the many `_preset - 1`.
    /// </summary>
    int _preset = Player.GetPresetSlot();
    int _chosen;
    /// <summary>
    /// Set when a request's reply handler is built and cleared as the first act of that handler.
    /// </summary>
    bool _isAwaitingReply;

    public CharacterSkill()
    {
        _list = Kit.List<int, SkillSlot>(SkillSlot.RowHeight, () => new(), ShowRow)
            .Grow(0)
            .Wide(ListWidth)
            .Aligned(Anchor.Fill);
        _info = new SkillInfoCard(OnUpgradeSkill, OnEquipSlot).Named("info").Grow().Aligned(Anchor.Fill);
        _presets = Kit.Segments(index => SetPreset(index + 1), "1", "2", "3").Named("presets");
        _slots = [.. Enumerable.Range(0, Define.SKILL_MAX_SLOT).Select(EquipSlot)];
        View = Kit.Column(
                Kit.Row(_presets, Kit.Spacer(), Kit.Row(_slots).Named("slots")),
                Kit.Row(Theme.Margin, _list, _info).Grow()
            )
            .Named("skill");
    }

    public Widget View { get; }

    public bool IsRedDot => Ids.Any(HasNews);

    public bool IsEquipBtnEnable => IsEquipEnable(_chosen);

    /// <summary>The row of the first open skill that no preset holds, while it is in view.</summary>
    public Widget? GetRectEquipSkillSlot()
    {
        // The index is that of the sorted list, not a skill id, because ViewOf takes a position.
        // No match gives -1, and a row that has no shown view also ends as null.
        int index = _list.Items.ToList().FindIndex(id => Skill.IsOpen(id) && !IsInAnyPreset(id));
        return index >= 0 && _list.ViewOf(index) is { IsShown: true } row ? row : null;

        static bool IsInAnyPreset(int id) =>
            Enumerable
                .Range(0, Define.PRESET_SLOT_MAX)
                .Any(preset => Player.IsEquipSkill(preset, Skill.GetCurrentKey(id)));
    }

    static IEnumerable<int> Ids => Skill.GetSkillKeyList().Select(Skill.GetSkillID);

    /// <summary>
    /// Looks for key 0, which marks an empty slot; a negative result means that the preset is full.
    /// </summary>
    int EmptySlot => Player.GetEquipSkillIndex(_preset - 1, key: 0);

    public void SetData()
    {
        // Adds to the set rather than replacing it, so a skill that opened earlier but was not yet
        // chosen stays news.
        _unseen.UnionWith(Ids.Where(id => !Skill.IsOpen(id)));
        // OrderBy is stable, so skills of one tier keep the order of Ids.
        _list.SetItems(Ids.OrderBy(id => SkillGrowth.Current(id).Tier));
        _list.ScrollTo(0);
        _preset = Player.GetPresetSlot();
        // Needs at least one listed skill. This also raises the event that gets the freshly filled
        // tab drawn.
        Choose(_list.Items[0]);
    }

    public void Redraw()
    {
        _presets.Highlight(_preset - 1);
        foreach (var (index, slot) in _slots.Index())
        {
            int key = Player.GetEquipSkill(_preset - 1, index);
            slot.Show(key == 0 ? null : Skill.GetInfo(key));
            // An empty slot takes no clicks, which keeps key 0 from reaching the row lookup in its
            // click handler. The child is found by the name that EquipSlot gives it.
            slot.Child("remove")!.Active = slot.Interactable = key != 0;
        }
        _info.Show(SkillGrowth.Current(_chosen), IsEquipEnable(_chosen));
        _list.Rebind();
    }

    SkillTile EquipSlot(int index) =>
        new SkillTile(SlotSize)
            .Named($"{index}")
            .OnClick(() => Choose(Skill.GetSkillID(Player.GetEquipSkill(_preset - 1, index))))
            .With(
                Kit.IconButton("ui_minus", () => OnClearSlot(index), ButtonKind.Red, 32)
                    .At(Anchor.TopRight, -8, -8)
                    .Named("remove")
            );

    /// <summary>
    /// Three conditions: the skill is open, the shown preset has room, and it does not hold the
    /// skill yet. The comparison is by key, which changes with the skill's level.
    /// </summary>
    bool IsEquipEnable(int id) =>
        Skill.IsOpen(id) && EmptySlot >= 0 && !Player.IsEquipSkill(_preset - 1, Skill.GetCurrentKey(id));

    bool HasNews(int id) =>
        Skill.IsOpen(id)
        && (_unseen.Contains(id) || IsEquipEnable(id) || SkillGrowth.IsUpgradeEnable(SkillGrowth.Current(id)));

    void ShowRow(SkillSlot row, int id)
    {
        row.UpdateData(SkillGrowth.Current(id), id == _chosen, HasNews(id));
        row.SetClick(() => Choose(id));
    }

    void Choose(int id)
    {
        _chosen = id;
        // A locked skill stays in the set when chosen, so that its later opening still counts as
        // news.
        if (Skill.IsOpen(id))
            _unseen.Remove(id);
        Events.Raise(GameEvent.CharacterTabRedDot);
    }

    void SetPreset(int preset)
    {
        _preset = preset;
        Events.Raise(GameEvent.CharacterTabRedDot);
    }

    void OnUpgradeSkill()
    {
        // The row is captured here with its successor, so the reply pays for the level that was
        // asked for, even if another skill has been chosen meanwhile. At the highest level
        // IsUpgradeEnable is false too, and the same toast shows.
        var skill = SkillGrowth.Current(_chosen);
        if (!SkillGrowth.IsUpgradeEnable(skill))
            ToastManager.ShowKey("NotEnoughtMaterial");
        else if (!_isAwaitingReply && SkillGrowth.Next(skill) is { } next)
            NetworkManager.UpgradeSkill(
                skill.Skill_Id,
                next.SKill_Level,
                Awaited<SkillLevelUp>(() =>
                {
                    SkillGrowth.ReceiveUpgrade(skill, next);
                    _info.Celebrate();
                })
            );
    }

    void OnEquipSlot()
    {
        if (IsEquipEnable(_chosen))
            Setup(_chosen, _preset, EmptySlot, mode: 1);
    }

    void OnClearSlot(int index) =>
        Setup(Skill.GetSkillID(Player.GetEquipSkill(_preset - 1, index)), _preset, index, mode: 0);

    void Setup(int id, int preset, int index, int mode)
    {
        // The flag is tested before Awaited runs, as Awaited sets it while the arguments are being
        // evaluated. The wire counts slots from 1: preset 2 with index 3 is sent as preset 2, slot
        // 4, and stored by Receive at preset 1, index 3.
        if (!_isAwaitingReply)
            NetworkManager.EquipSkill(id, preset, index + 1, mode, Awaited<SkillSetup>(Receive));

        void Receive()
        {
            int key = Skill.GetCurrentKey(id);
            Player.SetEquipSkill(preset - 1, index, mode == 1 ? key : 0);

            // The battle's marks follow the loadout that it is fighting with, which may be another preset's or a dungeon's.
            var battle = SkillManager.Instance;
            battle.RefreshEquipSkillInfo();
            if (battle.Loadout.Contains(key))
                battle.SetEquipSkill(key);
            else
                battle.SetUnEquipSkill(key);
            Events.Raise(GameEvent.RefreshPlayerCP);
        }
    }

    ReplyHandler<TAnswer> Awaited<TAnswer>(Action accepted)
    {
        // Takes effect when the handler is built, before the request is sent, so call this only as
        // part of sending.
        _isAwaitingReply = true;
        return data =>
        {
            // Cleared before the outcome is looked at, so a refusal also frees the tab for another
            // try.
            _isAwaitingReply = false;
            if (data.IsAccepted)
                accepted();
            else
                ToastManager.ShowKey("Server Error");
            Events.Raise(GameEvent.GuideQuestRefresh, GameEvent.CharacterTabRedDot);
        };
    }
}
