using System.Text;

namespace Duskward.Client.Services;

/// <summary>
/// The random ids by which this computer signs in. Losing one would lose its save, so each is a file of its own,
/// out of reach of whatever clears the settings.
/// </summary>
public static class LocalIds
{
    public const string Guest = "guest.id";
    public const string Account = "account.id";

    /// <summary>The id, made on first use; nothing if its file cannot be read or written. A damaged file is left as it is.</summary>
    public static string? Find(string name)
    {
        string path = Path.Combine(
            App.DataFolder ?? throw new InvalidOperationException("There is no data folder."),
            name
        );
        try
        {
            if (!File.Exists(path))
                AtomicFile.Write(path, Encoding.ASCII.GetBytes($"{Guid.NewGuid():N}"), durable: true);
            return File.ReadAllText(path).Trim() is { Length: > 0 } id ? id : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{name} is out of reach: {failure.Message}");
            return null;
        }
    }
}
