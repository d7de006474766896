using Duskward.Rules.Social;

namespace Duskward.Server.Accounts;

/// <summary>Checking and changing the player's name.</summary>
static class NicknamePaths
{
    [GamePath("account/NameCheck")]
    static object CheckOrRename(Request request, Account account)
    {
        string name = request.Body["Name"].Text();
        bool checkOnly = request.Body["CheckOnly"].Flag();
        Refusal.Unless(IsAllowed(request.Tables, name), ErrorCode.NameNotAllowed);
        Refusal.Unless(!request.Accounts.IsNameTaken(name), ErrorCode.NameTaken);
        if (!checkOnly)
        {
            account.Wallet.Spend(RewardHelper.ITEM_DIA, Nickname.RenamePrice(account.Name));
            account.Name = name;
        }
        return new { };
    }

    static bool IsAllowed(GameTables tables, string name) =>
        Nickname.WeightedLength(name) is > 0 and <= Nickname.MaxLength
        && name.All(char.IsLetterOrDigit)
        && !tables.Forbids(name, WordFilter.Names);
}
