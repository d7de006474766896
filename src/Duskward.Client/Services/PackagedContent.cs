namespace Duskward.Client.Services;

/// <summary>A build that carries all its content, so that nothing is ever missing.</summary>
public sealed class PackagedContent : IContentSource
{
    public Task Initialize() => Task.CompletedTask;

    public Task<bool> HasCatalogUpdates() => Task.FromResult(false);

    public Task UpdateCatalogs() => Task.CompletedTask;

    public Task<long> GetDownloadSize(string label) => Task.FromResult(0L);

    public ContentDownload Download(string label) => new(0) { State = DownloadState.Done };
}
