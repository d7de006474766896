namespace Duskward.Engine.Audio;

/// <summary>A sound, synthesised from its score in the background when it is first heard.</summary>
public sealed class SoundClip : IAsset<SoundClip>
{
    readonly Score _score;
    volatile short[]? _samples;
    bool _preparing;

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

    /// <summary>Nothing until the clip is ready.</summary>
    internal short[]? Samples => _samples;

    /// <param name="key">The score's path inside content/sound, without its extension.</param>
    public static SoundClip? Read(string key) =>
        Content.ReadText($"sound/{key}", ".score") is { } score ? new(key, score) : null;

    /// <summary>Interleaved stereo at <see cref="Mixer.SampleRate"/>.</summary>
    public short[] Render() => _samples ??= Synthesiser.Render(_score);

    internal void Prepare()
    {
        if (!_preparing)
            Task.Run(Render);
        _preparing = true;
    }
}
