/*
 * Holds the sound settings that a score gives an instrument. Score starts from a waveform and the
 * defaults here, then applies each written setting through With; every note keeps a reference to
 * the result.
 */
namespace Duskward.Engine.Audio;

/// <summary>
/// Scores name these members, in any case, and Enum.Parse finds them, so renaming one breaks the
/// scores that use it.
/// </summary>
enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
}

/// <summary>How a score's notes sound. content/sound/README.md explains each setting.</summary>
sealed record Instrument(Waveform Wave)
{
    /// <summary>
    /// The defaults from here on hold for whatever a score leaves out; those without an initialiser
    /// are 0.
    /// </summary>
    public float Gain { get; init; } = 1;
    public float Pan { get; init; }
    public float Attack { get; init; } = 0.003f;
    public float Decay { get; init; } = 0.2f;
    public float Sustain { get; init; }
    public float Release { get; init; } = 0.05f;
    public float Slide { get; init; }
    public float Glide { get; init; } = 0.05f;
    public float Vibrato { get; init; }
    public float Detune { get; init; }
    public float Bell { get; init; }
    public float Ratio { get; init; } = 2;
    public float Cutoff { get; init; } = 16000;
    public float Sweep { get; init; }
    public float Resonance { get; init; }
    public float Highpass { get; init; }
    public float Drive { get; init; }
    public float Echo { get; init; }
    public float Reverb { get; init; }

    /// <summary>
    /// Gives a changed copy, so notes already made with the old instrument keep their sound. Names
    /// must match in lower case, and a new property needs its own arm here before scores can set
    /// it. For "saw gain=0.5 pan=0.2", Score calls this twice, each time on the last result; a
    /// repeated setting thus takes its last value. An unknown name throws, and Score.Parse adds the
    /// line number.
    /// </summary>
    public Instrument With(string setting, float value) =>
        setting switch
        {
            "gain" => this with { Gain = value },
            "pan" => this with { Pan = value },
            "attack" => this with { Attack = value },
            "decay" => this with { Decay = value },
            "sustain" => this with { Sustain = value },
            "release" => this with { Release = value },
            "slide" => this with { Slide = value },
            "glide" => this with { Glide = value },
            "vibrato" => this with { Vibrato = value },
            "detune" => this with { Detune = value },
            "bell" => this with { Bell = value },
            "ratio" => this with { Ratio = value },
            "cutoff" => this with { Cutoff = value },
            "sweep" => this with { Sweep = value },
            "resonance" => this with { Resonance = value },
            "highpass" => this with { Highpass = value },
            "drive" => this with { Drive = value },
            "echo" => this with { Echo = value },
            "reverb" => this with { Reverb = value },
            _ => throw new FormatException($"there is no setting \"{setting}\""),
        };
}
