namespace Duskward.Engine.Audio;

/// <summary>Mixes the playing voices for a sound device. Until one connects, nothing is synthesised or mixed.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    const int MostVoices = 32;

    /// <summary>Above this level the mix is bent smoothly towards full scale, so a crowd of hits never clips.</summary>
    const float Knee = 0.7f;

    readonly List<Voice> _voices = [];
    bool _connected;

    /// <summary>Raised for every voice that starts, heard or not.</summary>
    public event Action<Voice>? Started;

    public static Voice Play(SoundClip clip, float volume = 1, bool loop = false)
    {
        var voice = new Voice(clip, volume, loop);
        Runtime.Get<Mixer>().Add(voice);
        return voice;
    }

    /// <summary>Says that a device will call <see cref="Mix"/> from now on.</summary>
    public void Connect() => _connected = true;

    /// <summary>Fills the buffer with interleaved stereo. Called on the device's thread.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (_voices)
        {
            for (int i = _voices.Count - 1; i >= 0; i--)
                if (!_voices[i].MixInto(buffer))
                    Remove(i);
        }
        foreach (ref float sample in buffer)
            if (Math.Abs(sample) - Knee is > 0 and var excess)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }

    void Add(Voice voice)
    {
        Started?.Invoke(voice);
        if (!_connected)
            return;
        voice.Clip.Hold();
        lock (_voices)
        {
            if (_voices.Count >= MostVoices && _voices.FindIndex(static other => !other.Loops) is >= 0 and var oldest)
                Remove(oldest);
            _voices.Add(voice);
        }
    }

    void Remove(int index)
    {
        _voices[index].Clip.LetGo();
        _voices.RemoveAt(index);
    }
}
