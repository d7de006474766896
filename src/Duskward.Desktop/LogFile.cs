namespace Duskward.Desktop;

/// <summary>The log in the data folder, which is also the crash report. It never outgrows two small files.</summary>
sealed class LogFile(string dataFolder)
{
    const long LargestSize = 1 << 20;

    readonly string _path = Path.Combine(dataFolder, "duskward.log");
    readonly Lock _writing = new();
    string? _lastEntry;

    public void Write(LogEntry entry)
    {
        lock (_writing)
        {
            // A fault in per-frame code would otherwise be written sixty times a second.
            string text = entry.ToString();
            if (text == _lastEntry)
                return;
            _lastEntry = text;
            try
            {
                if (new FileInfo(_path) is { Exists: true, Length: > LargestSize })
                    File.Move(_path, _path + ".old", overwrite: true);
                File.AppendAllLines(_path, [$"{TimeProvider.System.GetUtcNow():u} {text}"]);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine(text);
            }
        }
    }
}
