namespace Duskward.Server.Storage;

/// <summary>Each account's latest answers, so that a resent request is answered again and not applied again.</summary>
sealed class AnswerLog(SaveFile save)
{
    /// <summary>A ring, by request number. A client has one request in flight, so this is ample.</summary>
    const int Slots = 64;

    /// <summary>The stored answer of a resent request, read on the writer's connection or a reader's.</summary>
    public byte[]? Find(Database database, long account, int seq, byte[] fingerprint) =>
        database.Value<byte[]>(
            "SELECT answer FROM answers WHERE account = ?1 AND slot = ?2 AND fingerprint = ?3",
            account,
            seq % Slots,
            fingerprint
        );

    public void Add(long account, int seq, byte[] fingerprint, byte[] answer) =>
        save.Database.Run(
            "INSERT INTO answers VALUES (?1, ?2, ?3, ?4) ON CONFLICT DO UPDATE SET fingerprint = ?3, answer = ?4",
            account,
            seq % Slots,
            fingerprint,
            answer
        );
}
