using Duskward.Server.Storage;

namespace Duskward.Server.Tests.Storage;

/// <summary>The one writer: work in groups under one commit, each piece standing or falling alone.</summary>
public sealed class WriterTests : IDisposable
{
    readonly TempFolder _folder = new();
    readonly SaveFile _save;

    public WriterTests() => _save = SaveFile.Open(_folder.Path);

    public void Dispose()
    {
        _save.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public async Task AFailedPieceIsUndoneAloneAndTheRestOfItsGroupStands()
    {
        await MakeNotes();
        // Queued together, these are likely to share a commit; they must behave as though each had its own.
        var pieces = Enumerable
            .Range(1, 200)
            .Select(id =>
                _save.Write(() =>
                {
                    _save.Database.Run("INSERT INTO notes VALUES (?1, 'kept')", id);
                    return id % 10 == 0 ? throw new Refusal(ErrorCode.BadRequest) : id;
                })
            )
            .ToArray();
        foreach (var (piece, id) in pieces.Select((piece, index) => (piece, index + 1)))
        {
            if (id % 10 == 0)
                await Assert.ThrowsAsync<Refusal>(() => piece);
            else
                Assert.Equal(id, await piece);
        }

        long kept = await _save.Read(database => database.Value<long>("SELECT count(*) FROM notes"));
        Assert.Equal(180, kept);
    }

    [Fact]
    public async Task AReaderSeesTheLastCommitWhileTheWriterIsBusy()
    {
        await MakeNotes();
        await _save.Write(() =>
        {
            _save.Database.Run("INSERT INTO notes VALUES (1, 'first')");
            return true;
        });
        using var inTurn = new SemaphoreSlim(0);
        using var release = new SemaphoreSlim(0);
        var slow = _save.Write(() =>
        {
            _save.Database.Run("INSERT INTO notes VALUES (2, 'second')");
            inTurn.Release();
            release.Wait();
            return 0;
        });
        await inTurn.WaitAsync();

        // The writer holds its turn, uncommitted; a read neither waits for it nor sees its change.
        long seen = await _save.Read(database => database.Value<long>("SELECT count(*) FROM notes"));
        release.Release();
        await slow;
        Assert.Equal(1, seen);
        Assert.Equal(2, await _save.Read(database => database.Value<long>("SELECT count(*) FROM notes")));
    }

    Task<bool> MakeNotes() =>
        _save.Write(() =>
        {
            _save.Database.Run("CREATE TABLE notes (id INTEGER PRIMARY KEY, body TEXT)");
            return true;
        });
}
