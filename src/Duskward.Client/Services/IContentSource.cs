namespace Duskward.Client.Services;

/// <summary>Where the content that is not packaged with the game comes from. It is asked for by label.</summary>
public interface IContentSource
{
    Task Initialize();

    Task<bool> HasCatalogUpdates();

    Task UpdateCatalogs();

    /// <summary>The bytes of a label that are not on this machine yet.</summary>
    Task<long> GetDownloadSize(string label);

    ContentDownload Download(string label);
}

/// <summary>One label on its way. Its source keeps it up to date.</summary>
public sealed class ContentDownload(long size)
{
    public long Size => size;

    public long DownloadedBytes { get; set; }

    public DownloadState State { get; set; }
}

/// <summary>How a <see cref="ContentDownload"/> stands.</summary>
public enum DownloadState
{
    Running,
    Done,
    Failed,
}
