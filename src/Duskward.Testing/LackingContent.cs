using Duskward.Client.Services;

namespace Duskward.Testing;

/// <summary>A machine that lacks as many bytes of every label, and gets them when the test says so.</summary>
public sealed class LackingContent(long bytesPerLabel) : IContentSource
{
    readonly Dictionary<string, ContentDownload> _downloads = [];

    /// <summary>What starting up comes to; replace it with a task that fails or never ends.</summary>
    public Task Initializing { get; set; } = Task.CompletedTask;

    public Task Initialize() => Initializing;

    public Task<bool> HasCatalogUpdates() => Task.FromResult(true);

    public Task UpdateCatalogs() => Task.CompletedTask;

    public Task<long> GetDownloadSize(string label) =>
        Task.FromResult(_downloads.GetValueOrDefault(label)?.State == DownloadState.Done ? 0 : bytesPerLabel);

    public ContentDownload Download(string label) =>
        _downloads.GetValueOrDefault(label) is { State: DownloadState.Done } done
            ? done
            : _downloads[label] = new(bytesPerLabel);

    /// <summary>Brings every running download to a share of its size; the whole of it ends the download.</summary>
    public void Deliver(double share)
    {
        foreach (var download in _downloads.Values.Where(download => download.State == DownloadState.Running))
        {
            download.DownloadedBytes = (long)(download.Size * share);
            download.State = share < 1 ? DownloadState.Running : DownloadState.Done;
        }
    }

    public void Fail(string label) => _downloads[label].State = DownloadState.Failed;
}
