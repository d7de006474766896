using Duskward.Engine.Audio;

namespace Duskward.Client.Core;

/// <summary>The music, which changes with a short fade, and the sound effects.</summary>
public static class SoundManager
{
    const float FadeOutStep = 0.1f;
    const float FadeInStep = 0.05f;
    const float FadeInterval = 0.02f;
    const float EffectLevel = 0.5f;
    const float MutedUpTo = 0.1f;

    /// <summary>An effect cannot start again within this many game seconds, so a burst of hits makes one sound.</summary>
    const float RepeatGap = 0.015f;

    /// <summary>The music that sounds now; during a switch's fade-out, still the old one.</summary>
    public static Voice? Music => State.Music;

    static Data State => Runtime.Get<Data>();

    static float MusicVolume => PrefsManager.GetSettingSoundVolume(Define.SettingSoundType.BGM) * Define.MAX_BGM_VOLUME;

    /// <summary>Fades over to a piece. Asking again for the one last asked for changes nothing.</summary>
    public static void PlayBGM(BGM_Type folder, string name, bool loop = true)
    {
        if (Asset.Get<SoundClip>($"BGM/{folder}/{name}") is not { } clip || clip == State.Wanted)
            return;
        State.Wanted = clip;
        State.Switch?.Stop();
        State.Switch = Routine.Start(SwitchTo(clip, loop));
    }

    public static void PlaySFX(SFX_Type folder, string name, float volume = 1)
    {
        float setting = PrefsManager.GetSettingSoundVolume(Define.SettingSoundType.SFX);
        if (setting <= MutedUpTo)
            return;

        if (!State.Effects.TryGetValue((folder, name), out var effect))
            effect.Clip = Asset.Get<SoundClip>($"SFX/{folder}/{name}");
        else if (Time.Game < effect.FreeAt)
            return;

        State.Effects[(folder, name)] = (effect.Clip, Time.Game + RepeatGap);
        if (effect.Clip is not null)
            Mixer.Play(effect.Clip, volume * EffectLevel * setting);
    }

    /// <summary>Brings the playing music to the saved volume. A fade under way finds it by itself.</summary>
    public static void FollowVolumeSetting()
    {
        if (State.Switch is not { IsRunning: true })
            Music?.Volume = MusicVolume;
    }

    static IEnumerator<Wait> SwitchTo(SoundClip clip, bool loop)
    {
        while (Music is { Volume: > 0 } old)
        {
            old.Volume = Math.Max(0, old.Volume - FadeOutStep);
            yield return Wait.Seconds(FadeInterval);
        }
        Music?.Stop();

        var music = State.Music = Mixer.Play(clip, 0, loop);
        while (music.Volume != MusicVolume)
        {
            music.Volume = Math.Min(MusicVolume, music.Volume + FadeInStep);
            yield return Wait.Seconds(FadeInterval);
        }
    }

    sealed class Data
    {
        public readonly Dictionary<(SFX_Type Folder, string Name), (SoundClip? Clip, double FreeAt)> Effects = [];
        public SoundClip? Wanted;
        public Voice? Music;
        public Routine? Switch;
    }
}
