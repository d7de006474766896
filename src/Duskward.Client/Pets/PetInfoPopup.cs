/*
 * Draws the pet named by _petId and passes its actions on to the owning PetUI. Show sets the id,
 * draws and opens; the arrows go through Browse back to Show with a neighbour in the pet list. The
 * id is the only pet state kept here: Draw reads the rest from the static pet classes and the
 * preset from the page, so it has to run again after a change.
 */
namespace Duskward.Client.Pets;

/// <summary>
/// One pet in full: level, type, stats at its level, option lines and bonus, synergy, combat numbers, skill and power.
/// From here it joins the preset on show, rises a level or has its options re-rolled.
/// </summary>
public sealed class PetInfoPopup : InventoryDisplay
{
    const int StatLines = 3;

    readonly PetUI _page;
    readonly PetCell _cell = new PetCell(CellForm.Showcase).Untouchable();
    readonly Label _name = Kit.Value(Styles.ItemName).Centered().Named("name");
    readonly Label _type = Kit.Value(Styles.Caption).Centered().Named("type");
    readonly Label _power = Kit.Value(Styles.Heading.Colored(Theme.Gold)).Centered().Named("power");
    readonly FactLine[] _stats =
    [
        .. Enumerable.Range(0, StatLines).Select(line => Kit.Fact().Named($"stat{line + 1}")),
    ];
    readonly OptionLines _options = new();
    readonly FactLine _bonus = Kit.Fact().Named("bonus");
    readonly Label _synergy = Kit.Value(Styles.Prose).Wrapped().Named("synergy");
    readonly Label _combat = Kit.Value(Styles.Caption).Centered().Wrapped().Named("combat");
    readonly Label _note = Kit.Value(Styles.Caption.Colored(Theme.Muted)).Centered().Named("note");
    readonly PlateButton _skill;
    readonly Label _skillName = Kit.Value(Styles.Body).Named("skill-name");
    readonly PlateButton _equip;
    readonly PlateButton _upgrade;
    /// <summary>
    /// Empty until the first Show, and Draw then does nothing. The button callbacks read it when
    /// pressed, so they act on the pet now on show.
    /// </summary>
    string _petId = "";

    public PetInfoPopup(PetUI page)
        : base("pet-info")
    {
        _page = page;
        _skill = Kit.IconButton("ui_info", ShowSkill).Named("skill");
        _equip = Kit.GoldButton("pet_equip", () => _page.Equip(_petId)).Grow().Named("equip");
        _upgrade = Kit.Button("pet_upgrade", () => _page.Upgrade.Show(_petId), ButtonKind.Green)
            .Grow()
            .Named("upgrade");
        var options = Kit.Button("inventory_options", OpenOptions).Grow().Named("options");
        var heading = Kit.Row(Arrow(-1, Browse), Kit.Spacer(), _cell, Kit.Spacer(), Arrow(1, Browse));
        AddChild(
            Kit.Window(
                "tab_pet",
                "pet_info_title",
                Close,
                Kit.Card(heading, _name, _type, _power),
                Kit.Column(Theme.SmallGap, _stats),
                _options,
                _bonus,
                Kit.Card(Kit.Row(_skill, _skillName.Grow()), _combat),
                _synergy,
                _note,
                Kit.Row(options, _upgrade, _equip)
            )
        );
    }

    public void Show(string petId)
    {
        _petId = petId;
        // The upgrade popup may still be open for the pet shown before.
        _page.Upgrade.Close();
        Draw();
        Open();
    }

    /// <summary>Draws the pet again, after a level, a re-roll or a change of place.</summary>
    public void Draw()
    {
        if (_petId.Length == 0)
            return;
        var row = Static_Pet.GetPetInfo(_petId)!;
        var held = Static_Pet.GetPlayerHoldPetInfo(_petId);
        int level = held.upgrade;
        _cell.ShowPet(_petId, _page.Preset);
        // The level is captured at this draw, so a new one appears only after another Draw. The
        // power below looks its pet up each time its text is worked out.
        _name.Follow(() => $"{Strings.Fill(Strings.Get("kit_level"), level)} {Strings.Get(_petId)}");
        _type.SetKey(TypeKey(row.type));
        _power.Follow(() => Calculator.GetPetCP(_petId).ToUnitString());

        // The row needs an entry for each of the StatLines lines. A stat of 0 hides its line, and
        // the condition both sets and tests that.
        foreach (var (index, line) in _stats.Index())
        {
            var (stat, factor, value) = row.stats[index];
            if (!(line.Active = stat > 0))
                continue;
            line.Title.SetKey(EnumStat.GetKey(stat));
            line.Value.Text = $"{Calculator.GetValueWithUpgrade(value, factor, level):N0}{EnumStat.GetUnit(stat)}";
        }

        var options = new PetOptions(row);
        _options.Active = row.addStatGroup > 0 && row.addStatSlot > 0;
        if (_options.Active)
            _options.Show(options);
        // PetOptions.Draw takes a cell as well as a line; only the bonus line is wanted here, so
        // the cell is a throwaway.
        options.Draw(new ItemCell(), _bonus);

        int partner = row.synergyStat1;
        // Read once per draw for the page's preset; the captured result picks white or grey for
        // the text.
        bool together = Accumulate.GetSynergeState(_petId, _page.Preset);
        _synergy.Active = row.synergyPet.Length > 0 && partner > 0;
        _synergy.Follow(() =>
            Strings.Fill(
                Strings.Get("pet_info_note2"),
                Strings.Get(row.synergyPet),
                Strings.Get(EnumStat.GetKey(partner)),
                row.synergyStat1Value,
                EnumStat.GetUnit(partner),
                Theme.TierColor(row.grade),
                together ? "#ffffff" : "#666666"
            )
        );

        var combat = Static_Pet.GetPetStatInfo(_petId);
        // A pet without a combat row hides the label. The format keeps one or two decimals: 1
        // reads "1.0" and 1.256 reads "1.26".
        _combat.Active = combat is not null;
        if (combat is not null)
            _combat.SetKey(
                "pet_info_combat",
                $"{combat.attack_coefficient:0.0#}",
                $"{combat.attack_speed:0.0#}",
                $"{combat.attack_range:0.0#}",
                $"{combat.move_speed:0.0#}"
            );
        var skill = Static_Pet.GetPetSkillInfo(row.skill_key);
        _skill.Active = _skillName.Active = skill is not null;
        if (skill is not null)
            _skillName.SetKey(Static_Pet.GetPetSkillTitleKey(skill.Key));

        // Ownership is tested first, so a pet not owned gets that note whatever its level.
        _note.SetKey(
            !held.IsOwned ? "pet_upgrade_note3"
            : Static_Pet.IsMaxLevel(_petId) ? "pet_upgrade_note2"
            : "pet_upgrade_note"
        );
        // Place 0 means the pet is not in that preset, so one already in the preset on show cannot
        // be equipped from here.
        _equip.IsAvailable = held.IsOwned && held.preset[_page.Preset] == 0;
        // Looks at ownership and the top level only, not at the copies in hand; the dot follows
        // CanLevelUp on its own.
        _upgrade.IsAvailable = held.IsOwned && !Static_Pet.IsMaxLevel(_petId);
        _upgrade.Dot.Active = Static_Pet.CanLevelUp(_petId);
    }

    /// <summary>
    /// Every type other than 1 and 2 counts as defense.
    /// </summary>
    static string TypeKey(int type) =>
        type switch
        {
            1 => "pet_info_attack",
            2 => "pet_info_hit",
            _ => "pet_info_defense",
        };

    /// <summary>
    /// Stops at both ends without wrapping: from index 0 a step of -1 gives -1, and from the last
    /// of 20 pets a step of 1 gives 20, and neither is shown.
    /// </summary>
    void Browse(int step)
    {
        var pets = Static_Pet.GetList();
        int index = pets.ToList().FindIndex(row => row.petID == _petId) + step;
        if (index >= 0 && index < pets.Count)
            Show(pets[index].petID);
    }

    void ShowSkill()
    {
        if (Static_Pet.GetPetSkillInfo(Static_Pet.GetPetInfo(_petId)!.skill_key) is not { } skill)
            return;
        ToastManager.Show(
            $"{Strings.Get(Static_Pet.GetPetSkillTitleKey(skill.Key))}<br><br>{Strings.Get($"PetSkill_{skill.SkillId}_desc")}",
            ToastMessageType.Confirm
        );
    }

    /// <summary>
    /// An inactive pet gets the same message as the note for one not owned. An active pet without
    /// an option group gets no response.
    /// </summary>
    void OpenOptions()
    {
        var row = Static_Pet.GetPetInfo(_petId)!;
        if (!Static_Pet.GetActive(_petId))
            ToastManager.ShowKey("pet_upgrade_note3");
        else if (row.addStatGroup > 0)
            _page.Options.Show(new PetOptions(row));
    }
}
