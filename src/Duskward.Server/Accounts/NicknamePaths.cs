using System.Text;
using Duskward.Rules.Accounts;
using Duskward.Rules.Social;

namespace Duskward.Server.Accounts;

/// <summary>Checking and changing the player's name.</summary>
static class NicknamePaths
{
    [GamePath("account/NameCheck")]
    public static Empty CheckOrRename(Request request, Account account, NameCheck body)
    {
        string name = body.Name;
        Refusal.Unless(body.CheckOnly is 0 or 1, ErrorCode.BadRequest);
        bool checkOnly = body.CheckOnly == 1;
        Refusal.Unless(IsAllowed(request.Tables, name), ErrorCode.NameNotAllowed);
        Refusal.Unless(!request.Accounts.IsNameTaken(name), ErrorCode.NameTaken);
        if (!checkOnly)
        {
            account.Wallet.Spend(RewardHelper.ITEM_DIA, Nickname.RenamePrice(account.Name));
            account.Name = name;
        }
        return Empty.Value;
    }

    // A name must be as it stands once widths are folded, so that no two names differ by width alone and the taken
    // check sees them all; and only the server hands out names of the guest form.
    static bool IsAllowed(GameTables tables, string name) =>
        Nickname.WeightedLength(name) is > 0 and <= Nickname.MaxLength
        && name.All(char.IsLetterOrDigit)
        && name == name.Normalize(NormalizationForm.FormKC)
        && !name.Contains(Nickname.GuestMark, StringComparison.OrdinalIgnoreCase)
        && !tables.Forbids(name, WordFilter.Names);
}
