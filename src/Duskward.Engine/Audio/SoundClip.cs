namespace Duskward.Engine.Audio;

/// <summary>
/// A sound, synthesised from its score in the background when it is first heard. Music is let go once nothing plays it,
/// and synthesised again when next heard; effects are short and heard again and again, so they are kept.
/// </summary>
public sealed class SoundClip : IAsset<SoundClip>
{
    /// <summary>Seconds: a longer clip is music.</summary>
    const float LongestKept = 10;

    readonly Score _score;
    readonly Lock _gate = new();
    volatile Recording? _samples;
    bool _rendering;
    int _players;

    /// <exception cref="FormatException">The score is malformed.</exception>
    public SoundClip(string key, string score)
    {
        Key = key;
        _score = Score.Parse(score);
        Duration = (float)Synthesiser.Duration(_score);
    }

    public string Key { get; }

    /// <summary>Seconds.</summary>
    public float Duration { get; }

    /// <summary>Whether the samples are held, ready to be mixed.</summary>
    public bool IsReady => _samples is not null;

    /// <summary>Nothing until the clip is ready, or after it was let go. Read only by the mixer.</summary>
    internal Recording? Samples => _samples;

    bool IsMusic => Duration > LongestKept;

    /// <param name="key">The score's path inside content/sound, without its extension.</param>
    public static SoundClip? Read(string key) =>
        Content.ReadText($"sound/{key}", ".score") is { } score ? new(key, score) : null;

    /// <summary>Makes the clip ready now, and gives a copy of its interleaved stereo at <see cref="Mixer.SampleRate"/>.</summary>
    public short[] Render()
    {
        lock (_gate)
            return (_samples ??= Synthesiser.Render(_score)).Samples.ToArray();
    }

    /// <summary>Says that a voice of this clip joins the mix, and has the clip synthesised if it is not ready.</summary>
    internal void Hold()
    {
        lock (_gate)
        {
            _players++;
            if (_samples is not null || _rendering)
                return;
            _rendering = true;
        }
        Task.Run(Prepare);
    }

    /// <summary>Says that a voice of this clip has left the mix. Called on the device's thread, as it mixes.</summary>
    internal void LetGo()
    {
        lock (_gate)
        {
            if (--_players > 0 || !IsMusic || _samples is not { } samples)
                return;
            _samples = null;
            samples.Dispose();
        }
    }

    void Prepare()
    {
        var samples = Synthesiser.Render(_score);
        lock (_gate)
        {
            _rendering = false;
            if (_samples is null && (_players > 0 || !IsMusic))
                (_samples, samples) = (samples, null);
        }
        samples?.Dispose();
    }
}
