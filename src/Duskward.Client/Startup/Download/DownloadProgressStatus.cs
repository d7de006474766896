namespace Duskward.Client.Startup;

/// <summary>How far a download is: over all labels, and for the last label that is still arriving.</summary>
public readonly record struct DownloadProgressStatus(
    string Label,
    long DownloadedBytes,
    long TotalBytes,
    long LabelDownloadedBytes,
    long LabelSize
)
{
    public float TotalProgress => Share(DownloadedBytes, TotalBytes);

    public float LabelPercent => Share(LabelDownloadedBytes, LabelSize);

    static float Share(long part, long whole) => whole > 0 ? (float)part / whole : 0;
}
