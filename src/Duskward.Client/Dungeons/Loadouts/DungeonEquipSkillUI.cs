/*
 * Shows one dungeon's slots above a list of skills; tapping a filled slot empties it, and tapping
 * a skill puts it in or takes it out. Both go through Request, and only an accepted answer changes
 * Static_Dungeon and redraws the popup. No draft is kept: slots and marks are read from
 * Static_Dungeon for _dungeon, which Open sets before it draws anything.
 */
namespace Duskward.Client.Dungeons.Loadouts;

/// <summary>Edits the five skills that the hero takes into one dungeon.</summary>
sealed class DungeonEquipSkillUI : DungeonPopup
{
    const int OnlyPreset = 1;
    const float RowHeight = 96;
    const float ListHeight = 556;

    readonly Frame _frame;
    readonly Label _note = Kit.Note();
    readonly DungeonSkillEquipSlot[] _slots;
    readonly ListView<int, DungeonSkillSlot> _skills;
    string _dungeon = "";

    public DungeonEquipSkillUI()
        : base("dungeon-skills")
    {
        _slots =
        [
            .. Enumerable
                .Range(0, Static_Dungeon.EQUIP_COUNT)
                .Select(slot => new DungeonSkillEquipSlot(() => Request(slot, skillId: 0)).Named($"{slot}").Grow()),
        ];
        _skills = Kit.CellGrid<int, DungeonSkillSlot>(2, RowHeight, () => new(), ShowSkill);
        var slots = Kit.Row(Theme.SmallGap, [.. _slots]).Named("slots");
        _frame = AddChild(
            Kit.Window(null, "dungeon_skills", Close, _note, Kit.Card(slots), _skills.Grow(0).Tall(ListHeight))
        );
    }

    public void Open(string dungeon)
    {
        _dungeon = dungeon;
        _frame.Title!.SetKey("Dungeon_title_skillEquip", Static_Dungeon.GetName(dungeon));
        _note.SetKey("Dungeon_note_skillEquip", Static_Dungeon.GetName(dungeon));
        // The key settles the order within a tier, so the list stays the same from one opening to
        // the next.
        _skills.SetItems(Skill.GetSkillKeyList().OrderBy(Skill.GetTier).ThenBy(key => key));
        _skills.ScrollToItem(0);
        ViewEquipSkill();
        Present();
    }

    void ViewEquipSkill()
    {
        foreach (var (slot, view) in _slots.Index())
            view.SetEquipSlot(Static_Dungeon.GetEquipSkill(_dungeon, slot));
        // The skill rows mark what is equipped, so they have to be bound again whenever a slot
        // changes.
        _skills.Rebind();
    }

    void ShowSkill(DungeonSkillSlot row, int key)
    {
        row.Show(key, isEquipped: SlotOf(key) is not null);
        row.SetClick(() => SetEquipSkill(key));
    }

    /// <summary>The first slot that holds a key; the key 0 finds an empty one.</summary>
    int? SlotOf(int key)
    {
        for (int slot = 0; slot < _slots.Length; slot++)
            if (Static_Dungeon.GetEquipSkill(_dungeon, slot) == key)
                return slot;
        return null;
    }

    void SetEquipSkill(int key)
    {
        // A skill already held is taken out, which keeps it from filling two slots. With keys 12,
        // 0, 7, 0, 0, tapping 7 empties slot 2 and tapping 9 fills slot 1. When no slot is free, a
        // tap on another skill does nothing.
        if (SlotOf(key) is { } taken)
            Request(taken, skillId: 0);
        else if (SlotOf(0) is { } free)
            Request(free, Skill.GetSkillID(key));
    }

    /// <summary>
    /// Slots count from 0 here and from 1 in the request, so slot 2 is sent as 3. Mode 0 empties
    /// and 1 equips.
    /// </summary>
    void Request(int slot, int skillId)
    {
        // Copied because the popup may show another dungeon by the time the answer comes; the
        // change must go to the one it was asked for.
        string dungeon = _dungeon;
        int mode = skillId == 0 ? 0 : 1;
        NetworkManager.DungeonEquipSkill(
            skillId,
            OnlyPreset,
            slot + 1,
            mode,
            Static_Dungeon.GetContents(dungeon),
            Reply.IfAccepted<SkillSetup>(OnStored)
        );

        void OnStored(SkillSetup _)
        {
            // The request speaks in skill ids but the slots store keys, so the id is turned back
            // into a key. 0 means empty and is not looked up.
            Static_Dungeon.SetEquipSkill(dungeon, slot, skillId == 0 ? 0 : Skill.GetCurrentKey(skillId));
            ViewEquipSkill();
        }
    }
}
