namespace Duskward.Engine.Audio;

/// <summary>One playing of a clip. It keeps time by the game's real clock, so it behaves the same with no sound device.</summary>
public sealed class Voice
{
    readonly double _end;
    volatile bool _stopped;
    float _heardVolume;
    int _position;

    internal Voice(SoundClip clip, float volume, bool loop)
    {
        (Clip, Volume, Loops, _heardVolume) = (clip, volume, loop, volume);
        _end = loop ? double.PositiveInfinity : Time.Real + clip.Duration;
    }

    public SoundClip Clip { get; }

    /// <summary>0 to 1.</summary>
    public float Volume { get; set; }

    public bool Loops { get; }

    public bool IsPlaying => !_stopped && Time.Real < _end;

    public void Stop() => _stopped = true;

    /// <summary>Adds the next samples to the buffer; false once there are no more.</summary>
    internal bool MixInto(Span<float> buffer)
    {
        bool stopped = _stopped;
        if (Clip.Samples is not { Length: > 0 } recording)
            return !stopped;
        var samples = recording.Samples;

        // A change of volume is spread over the buffer, or it would click.
        float target = stopped ? 0 : Volume;
        float ramp = (target - _heardVolume) / buffer.Length;
        for (int i = 0; i < buffer.Length; i++)
        {
            if (_position == samples.Length)
            {
                if (!Loops)
                    return false;
                _position = 0;
            }
            buffer[i] += samples[_position++] * (_heardVolume + ramp * i) / short.MaxValue;
        }
        _heardVolume = target;
        return !stopped;
    }
}
