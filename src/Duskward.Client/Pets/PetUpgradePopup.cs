/*
 * Shows one pet's level and spare copies and asks the server to raise it. Show picks the pet and
 * draws it, LevelUp checks and sends, and ResultUpgrade stores the answer and raises Changed, on
 * which the pet page redraws itself.
 */
using Duskward.Client.Collection;

namespace Duskward.Client.Pets;

/// <summary>Raises a pet one level, for spare copies of the same pet.</summary>
public sealed class PetUpgradePopup : InventoryDisplay
{
    readonly PetCell _cell = new PetCell(CellForm.Showcase).Untouchable();
    readonly Label _name = Kit.Value(Styles.ItemName).Centered().Named("name");
    readonly Label _copies = Kit.Value(Styles.Heading).Centered().Named("copies");
    readonly PlateButton _upgrade;
    string _petId = "";
    /// <summary>
    /// Covers the whole popup, not one pet: while a request is out, no other is sent, even if
    /// another pet is shown meanwhile.
    /// </summary>
    bool _isAwaitingReply;

    public PetUpgradePopup()
        : base("pet-upgrade", Theme.Layers.Popup)
    {
        _upgrade = Kit.GoldButton("pet_upgrade", LevelUp).Named("upgrade");
        AddChild(
            Kit.Window(
                "tab_pet",
                "pet_upgrade_title",
                Close,
                Kit.Card(_cell.Aligned(Anchor.Top), _name, _copies),
                Kit.Note("pet_upgrade_hint").Centered(),
                _upgrade
            )
        );
    }

    public void Show(string petId)
    {
        _petId = petId;
        Draw();
        Open();
    }

    void Draw()
    {
        var held = Static_Pet.GetPlayerHoldPetInfo(_petId);
        _cell.ShowPet(_petId);
        _name.Follow(() => $"{Strings.Fill(Strings.Get("kit_level"), held.upgrade)} {Strings.Get(_petId)}");
        if (Static_Pet.IsMaxLevel(_petId))
            _copies.SetKey("pet_max");
        else
        {
            // A pet that is not owned has -1 copies, shown as 0. With a need of 5, a count of 3
            // takes the lacking colour and 5 the normal one.
            var (have, need) = (Math.Max(0, held.upgradeItemCount), Static_Pet.GetUpgradeCost(_petId));
            _copies.Text = Kit.Ratio(
                Markup.Colored($"{have:N0}", have < need ? Theme.Lack : Theme.Cream),
                $"{need:N0}"
            );
        }
        _upgrade.IsAvailable = Static_Pet.CanLevelUp(_petId);
    }

    void LevelUp()
    {
        if (_isAwaitingReply)
            return;
        // Splits the conditions of CanLevelUp so that each refusal gets its own message; the last
        // one can only mean too few copies.
        if (!Static_Pet.GetActive(_petId))
            ToastManager.ShowKey("pet_upgrade_note3");
        else if (Static_Pet.IsMaxLevel(_petId))
            ToastManager.ShowKey("pet_upgrade_note2");
        else if (!Static_Pet.CanLevelUp(_petId))
            ToastManager.ShowKey("pet_material_merge_note2");
        else
        {
            _isAwaitingReply = true;
            // The reply must go to the pet that was paid for, though _petId may have changed by
            // then.
            string petId = _petId;
            NetworkManager.UpgradePetLevel(petId, reply => ResultUpgrade(petId, reply));
        }
    }

    // The answer gives the new totals, so a second tap that slipped through cannot pay twice.
    void ResultUpgrade(string petId, Reply<PetLevelled> reply)
    {
        // Cleared before the test, or a refusal would block every later upgrade.
        _isAwaitingReply = false;
        if (!reply.IsAccepted)
            return;
        // The level goes first, because setting the count raises the red dot event, whose check
        // compares the copies with the cost at the current level.
        Static_Pet.SetPlayerHoldPetInfo_Upgrade(petId, reply.Answer.Level);
        Static_Pet.SetPlayerHoldPetInfo_UpgradeItemCount(petId, reply.Answer.Count);
        Static_Encyclopedia.UpdateInfo(Define.EncyclopediaType.pet);
        Events.Raise(GameEvent.GuideQuestRefresh);
        RaiseChanged();
        if (Active && petId == _petId)
        {
            Draw();
            _cell.React();
        }
    }
}
