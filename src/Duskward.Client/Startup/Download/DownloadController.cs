/*
 * Wraps the content source's tasks and downloads in routines that a scene can wait for. Measure
 * must come first, because Download reports its progress against the TotalSize that Measure
 * stored. Both leave their outcome in HasFailed, which the caller reads once the routine has
 * ended.
 */
namespace Duskward.Client.Startup;

/// <summary>Fetches the remote content in two routines: one measures what is missing, the other downloads it.</summary>
public sealed class DownloadController(IContentSource source)
{
    const float PatienceSeconds = 20;

    static readonly string[] Labels = ["Skill", "Monster", "Effect"];

    /// <summary>The bytes that the last measuring found missing.</summary>
    public long TotalSize { get; private set; }

    /// <summary>Whether the last routine gave up.</summary>
    public bool HasFailed { get; private set; }

    public IEnumerator<Wait> Measure()
    {
        var measuring = MeasureAsync();
        double deadline = Time.Real + PatienceSeconds;
        do yield return Wait.Frame;
        while (!measuring.IsCompleted && Time.Real < deadline);

        // A task still pending after 20 real seconds counts as failed, just like one that threw,
        // and TotalSize then keeps its old value.
        HasFailed = !measuring.IsCompletedSuccessfully;
        if (HasFailed)
            Log.Warning(
                $"The content was not measured: {measuring.Exception?.GetBaseException().Message ?? "no answer"}"
            );
        else
            TotalSize = measuring.Finished();
    }

    /// <param name="progressed">Hears of every change in the count of bytes.</param>
    public IEnumerator<Wait> Download(Action<DownloadProgressStatus> progressed)
    {
        var downloads = Array.ConvertAll(Labels, source.Download);
        // Starts at -1 so that a count of 0 bytes is reported too.
        for (long reported = -1; ; )
        {
            yield return Wait.Frame;
            // The last label still running gives its name: while Skill and Monster both run, it is
            // Monster. One failure does not end the loop for the others.
            int arriving = Array.FindLastIndex(downloads, download => download.State == DownloadState.Running);
            if (arriving < 0)
                break;
            long bytes = downloads.Sum(download => download.DownloadedBytes);
            if (bytes != reported)
                progressed(
                    new(
                        Labels[arriving],
                        bytes,
                        TotalSize,
                        downloads[arriving].DownloadedBytes,
                        downloads[arriving].Size
                    )
                );
            reported = bytes;
        }
        HasFailed = downloads.Any(download => download.State == DownloadState.Failed);
    }

    async Task<long> MeasureAsync()
    {
        // The catalogs are brought up to date before the sizes are asked, so that the sizes are
        // those of the new content.
        await source.Initialize();
        if (await source.HasCatalogUpdates())
            await source.UpdateCatalogs();
        return (await Task.WhenAll(Labels.Select(source.GetDownloadSize))).Sum();
    }
}
