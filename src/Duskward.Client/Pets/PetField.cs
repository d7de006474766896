namespace Duskward.Client.Pets;

/// <summary>
/// The pets of the active preset on the battlefield, in a line behind the hero. A rebuild throws the old ones away;
/// a copy that arrives after a newer rebuild began is thrown away too.
/// </summary>
public sealed class PetField : SceneSingleton<PetField>
{
    readonly List<PetObject> _pets = [];
    int _generation;

    public IReadOnlyList<PetObject> Pets => _pets;

    protected override void OnRegistered()
    {
        PetSkillLooks.Register();
        Listen(TotalPreset.Switched, _ => Rebuild());
        Rebuild();
    }

    public void Rebuild()
    {
        foreach (var pet in _pets.Where(pet => !pet.IsDestroyed))
            pet.Node.Destroy();
        _pets.Clear();
        int generation = ++_generation;
        int preset = Player.GetPresetSlot();
        var battle = GameManager.Instance.Node;
        foreach (var row in Static_Pet.GetList())
            if (Static_Pet.GetActive(row.petID) && Static_Pet.GetPlayerHoldPetInfo_Preset(row.petID)[preset] > 0)
                ResourceManager.TestPetInstantiate(
                    row.petID,
                    PetObject.TemplateKey,
                    battle,
                    copy => Arrived(copy, generation)
                );
    }

    void Arrived(Node? copy, int generation)
    {
        if (copy?.Get<PetObject>() is not { } pet)
            return;
        if (generation != _generation)
        {
            copy.Destroy();
            return;
        }
        _pets.Add(pet);
        pet.SetPetInfo(copy.Name);
        pet.Leader = _pets.Count == 1 ? GameManager.Instance.player.Node : _pets[^2].Node;
        if (StageManager.Instance.State != StageState.None)
            pet.Place();
    }
}
