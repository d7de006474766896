/*
 * Checks what SoundManager really starts, by listening to the mixer instead of to any output.
 * RecordVoices() must be called before the first sound, and its list goes on filling while the
 * test plays.
 */
using Duskward.Client.Core;
using Duskward.Client.Players;
using Duskward.Client.Tests.Tables;
using Duskward.Engine;
using Duskward.Engine.Audio;
using static Duskward.Rules.Define;

namespace Duskward.Client.Tests.Core;

public class SoundTests
{
    [Fact]
    public void TheMusicLastAskedForPlaysAtTheSavedVolume()
    {
        using var game = BareGame.Start();
        var started = RecordVoices();
        SoundManager.PlayBGM(BGM_Type.Stage, "stage");
        game.Step(30);
        // Asking again for the music that already plays must not start a second voice.
        SoundManager.PlayBGM(BGM_Type.Stage, "stage");
        Assert.Equal(0.4f, Assert.Single(started).Volume);

        SoundManager.PlayBGM(BGM_Type.Dungeon, "dungeon");
        game.Step();
        // Asked for one step after the dungeon's music, in the middle of the change; the last
        // request must win.
        SoundManager.PlayBGM(BGM_Type.Stage, "stage");
        game.Step(60);
        PrefsManager.SetSettingSoundVolume(SettingSoundType.BGM, 0.5f);

        // One voice is left, and its volume follows the setting at once: half of 0.4 is 0.2.
        var music = Assert.Single(started, voice => voice.IsPlaying);
        Assert.Equal(("BGM/Stage/stage", 0.2f), (music.Clip.Key, music.Volume));
    }

    [Fact]
    public void ABurstOfOneEffectMakesOneSound()
    {
        using var game = BareGame.Start();
        var started = RecordVoices();
        // Six calls start two voices. Setting 1 gives 0.5 and setting 0.5 gives 0.25, and the
        // calls of the middle frame start none.
        foreach (float setting in new[] { 1, 0.1f, 0.5f })
        {
            PrefsManager.SetSettingSoundVolume(SettingSoundType.SFX, setting);
            SoundManager.PlaySFX(SFX_Type.UI_Button, "base_click");
            SoundManager.PlaySFX(SFX_Type.UI_Button, "base_click");
            game.Step();
        }
        Assert.Equal([0.5f, 0.25f], started.Select(voice => voice.Volume));
    }

    static List<Voice> RecordVoices()
    {
        List<Voice> started = [];
        Runtime.Get<Mixer>().Started += started.Add;
        return started;
    }
}
