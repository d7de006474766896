/*
 * Checks how the server guards its save file: one server to a folder, no start on a file it cannot
 * use, and no credentials in the file. xUnit builds the class anew for each case, so each has its
 * own running server and folder. Tests that touch the file stop that server first, then damage or
 * read the file, and the refusal tests end in AssertRefusedAndUntouched.
 */
using System.Text;
using Duskward.Server.Storage;
using Microsoft.Data.Sqlite;

namespace Duskward.Server.Tests.Storage;

public sealed class SaveFileTests : IDisposable
{
    readonly TestServer _game = new();

    string SavePath => Path.Combine(_game.Folder, SaveFile.FileName);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ASecondServerIsTurnedAwayAndTheFirstPlaysOn()
    {
        Assert.Throws<SaveInUseException>(() => GameServer.Start(new(_game.Folder)));
        _game.Player.ClearStage(1);
    }

    [Theory]
    [InlineData("PRAGMA user_version = 999", typeof(SaveTooNewException))]
    [InlineData("PRAGMA application_id = 5", typeof(SaveUnreadableException))]
    [InlineData("UPDATE sections SET json = '{\"Bal' WHERE name = 'wallet'", typeof(SaveUnreadableException))]
    public void ASaveThatIsNewerOrNotOursIsLeftUntouched(string damage, Type expected)
    {
        _game.Server.Dispose();
        // The block closes the connection before the file's bytes are taken for comparison.
        using (var database = new Database(SavePath, SqliteOpenMode.ReadWrite))
            database.Run(damage);
        AssertRefusedAndUntouched(expected);
    }

    [Theory]
    [InlineData(0)] // The header.
    [InlineData(4096)] // Every page of data.
    public void ADamagedFileIsLeftUntouched(int from)
    {
        _game.Server.Dispose();
        byte[] bytes = File.ReadAllBytes(SavePath);
        // From 4096 on, the SQLite header at the start of the file stays intact, so a check of the
        // header alone would not notice the damage.
        bytes.AsSpan(from).Fill(0x5A);
        File.WriteAllBytes(SavePath, bytes);
        AssertRefusedAndUntouched(typeof(SaveUnreadableException));
    }

    [Fact]
    public void CredentialsAreNeitherRepeatableNorStored()
    {
        const string socialId = "a-private-device-id";
        string token = _game.NewClient().SignIn(socialId).Token!;
        // Both servers have the same seed and sign in the same guest, so a token drawn from the
        // seed would come out equal.
        using var sameSeed = new TestServer();
        Assert.NotEqual(_game.Player.Token, sameSeed.Player.Token);

        _game.Server.Dispose();
        // Latin-1 turns each byte into one character, so plain text can be found among binary
        // data. Finding GUEST shows that the search works, which gives the two absences below
        // their meaning.
        string file = Encoding.Latin1.GetString(File.ReadAllBytes(SavePath));
        Assert.Contains("GUEST", file);
        Assert.DoesNotContain(token, file);
        Assert.DoesNotContain(socialId, file);
    }

    /// <summary>
    /// The server must be stopped before this is called, or the start fails with SaveInUseException
    /// instead.
    /// </summary>
    void AssertRefusedAndUntouched(Type expected)
    {
        byte[] before = File.ReadAllBytes(SavePath);
        for (int attempt = 0; attempt < 2; attempt++) // A failed start must not keep the folder locked.
            Assert.Contains(SavePath, Assert.Throws(expected, () => GameServer.Start(new(_game.Folder))).Message);
        Assert.Equal(before, File.ReadAllBytes(SavePath));
    }
}
