/*
 * Gives a test its own runtime, temporary folder and log. Tests write content, step frames by hand
 * and look at the engine's static classes, which work on the running runtime. Disposing ends the
 * runtime and then removes the folder.
 */
using Duskward.Engine.Platform;

namespace Duskward.Engine.Tests;

/// <summary>A bare runtime over a throwaway folder, which serves as both its content and its data.</summary>
public sealed class Sandbox : IDisposable
{
    readonly RuntimeOptions _options;
    Runtime _runtime;

    public Sandbox(IHttpTransport? transport = null)
    {
        // Property initialisers run before this body, so Folder and Entries are already set.
        _options = new()
        {
            ContentFolder = Folder,
            DataFolder = Folder,
            Log = Entries.Add,
            Transport = transport ?? HttpTransport.Shared,
        };
        _runtime = new(_options);
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("duskward-").FullName;

    public List<LogEntry> Entries { get; } = [];

    public void Write(string path, string text) =>
        AtomicFile.Write(Path.Combine(Folder, path), System.Text.Encoding.UTF8.GetBytes(text));

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            _runtime.Step();
    }

    /// <summary>
    /// The folder, log and transport carry over, so a test can see what was saved to disk.
    /// </summary>
    public void Restart()
    {
        _runtime.Dispose();
        _runtime = new(_options);
    }

    public void Dispose()
    {
        // Closing the runtime may still write settings, so the folder must go last.
        _runtime.Dispose();
        Directory.Delete(Folder, recursive: true);
    }
}
