/*
 * Reads tab-separated text files into one dictionary per language. Packaged builds the table from
 * the content folder's files on first use and keeps it by folder; the constructor does all the
 * reading, and Find only looks up. Files share one set of keys, and a faulty line is listed in
 * Faults instead of stopping the load.
 */
using System.Collections.Concurrent;

namespace Duskward.Engine.Assets;

/// <summary>The texts of all <c>.tsv</c> files: a header of "key" and language codes, then one text to a line.</summary>
public sealed class StringTable
{
    static readonly ConcurrentDictionary<string, StringTable> ByFolder = new();

    /// <summary>
    /// Keeps the order in which the headers first name the languages, which Languages passes on.
    /// </summary>
    readonly OrderedDictionary<string, Dictionary<string, string>> _languages = [];
    readonly Dictionary<string, string> _origins = [];
    readonly List<string> _faults = [];

    StringTable(IEnumerable<string> files)
    {
        foreach (string file in files)
            Read(file);
    }

    public static StringTable Packaged => ByFolder.GetOrAdd(Content.Folder, static _ => new(Content.Files(".tsv")));

    public IReadOnlyList<string> Languages => _languages.Keys;

    /// <summary>Every key, with the file and line where it stands.</summary>
    public IReadOnlyDictionary<string, string> Origins => _origins;

    /// <summary>The lines that were passed over, and why.</summary>
    public IReadOnlyList<string> Faults => _faults;

    /// <summary>
    /// Gives null for an unknown language as for an unknown key; falling back to another language
    /// is left to the caller.
    /// </summary>
    public string? Find(string language, string key) =>
        _languages.TryGetValue(language, out var texts) ? texts.GetValueOrDefault(key) : null;

    void Read(string file)
    {
        string[] lines = File.ReadAllLines(file);
        string[] header = lines.FirstOrDefault("").Split('\t');
        // The first cell heads the key column and is skipped. A language that an earlier file
        // named keeps its texts.
        foreach (string language in header.Skip(1))
            _languages.TryAdd(language, []);

        for (int i = 1; i < lines.Length; i++)
        {
            if (lines[i] is "" or ['#', ..])
                continue;
            string[] cells = lines[i].Split('\t');
            string origin = $"{Path.GetFileName(file)}, line {i + 1}";
            // The cell count is checked before the key is claimed, so a line of the wrong width
            // does not block a good one later. Of two lines with the same key, the first read
            // wins.
            if (cells.Length != header.Length)
                _faults.Add($"{origin}: {cells.Length} cells where the header has {header.Length}");
            else if (!_origins.TryAdd(cells[0], origin))
                _faults.Add($"{origin}: \"{cells[0]}\" already stands in {_origins[cells[0]]}");
            else
                for (int column = 1; column < cells.Length; column++)
                    _languages[header[column]][cells[0]] = cells[column].Replace("\\n", "\n");
        }
    }
}
