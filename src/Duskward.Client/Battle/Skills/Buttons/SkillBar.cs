namespace Duskward.Client.Battle.Skills.Buttons;

/// <summary>The strip above the bottom tabs: the switch for automatic casting and the five skills.</summary>
public sealed class SkillBar : SceneSingleton<SkillBar>
{
    readonly SkillButton[] _buttons = [.. Enumerable.Range(0, Define.SKILL_MAX_SLOT).Select(_ => new SkillButton())];
    readonly AutoSkillToggle _auto = new AutoSkillToggle().Named("auto");

    // Nothing calls this: the guide shows the switch itself; kept for a page that asks whether it is on show.
    /// <summary>The switch stays hidden until the guide has had the player equip a skill.</summary>
    public bool IsActiveAuto => _auto.Active;

    protected override void OnRegistered()
    {
        var skills = SkillManager.Instance;
        var row = Kit.Row(4, [_auto, .. _buttons]).At(Anchor.Bottom, 0, Theme.TabBarHeight + 2);
        var layer = Node.AddChild(new Layer("skills", Theme.Layers.Hud, row));
        foreach (var (slot, button) in _buttons.Index())
            button.Named($"{slot}").OnClick(() => OnClicked(button));

        _auto.SetSilently(PrefsManager.GetSkillAuto() == 1);
        _auto.Changed += on => PrefsManager.SetSkillAuto(on ? 1 : 0);
        RefreshAuto();
        Show(skills.Loadout);

        Listen(GameEvent.GuideQuestRefresh, RefreshAuto);
        Listen(skills.LoadoutChanged, Show);
        Listen(skills.Cast, id => Array.Find(_buttons, button => button.Row?.Skill_Id == id)?.PlayCast());
        Listen(CameraManager.Instance.InterfaceShown, shown => layer.Visible = shown);
    }

    public void RefreshAuto() => _auto.Active = GuideQuest.IsClearWithType(Define.MissionType.mission_Skill_Equip);

    static void OnClicked(SkillButton button)
    {
        if (button.Row is { } skill)
            SkillManager.Instance.UseSkill(skill.Skill_Id);
        else if (GameProgressManager.Instance.SelectDungeonID == "")
            OpenSkillPage();
    }

    static void OpenSkillPage()
    {
        if (ContentUnlock.Admits(Define.UnlockContentType.character_skill))
            Events.Send(GameEvent.MainPage, Define.MainPage.CharacterSkill);
    }

    void Show(IReadOnlyList<int> loadout)
    {
        foreach (var (slot, button) in _buttons.Index())
            button.Show(slot < loadout.Count ? Skill.GetInfo(loadout[slot]) : null);
    }
}
