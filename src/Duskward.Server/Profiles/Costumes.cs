using System.Text.Json;
using Duskward.Rules.Items;

namespace Duskward.Server.Profiles;

/// <summary>The costume items behind the resource names that a player shows.</summary>
static class Costumes
{
    /// <summary>Empty for a name that no costume wears.</summary>
    public static (string Armor, string Weapon) ItemsOf(GameTables tables, (string Armor, string Weapon) shown) =>
        (
            ItemOf(tables, shown.Armor, InventoryItemType.CArmor),
            ItemOf(tables, shown.Weapon, InventoryItemType.CWeapon)
        );

    /// <summary>
    /// Whether a posted appearance is an object that names, for armor and weapon, only costumes that exist; an
    /// appearance is copied into every chat line and ranking row, so nothing else is kept.
    /// </summary>
    public static bool IsKnownLook(GameTables tables, string text)
    {
        try
        {
            using var look = JsonDocument.Parse(text);
            return look.RootElement.ValueKind == JsonValueKind.Object
                && look.RootElement.EnumerateObject()
                    .All(member =>
                        member.Value.ValueKind == JsonValueKind.String
                        && member.Name switch
                        {
                            "armor" => IsWorn(tables, member.Value.GetString()!, InventoryItemType.CArmor),
                            "weapon" => IsWorn(tables, member.Value.GetString()!, InventoryItemType.CWeapon),
                            _ => false,
                        }
                    );
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>The resource as it stands if a costume of the part wears it, else the plain body's empty name.</summary>
    public static string Known(GameTables tables, string resource, InventoryItemType part) =>
        IsWorn(tables, resource, part) ? resource : "";

    static bool IsWorn(GameTables tables, string resource, InventoryItemType part) =>
        resource.Length == 0 || ItemOf(tables, resource, part).Length > 0;

    static string ItemOf(GameTables tables, string resource, InventoryItemType part) =>
        resource.Length == 0
            ? ""
            : tables.Items.FirstOrDefault(item => item.Part == part && item.itemRes == resource)?.itemID ?? "";
}
