namespace Duskward.Rules.Collection;

/// <summary>A player's holdings, as far as the collection book asks about them.</summary>
public interface ICollector
{
    bool HoldsItem(string itemID);

    int ItemLevel(string itemID);

    bool OwnsPet(string petID);

    int PetLevel(string petID);
}
