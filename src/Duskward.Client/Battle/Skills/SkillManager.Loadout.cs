namespace Duskward.Client.Battle.Skills;

public sealed partial class SkillManager
{
    readonly List<int> _loadout = [];

    /// <summary>The keys of the run's skills in slot order, without gaps or repeats.</summary>
    public IReadOnlyList<int> Loadout => _loadout;

    public Signal<IReadOnlyList<int>> LoadoutChanged { get; } = new();

    /// <summary>The keys of the skills that the opening lends the hero.</summary>
    public IReadOnlyList<int> StorySkills { get; set; } = [];

    /// <param name="production">Take <see cref="StorySkills"/> instead of the player's own.</param>
    public void RefreshEquipSkillInfo(bool production = false)
    {
        var keys = production ? StorySkills : Enumerable.Range(0, Define.SKILL_MAX_SLOT).Select(EquippedAt);
        _loadout.Clear();
        _loadout.AddRange(keys.Where(key => key != 0).Distinct());
        LoadoutChanged.Raise(_loadout);
    }

    public void SetEquipSkillAll() => _loadout.ForEach(SetEquipSkill);

    /// <summary>Starts afresh with the skills of the present run, all ready.</summary>
    public void ResetSkillAll()
    {
        _statuses.Clear();
        _abilities.Clear();
        RefreshEquipSkillInfo();
        SetEquipSkillAll();
    }

    /// <summary>A skill without an ability gets no status, and so is never cast.</summary>
    public void SetEquipSkill(int key)
    {
        if (Abilities.Create(key) is not { } ability)
            return;

        var id = Skill.GetSkillID(key);
        _abilities[id] = ability;
        _statuses.TryAdd(id, new());
        (_statuses[id].isEquip, _statuses[id].skillRange) = (true, Skill.GetSkillRange(key));
    }

    /// <summary>Its cooldown runs on, so taking it off and on again gains nothing.</summary>
    public void SetUnEquipSkill(int key) => StatusOf(Skill.GetSkillID(key))?.isEquip = false;

    /// <summary>Lets a skill that has been upgraded strike with its new level.</summary>
    public void RefreshEquipSkill(int key)
    {
        if (_abilities.ContainsKey(Skill.GetSkillID(key)) && Abilities.Create(key) is { } ability)
            _abilities[Skill.GetSkillID(key)] = ability;
    }

    static int EquippedAt(int slot) =>
        GameProgressManager.Instance.SelectDungeonID
            is { Length: > 0 } dungeon
                and not DungeonHelper.DUNGEON_ADVANCEMENT
            ? Static_Dungeon.GetEquipSkill(dungeon, slot)
            : Player.GetEquipSkill(Player.GetPresetSlot() - 1, slot);
}
