using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Duskward.Server.Storage;

/// <summary>Finds, makes and stores accounts. Tokens and login ids are credentials, so only their hashes are kept.</summary>
sealed class AccountStore(Database database, GameTables tables, Action<Account>? onNewAccount)
{
    const string Select = "SELECT id, name, last_seen, best_stage FROM accounts";

    /// <summary>
    /// Guest names are made from the account's id, with six digits as the older random ones had, so that they fit where
    /// names are shown. Where an older save's random name already stands, the next million over is taken instead.
    /// </summary>
    const long GuestNumberFrom = 100_000;

    const long GuestNumberStep = 1_000_000;
    const int TokenLength = 64;

    public Database Database => database;

    public Account? Find(long id) => Database.Row(Read, $"{Select} WHERE id = ?1", id);

    public Account? FindByToken(string token) => Database.Row(Read, $"{Select} WHERE token_hash = ?1", Hash(token));

    /// <summary>Whether the token is an account's, asked of any connection to the save.</summary>
    public static bool IsSignedIn(Database database, string? token) =>
        token is { Length: > 0 }
        && database.Value<long>("SELECT count(*) FROM accounts WHERE token_hash = ?1", Hash(token)) > 0;

    public Account? FindByLogin(string login) =>
        Database.Row(Read, $"{Select} JOIN logins ON account = id WHERE login_hash = ?1", Hash(login));

    public bool IsNameTaken(string name) =>
        Database.Value<long>("SELECT count(*) FROM accounts WHERE name = ?1", name) > 0;

    /// <summary>Makes an account under a guest name of its own.</summary>
    public Account Create(DateTime now, Action<Account> furnish)
    {
        // The placeholder cannot be a player's name, which holds letters and digits only.
        long id = Database.Value<long>(
            "INSERT INTO accounts (name, last_seen) VALUES ('-' || hex(randomblob(8)), ?1) RETURNING id",
            now.Ticks
        );
        string name = $"{Nickname.GuestMark}{id + GuestNumberFrom}";
        for (long step = GuestNumberStep; IsNameTaken(name); step += GuestNumberStep)
            name = $"{Nickname.GuestMark}{id + GuestNumberFrom + step}";
        Database.Run("UPDATE accounts SET name = ?2 WHERE id = ?1", id, name);
        Account account = Find(id)!;
        furnish(account);
        onNewAccount?.Invoke(account);
        Store(account);
        return account;
    }

    public void AddLogin(Account account, string login) =>
        Database.Run("INSERT INTO logins VALUES (?1, ?2)", Hash(login), account.Id);

    /// <summary>Makes the account's one valid token; the one before it stops working.</summary>
    public string IssueToken(Account account)
    {
        string token = RandomNumberGenerator.GetHexString(TokenLength);
        Database.Run("UPDATE accounts SET token_hash = ?2 WHERE id = ?1", account.Id, Hash(token));
        return token;
    }

    public void MarkSeen(Account account, DateTime now) =>
        Database.Run("UPDATE accounts SET last_seen = ?2 WHERE id = ?1 AND last_seen < ?2", account.Id, now.Ticks);

    /// <summary>Whether anything in the account has changed since it was read, writing nothing.</summary>
    public static bool HasChanges(Account account) => account.Row != account.StoredRow || account.Sections.HasChanges();

    /// <summary>Writes what changed in the account, and tells whether anything did.</summary>
    public bool Store(Account account)
    {
        // The best stage lives in its section, and in the row for the ranking's index.
        bool rowChanged = account.Row != account.StoredRow;
        if (rowChanged)
        {
            Database.Run(
                "UPDATE accounts SET name = ?2, last_seen = ?3, best_stage = ?4 WHERE id = ?1",
                account.Id,
                account.Name,
                account.LastSeen.Ticks,
                account.Row.BestStage
            );
        }
        return account.Sections.Store() || rowChanged;
    }

    Account Read(SqliteDataReader columns)
    {
        var row = new AccountRow(
            columns.GetInt64(0),
            columns.GetString(1),
            new(columns.GetInt64(2), DateTimeKind.Utc),
            (int)columns.GetInt64(3)
        );
        return new Account(row, new Sections(Database, row.Id), tables);
    }

    static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));
}

/// <summary>What the save keeps of an account outside its sections.</summary>
readonly record struct AccountRow(long Id, string Name, DateTime LastSeen, int BestStage);
