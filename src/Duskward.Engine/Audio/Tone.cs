/*
 * Works out a note sample by sample: an oscillator, bent by a modulator and perhaps doubled by a
 * detuned twin, runs through a lowpass and a highpass, then the envelope, drive and gain. Phases
 * are counted in cycles from 0 to 1, and pitch in steps per sample. Pitch, bell and cutoff are
 * renewed once per control block, the rest at each sample.
 */
namespace Duskward.Engine.Audio;

/// <summary>Synthesises one note: oscillator, filters, envelope.</summary>
static class Tone
{
    const float Step = 1f / Mixer.SampleRate;
    const float VibratoRate = 5.5f;
    const float VibratoOnset = 0.3f;

    /// <summary>Time constants in a stated decay or release: after it, about 1 % of the level is left.</summary>
    const float Fall = 4.6f;

    /// <summary>Pitch and filter move slowly enough to be worked out once for this many samples.</summary>
    const int ControlBlock = 16;

    /// <summary>
    /// The caller owns the result and must dispose it. It spans the length and the release after
    /// it.
    /// </summary>
    public static Scratch Render(Instrument instrument, int pitch, float length)
    {
        var tone = new Scratch((int)((length + instrument.Release) * Mixer.SampleRate));
        var samples = tone.Samples;
        // Seeded by pitch, so that the same note has the same noise each time.
        var noise = new Random(pitch);
        var filter = new Lowpass();
        float detune = Semitones(instrument.Detune / 100);
        // At 0 Hz this is 0, so rumble stays 0 and nothing is taken away.
        float highpass = 1 - MathF.Exp(-MathF.Tau * instrument.Highpass * Step);
        float phase = 0,
            twin = 0.37f,
            modulator = 0,
            rumble = 0,
            advance = 0,
            brightness = 0;

        for (int i = 0; i < samples.Length; i++)
        {
            float time = i * Step;
            if (i % ControlBlock == 0)
            {
                float gliding = MathF.Exp(-time / instrument.Glide);
                float vibrato = MathF.Sin(MathF.Tau * VibratoRate * time) * Math.Min(1, time / VibratoOnset);
                // Cycles per sample: pitch 69 is 440 Hz, and 12 more doubles it. The slide starts
                // in full and fades to nothing.
                advance =
                    440 * Step * Semitones(pitch - 69 + instrument.Slide * gliding + instrument.Vibrato * vibrato);
                // Divided by a full turn, as the bend is added to a phase in cycles, not radians.
                brightness = instrument.Bell * MathF.Exp(-2 * time / instrument.Decay) / MathF.Tau;
                filter.Tune(instrument.Cutoff * MathF.Pow(2, instrument.Sweep * gliding), instrument.Resonance);
            }

            phase = Wrap(phase + advance);
            modulator = Wrap(modulator + advance * instrument.Ratio);
            float bend = brightness == 0 ? 0 : brightness * MathF.Sin(MathF.Tau * modulator);
            float value = Oscillate(instrument.Wave, Wrap(phase + bend), advance, noise);
            if (instrument.Detune != 0)
            {
                twin = Wrap(twin + advance * detune);
                value = 0.6f * (value + Oscillate(instrument.Wave, twin, advance, noise));
            }

            value = filter.Pass(value);
            rumble += highpass * (value - rumble);
            value = (value - rumble) * Envelope(instrument, time, length);
            // Drive comes after the envelope, so loud moments are bent more than quiet ones.
            samples[i] = instrument.Gain * (instrument.Drive > 0 ? MathF.Tanh(value * instrument.Drive) : value);
        }
        return tone;
    }

    static float Semitones(float count) => MathF.Pow(2, count / 12);

    /// <summary>
    /// Floor also brings negative phases into range, as a bend can cause: -0.25 becomes 0.75.
    /// </summary>
    static float Wrap(float phase) => phase - MathF.Floor(phase);

    static float Envelope(Instrument instrument, float time, float length)
    {
        // An attack of 0 skips the division. The decay starts from 1, where the attack ends, so
        // the level does not jump.
        float level =
            time < instrument.Attack
                ? time / instrument.Attack
                : float.Lerp(instrument.Sustain, 1, MathF.Exp(-Fall * (time - instrument.Attack) / instrument.Decay));
        // Scales whatever level the note has reached, even in mid-attack; halfway through the
        // release a quarter is left.
        float left = time <= length ? 1 : 1 - (time - length) / instrument.Release;
        return level * left * left;
    }

    /// <summary>
    /// A square is two saws half a cycle apart: their slopes cancel, leaving 1 in the first half
    /// and -1 in the second.
    /// </summary>
    static float Oscillate(Waveform wave, float phase, float advance, Random noise) =>
        wave switch
        {
            Waveform.Sine => MathF.Sin(MathF.Tau * phase),
            Waveform.Triangle => 4 * MathF.Abs(phase - 0.5f) - 1,
            Waveform.Saw => Saw(phase, advance),
            Waveform.Square => Saw(Wrap(phase + 0.5f), advance) - Saw(phase, advance),
            _ => 2 * noise.NextSingle() - 1,
        };

    /// <summary>The jump is rounded off over two samples; a hard one would alias into a whine on high notes.</summary>
    static float Saw(float phase, float advance)
    {
        // Only within one step of the jump are these above 0. With a step of 0.01, phase 0.995
        // gives 0.74 and 0.005 gives -0.74, in place of 0.99 and -0.99.
        float after = Math.Max(0, 1 - phase / advance);
        float before = Math.Max(0, 1 - (1 - phase) / advance);
        return 2 * phase - 1 + after * after - before * before;
    }

    /// <summary>A two-pole filter that stays stable while its cutoff moves.</summary>
    struct Lowpass
    {
        float _warp,
            _damping,
            _band,
            _low;

        public void Tune(float cutoff, float resonance)
        {
            // The tangent shoots up towards half the sample rate, so the cutoff stops at 0.45 of
            // it. Capping resonance keeps the damping above 0.
            _warp = MathF.Tan(MathF.PI * Math.Clamp(cutoff * Step, 0.0005f, 0.45f));
            _damping = 1.5f * (1 - Math.Clamp(resonance, 0, 0.95f));
        }

        public float Pass(float input)
        {
            // Solves both poles for the current input at once, with no sample of delay in the
            // feedback.
            float band = (_band + _warp * (input - _low)) / (1 + _warp * (_warp + _damping));
            float low = _low + _warp * band;
            (_band, _low) = (2 * band - _band, 2 * low - _low);
            return low;
        }
    }
}
