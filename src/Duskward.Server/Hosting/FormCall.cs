using System.Globalization;
using System.Text;
using Duskward.Server.Storage;
using Microsoft.AspNetCore.WebUtilities;

namespace Duskward.Server.Hosting;

/// <summary>
/// A post to one of the form services: its numbered fields, and the token that came in its header. A field that
/// describes the sender is never trusted: the sender is whoever the token belongs to.
/// </summary>
/// <param name="arrived">
/// When the post came in, before it waited for the writer: two posts keep the time between them however long the queue
/// held either.
/// </param>
sealed class FormCall(IReadOnlyDictionary<string, string> fields, string? token, DateTime arrived)
{
    public DateTime Arrived => arrived;

    public static FormCall Read(byte[] body, string? token, DateTime arrived)
    {
        var parsed = QueryHelpers.ParseQuery(Encoding.UTF8.GetString(body));
        return new(parsed.ToDictionary(pair => pair.Key, pair => pair.Value.ToString()), token, arrived);
    }

    public string Text(string name) => fields.GetValueOrDefault(name) ?? "";

    /// <summary>A whole decimal number, or null for anything else.</summary>
    public long? Number(string name) =>
        long.TryParse(Text(name), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long value)
            ? value
            : null;

    /// <summary>
    /// The signed-in account that sent this, or null; also null when the fields that name the sender, where present,
    /// name anyone else. To be called inside the save's transaction.
    /// </summary>
    public Account? Sender(AccountStore accounts, string idField, string nameField) =>
        Sender(accounts) is { } account && Names(idField, $"{account.Id}") && Names(nameField, account.Name)
            ? account
            : null;

    bool Names(string field, string actual) => Text(field) is "" || Text(field) == actual;

    /// <summary>Whether a signed-in account sent this, as any connection to the save sees it.</summary>
    public bool IsSignedIn(Database database) => AccountStore.IsSignedIn(database, token);

    /// <summary>The signed-in account that sent this, or null. To be called inside the save's transaction.</summary>
    public Account? Sender(AccountStore accounts) => token is { Length: > 0 } ? accounts.FindByToken(token) : null;
}
