/*
 * Checks that settings survive a restart without a disk write for each flush, and that an
 * unreadable file is kept aside.
 */
using Duskward.Engine.Platform;

namespace Duskward.Engine.Tests.Platform;

public sealed class SettingsTests : IDisposable
{
    readonly Sandbox _game = new();

    string SettingsPath => Path.Combine(_game.Folder, "settings.json");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void FlushesAreSpacedOutAndNothingIsLostAtTheEnd()
    {
        HashSet<string> versions = [];
        for (int kills = 1; kills <= 150; kills++)
        {
            Settings.SetInt("kills", kills);
            Settings.Flush();
            _game.Step();
            // 150 flushes over 2.5 seconds may leave only three different contents. The first must
            // be written within its own frame, or this read fails.
            versions.Add(File.ReadAllText(SettingsPath));
        }
        // Set without a flush, so only closing the runtime can save it.
        Settings.SetFloat("volume", 0.25f);
        _game.Restart();

        Assert.Equal(3, versions.Count);
        Assert.Equal((150, 0.25f), (Settings.GetInt("kills"), Settings.GetFloat("volume")));
    }

    [Theory]
    [InlineData("{\"kills\": \"1")]
    [InlineData("null")]
    [InlineData("")]
    public void ADamagedFileIsSetAside(string damaged)
    {
        // Written before the first read of a setting, which is what finds the damage.
        _game.Write("settings.json", damaged);

        Assert.Equal(7, Settings.GetInt("kills", 7));
        Settings.SetInt("kills", 1);
        Settings.Save();

        Assert.Equal(damaged, File.ReadAllText(SettingsPath + ".damaged-1"));
        Assert.Contains(SettingsPath, Assert.Single(_game.Entries).Message);
    }
}
