using System.Text.Json;
using Duskward.Rules.Shop;
using Duskward.Server.Guilds;
using Duskward.Server.Rankings;
using Duskward.Server.Storage;

namespace Duskward.Server.Profiles;

/// <summary>How a player shows to the others: always read from the save, never from what a client says of itself.</summary>
sealed record PlayerFace(
    string Name,
    int Level,
    string Guild,
    string Armor,
    string Weapon,
    bool AdsRemoved,
    int StageRank
)
{
    /// <summary>This server is one server with one group of players.</summary>
    public const int ServerId = Hosting.ServerInfo.ServerId;

    public const int GroupId = Hosting.ServerInfo.GroupId;

    public static PlayerFace Of(Account account, Database database, GameTables tables)
    {
        var (armor, weapon) = Costume(database, account.Id);
        bool adsRemoved =
            tables.ProductsByEventType.Find(nameof(StoreEventType.RemoveAD)) is { } product
            && account.Shop.Purchases.ContainsKey(product.ProductID);
        return new(
            account.Name,
            account.Hero.Level,
            GuildNames.Of(database, account.Id),
            Costumes.Known(tables, armor, Rules.Items.InventoryItemType.CArmor),
            Costumes.Known(tables, weapon, Rules.Items.InventoryItemType.CWeapon),
            adsRemoved,
            StageRanking.RankOf(database, account.Id)
        );
    }

    /// <summary>The resource names of the costume that the player shows; empty for the plain body.</summary>
    public static (string Armor, string Weapon) Costume(Database database, long account)
    {
        string? body = database.Value<string>(
            "SELECT body FROM documents WHERE account = ?1 AND kind = 'appearance'",
            account
        );
        try
        {
            if (body is not null && JsonDocument.Parse(body).RootElement is { ValueKind: JsonValueKind.Object } shown)
                return (TextOf(shown, "armor"), TextOf(shown, "weapon"));
        }
        catch (JsonException) { }
        return ("", "");
    }

    static string TextOf(JsonElement shown, string name) =>
        shown.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString()! : "";
}
