/*
 * Checks sound from score text to mixed output: pitch, the packaged music's length, level and
 * loop, and how the mixer handles crowds and releases rendered clips. Rendered clips are
 * interleaved 16-bit samples, while the mixer fills float buffers. Tests that play sound need a
 * sandbox and a connected mixer first.
 */
using Duskward.Engine.Audio;

namespace Duskward.Engine.Tests.Audio;

public sealed class SoundTests
{
    static readonly string SoundFolder = Path.Combine(AppContext.BaseDirectory, "content", "sound");

    public static TheoryData<string> Music => ["Intro/intro", "Stage/stage", "Dungeon/dungeon", "Story/story"];

    /// <summary>
    /// The last case plays the half-second pattern twice, twelve semitones down: one second at half
    /// of 440.
    /// </summary>
    [Theory]
    [InlineData("A4:1", 440)]
    [InlineData("C#4:1", 277)]
    [InlineData("p^-12*2", 220)]
    public void ANoteSoundsAtItsPitch(string steps, int hertz)
    {
        short[] samples = new SoundClip("", $"instrument a sine sustain=1\npattern p A4:0.5\nplay a {steps}").Render();
        // Even indexes hold the first channel. A sine rises through zero once per cycle, so the
        // rises within one second equal its hertz, give or take one at the ends.
        int rises = Enumerable.Range(1, Mixer.SampleRate - 1).Count(i => samples[i * 2 - 2] <= 0 && samples[i * 2] > 0);
        Assert.InRange(rises, hertz - 1, hertz + 1);
    }

    [Theory]
    [MemberData(nameof(Music))]
    public void MusicIsLongLoudAndSeamless(string name)
    {
        var clip = new SoundClip(name, File.ReadAllText(Path.Combine(SoundFolder, "BGM", name + ".score")));
        short[] samples = clip.Render();

        Assert.InRange(clip.Duration, 30, 120);
        Assert.InRange(Math.Sqrt(samples.Average(s => (double)s * s)) / short.MaxValue, 0.1, 0.4);
        // Compares the first channel of the first and last frames, since a large jump there would
        // click when the music loops.
        Assert.InRange(Math.Abs(samples[0] - samples[^2]), 0, short.MaxValue / 25);
    }

    [Fact]
    public void ACrowdOfVoicesDoesNotClipAndEndsInSilence()
    {
        using var game = new Sandbox();
        var mixer = Runtime.Get<Mixer>();
        mixer.Connect();
        var clip = new SoundClip("", "instrument a square sustain=1\nplay a A4:0.1");
        clip.Render();
        var voices = Enumerable.Range(0, 20).Select(_ => Mixer.Play(clip)).ToList();
        var second = new float[Mixer.SampleRate * Mixer.Channels];

        // Twenty full squares must be held to 1 without turning quiet. They last 0.1 seconds, so
        // this one-second mix outlives them and the next must be silent.
        mixer.Mix(second);
        Assert.InRange(second.Max(Math.Abs), 0.9f, 1);
        mixer.Mix(second);
        game.Step(60);
        Assert.Equal(0, second.Max(Math.Abs));
        Assert.DoesNotContain(voices, voice => voice.IsPlaying);
    }

    [Theory]
    [InlineData(11, false)] // Music is let go,
    [InlineData(1, true)] // effects are kept.
    public void MusicIsLetGoOnceNothingPlaysItAndSoundsTheSameWhenHeardAgain(float seconds, bool kept)
    {
        using var game = new Sandbox();
        var mixer = Runtime.Get<Mixer>();
        mixer.Connect();
        var clip = new SoundClip("", $"instrument a saw sustain=1 echo=0.3 reverb=0.3\nplay a A4:{seconds}");
        var first = Heard();

        // Mixing one more frame after the voice has stopped gives the mixer its chance to let the
        // clip go.
        mixer.Mix(new float[Mixer.Channels]);
        Assert.Equal(kept, clip.IsReady);
        Assert.Equal(first, Heard());

        // Plays the clip's first tenth of a second. Rendering happens on another thread, hence the
        // wait, and the loudness check keeps two silent buffers from passing as equal.
        float[] Heard()
        {
            var voice = Mixer.Play(clip);
            Assert.True(SpinWait.SpinUntil(() => clip.IsReady, TimeSpan.FromSeconds(10)));
            var heard = new float[Mixer.SampleRate / 10 * Mixer.Channels];
            mixer.Mix(heard);
            voice.Stop();
            Assert.InRange(heard.Max(Math.Abs), 0.5f, 1);
            return heard;
        }
    }
}
