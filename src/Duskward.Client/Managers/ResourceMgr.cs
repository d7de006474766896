using System.Globalization;
using Duskward.Engine.Audio;

namespace Duskward.Client.Managers;

/// <summary>
/// The older sound player: a source for each effect that sounds at once, one for each piece of music, all at the saved
/// volumes. Effects are found under "Sounds/FX/" and music under "Sounds/BGM/", by key.
/// </summary>
public sealed class ResourceMgr : SceneSingleton<ResourceMgr>
{
    const string FxPath = "Sounds/FX/{0}";
    const string BgmPath = "Sounds/BGM/{0}";

    readonly Dictionary<string, List<Source>> _FX = [];
    readonly Dictionary<string, Source> _BGM = [];
    string? _BGMNow;

    /// <summary>The effect sources made so far for a key.</summary>
    public int SourcesOf(string key) => _FX.GetValueOrDefault(Path(FxPath, key))?.Count ?? 0;

    public string? PlayingMusic => _BGMNow;

    /// <summary>A separate effect takes a source that is free, or a new one; otherwise the first one starts again.</summary>
    public void PlayFX(string key, bool separate)
    {
        if (key is "")
            return;
        string path = Path(FxPath, key);
        if (!_FX.TryGetValue(path, out var sources))
            _FX[path] = sources = [];
        var source = separate ? sources.Find(one => !one.IsPlaying) : sources.FirstOrDefault();
        if (source is null)
            sources.Add(source = new Source(path, Volume(Define.SettingSoundType.SFX)));
        source.Play(loop: false);
    }

    /// <summary>Asking for the piece that plays does not start it again.</summary>
    public void PlayBGM(string key)
    {
        string path = Path(BgmPath, key);
        if (!_BGM.TryGetValue(path, out var source))
            _BGM[path] = source = new Source(path, Volume(Define.SettingSoundType.BGM));
        if (path == _BGMNow)
            return;
        if (_BGMNow is { } playing)
            _BGM[playing].Stop();
        _BGMNow = path;
        source.Play(loop: true);
    }

    // Nothing calls these: StopBGM and StopFX. Music changes by playing the next piece and effects end by themselves;
    // kept for a scene that silences one.
    public void StopBGM(string path) => _BGM.GetValueOrDefault(path)?.Stop();

    public void StopFX(string key)
    {
        foreach (var source in _FX.GetValueOrDefault(Path(FxPath, key)) ?? [])
            source.Stop();
    }

    public void SetBGM(float volume)
    {
        foreach (var source in _BGM.Values)
            source.Volume = volume;
    }

    public void SetFX(float volume)
    {
        foreach (var source in _FX.Values.SelectMany(list => list))
            source.Volume = volume;
    }

    static string Path(string format, string key) => string.Format(CultureInfo.InvariantCulture, format, key);

    static float Volume(Define.SettingSoundType type) => PrefsManager.GetSettingSoundVolume(type);

    /// <summary>One source of sound: a packaged clip, and the voice it plays now, if any.</summary>
    sealed class Source(string path, float volume)
    {
        // "Sounds/FX/x" is packaged as "SFX/FX/x", "Sounds/BGM/x" as "BGM/x".
        readonly SoundClip? _clip = Asset.Get<SoundClip>(
            path.StartsWith("Sounds/FX/", StringComparison.Ordinal) ? "SFX/FX/" + path[10..] : path[7..]
        );
        Voice? _voice;

        public float Volume
        {
            get;
            set
            {
                field = value;
                _voice?.Volume = value;
            }
        } = volume;

        public bool IsPlaying => _voice?.IsPlaying == true;

        public void Play(bool loop)
        {
            _voice?.Stop();
            _voice = _clip is null ? null : Mixer.Play(_clip, Volume, loop);
        }

        public void Stop() => _voice?.Stop();
    }
}
