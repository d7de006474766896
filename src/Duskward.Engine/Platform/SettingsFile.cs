/*
 * Loads the settings into a dictionary at construction and answers reads from memory after that.
 * Changes touch only the dictionary and raise a flag; the check made each frame turns that flag
 * into a write once enough real time has passed, and shutdown writes what is left. Without a path,
 * reads and changes still work but nothing reaches the disk.
 */
using System.Text.Json;

namespace Duskward.Engine.Platform;

/// <summary>Keeps the settings in one JSON file, and spaces out the writes.</summary>
sealed class SettingsFile : ISystem
{
    const double FlushInterval = 1;

    /// <summary>Changes that nobody flushed are written too, only less eagerly.</summary>
    const double IdleInterval = 10;

    static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    readonly Dictionary<string, string> _values = [];
    readonly string? _path;
    /// <summary>
    /// Minus infinity makes the first change due at the next frame check.
    /// </summary>
    double _lastWrite = double.NegativeInfinity;
    bool _changed;
    bool _flushAsked;

    public SettingsFile()
    {
        if (App.DataFolder is not { } folder)
            return;
        _path = Path.Combine(folder, "settings.json");
        try
        {
            _values = Read(_path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{_path} cannot be opened, so this run's settings are not saved: {exception.Message}");
            // Write returns at once without a path, so a file that could not be read is not
            // overwritten.
            _path = null;
        }
    }

    public string? Find(string key) => _values.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        // Compared before the assignment, so that storing an equal value causes no write.
        _changed |= Find(key) != value;
        _values[key] = value;
    }

    public void Remove(string key) => _changed |= _values.Remove(key);

    public void Clear()
    {
        _values.Clear();
        _changed = true;
    }

    public void WriteSoon() => _flushAsked = true;

    public void Write(bool durable)
    {
        if (!_changed || _path is null)
            return;
        (_lastWrite, _flushAsked) = (Time.Real, false);
        // The time is already stamped, but the changed flag falls only on success, so a failed
        // write is retried after an interval and not on the next frame.
        try
        {
            AtomicFile.Write(_path, JsonSerializer.SerializeToUtf8Bytes(_values, Indented), durable);
            _changed = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{_path} cannot be written: {exception.Message}");
        }
    }

    void ISystem.OnFrame()
    {
        // After a write at 5.0, a change is due from 6.0 if a flush was asked for, otherwise from
        // 15.0.
        if (_changed && Time.Real - _lastWrite >= (_flushAsked ? FlushInterval : IdleInterval))
            Write(durable: false);
    }

    void ISystem.OnShutdown() => Write(durable: true);

    static Dictionary<string, string> Read(string path)
    {
        if (!File.Exists(path))
            return [];
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path))
                ?? throw new JsonException("It holds no object.");
        }
        catch (JsonException exception)
        {
            // With damaged-1 taken, this picks damaged-2.
            string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(IsFree);
            File.Move(path, aside);
            Log.Warning($"{path} is damaged and was set aside as {aside}: {exception.Message}");
            return [];
        }

        static bool IsFree(string name) => !File.Exists(name);
    }
}
