/*
 * Adapts a pet row to OptionHolder: the base gets the pet's holding and its stat group, slot and
 * cost columns, while the overrides supply the tier threshold, slot levels, bonus line and the two
 * server requests.
 */
namespace Duskward.Client.Pets;

/// <summary>The option lines of a pet; a line opens two levels after its number.</summary>
public sealed class PetOptions(PetRow pet)
    : OptionHolder(Static_Pet.GetPlayerHoldPetInfo(pet.petID), pet.addStatGroup, pet.addStatSlot, pet.addStatGroup_cost)
{
    /// <summary>A pet's lines are kept from the fourth tier; an item's already from the third.</summary>
    const int PetStopTier = 4;

    public override string NameKey => pet.petID;

    public override int StopTier => PetStopTier;

    public override int LevelOfSlot(int slot) => PetRow.OptionSlotLevel(slot);

    public override void Draw(ItemCell cell, FactLine bonus)
    {
        cell.Show($"{pet.petID}_icon", pet.grade);
        // The assignment inside the test sets the line's visibility either way, so a pet without a
        // bonus stat or option slots hides it before the texts are touched.
        if (!(bonus.Active = pet.BonusStat > 0 && pet.addStatSlot > 0))
            return;
        int active = Accumulate.CheckPetBonusOption(pet.petID);
        bonus.Kind.SetKey("RetentionEffect");
        bonus.Title.SetKey(EnumStat.GetKey(pet.BonusStat));
        bonus.Kind.Active = true;
        bonus.Value.Text = $"{At(4)} / {At(5)}";

        // The values of tiers 4 and 5 are both written; with 5 active the fourth is drawn as
        // disabled, and with neither active both are.
        string At(int tier) =>
            Markup.Colored(
                pet.BonusValue(tier) + EnumStat.GetUnit(pet.BonusStat),
                tier == active ? Theme.TierColor(tier) : Theme.Disabled
            );
    }

    public override void SendReroll(ReplyHandler<IReadOnlyList<OptionRolled>> onReply) =>
        NetworkManager.PetOptionChange(
            pet.petID,
            OpenSlots,
            Unlocked,
            reply => onReply(new(reply.Result, reply.Answer.Option))
        );

    public override void SendLock(int slot, int mode, Action<bool> onAnswered) =>
        NetworkManager.PetOptionLock(pet.petID, slot, mode, reply => onAnswered(reply.IsAccepted));
}
