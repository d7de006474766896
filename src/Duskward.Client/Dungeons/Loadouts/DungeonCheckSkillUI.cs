namespace Duskward.Client.Dungeons.Loadouts;

/// <summary>Reminds the player that a dungeon needs a skill of its own, and offers to equip one.</summary>
sealed class DungeonCheckSkillUI : DungeonPopup
{
    Action? _equip;

    public DungeonCheckSkillUI()
        : base("dungeon-reminder") =>
        AddChild(
            Kit.Popup(
                    "dungeon_no_skills",
                    Kit.Paragraph("dungeon_no_skills_note"),
                    Kit.Even(
                        Kit.Button("dialog_close", Close).Named("close"),
                        Kit.GoldButton("dungeon_equip_skills", Equip).Named("equip")
                    )
                )
                .OnDimTap(Close)
        );

    public void Open(Action equip)
    {
        _equip = equip;
        Present();
    }

    void Equip()
    {
        Close();
        _equip?.Invoke();
    }
}
