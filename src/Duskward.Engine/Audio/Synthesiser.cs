/*
 * Renders a whole score in one go. Each distinct note is synthesised by Tone, then added to a
 * stereo mix and to two mono sends at every start it has. Echo and reverb are made from the
 * finished sends, a loop's tail is folded over its beginning, and only then does Master set the
 * level, as it must see the final peaks.
 */
namespace Duskward.Engine.Audio;

/// <summary>Turns a score into interleaved stereo samples, as loud as they can be without clipping.</summary>
static class Synthesiser
{
    const float Peak = 0.95f;
    const double EchoBeats = 0.75;
    const double LongestEcho = 0.5;
    const float EchoFeedback = 0.4f;
    const float ReverbFeedback = 0.78f;

    /// <summary>Seconds left for echo and reverb to die away.</summary>
    const double Tail = 1.5;

    /// <summary>In samples; no two share a factor, so their reflections do not pile up into a pitch.</summary>
    static readonly int[] Reflections = [1201, 1327, 1523, 1697, 1871, 2053];

    /// <summary>Seconds, without the tail of a loop, which sounds over the loop's own beginning.</summary>
    public static double Duration(Score score) => score.Loops ? score.Length : RingingLength(score);

    public static Recording Render(Score score)
    {
        // A note's start may round up where the total rounds down; the extra frame keeps its last
        // sample inside the buffers.
        int frames = Frames(Math.Max(score.Length, RingingLength(score))) + 1;
        using var tracks = new Scratch(frames * 4);
        var mix = tracks.Samples[..(frames * 2)];
        var echo = tracks.Samples.Slice(frames * 2, frames);
        var reverb = tracks.Samples[^frames..];

        // Notes that differ only in their start share one tone, which works because Tone gives
        // equal samples for equal arguments.
        foreach (var alike in score.Notes.GroupBy(note => note with { Start = 0 }))
        {
            var (instrument, _, length, pitch) = alike.Key;
            using var rendered = Tone.Render(instrument, pitch, length);
            var tone = rendered.Samples;
            // Pan -1 gives left 1 and right 0, and pan 0 gives both about 0.71. The squares add up
            // to 1, so a sound keeps its power wherever it is placed.
            var (right, left) = MathF.SinCos((instrument.Pan + 1) * MathF.PI / 4);
            foreach (var note in alike)
            {
                for (int i = 0, at = Frames(note.Start); i < tone.Length; i++, at++)
                {
                    mix[at * 2] += tone[i] * left;
                    mix[at * 2 + 1] += tone[i] * right;
                    echo[at] += tone[i] * instrument.Echo;
                    reverb[at] += tone[i] * instrument.Reverb / Reflections.Length;
                }
            }
        }

        // At 0.5 seconds per beat, the left repeats every 0.375 s and the right every 0.25 s.
        int echoDelay = Frames(Math.Min(LongestEcho, EchoBeats * score.SecondsPerBeat));
        Repeat(echo, mix, channel: 0, echoDelay, EchoFeedback);
        Repeat(echo, mix, channel: 1, echoDelay * 2 / 3, EchoFeedback);
        for (int i = 0; i < Reflections.Length; i++)
            Repeat(reverb, mix, channel: i % 2, Reflections[i], ReverbFeedback);

        // Always even, so the remainder below keeps left on left and right on right, even when a
        // tail wraps round a short loop several times.
        int kept = Frames(Duration(score)) * 2;
        for (int i = kept; score.Loops && i < mix.Length; i++)
            mix[i % kept] += mix[i];
        return Master(mix[..kept]);
    }

    /// <summary>
    /// Needs at least one note, as Max throws on none.
    /// </summary>
    static double RingingLength(Score score) =>
        score.Notes.Max(note =>
            note.Start + note.Length + note.Instrument.Release + (note.Instrument is { Echo: 0, Reverb: 0 } ? 0 : Tail)
        );

    static int Frames(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);

    /// <summary>Adds ever duller, ever fainter repeats of a signal to one channel.</summary>
    static void Repeat(ReadOnlySpan<float> send, Span<float> mix, int channel, int delay, float feedback)
    {
        using var scratch = new Scratch(delay);
        var line = scratch.Samples;
        float dulled = 0;
        for (int i = 0; i < send.Length; i++)
        {
            // The slot holds what was written one delay ago, so it must be read before it is
            // overwritten.
            dulled += 0.5f * (line[i % delay] - dulled);
            line[i % delay] = send[i] + dulled * feedback;
            mix[i * 2 + channel] += dulled;
        }
    }

    static Recording Master(ReadOnlySpan<float> mix)
    {
        // Above zero, so that a silent mix divides to 0 and not to NaN.
        float loudest = float.Epsilon;
        foreach (float sample in mix)
            loudest = Math.Max(loudest, Math.Abs(sample));

        var recording = new Recording(mix.Length);
        var samples = recording.Samples;
        for (int i = 0; i < mix.Length; i++)
            samples[i] = (short)(mix[i] / loudest * Peak * short.MaxValue);
        return recording;
    }
}
