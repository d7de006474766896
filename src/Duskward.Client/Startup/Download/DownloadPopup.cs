/*
 * Leads the player through the download in one dialog whose text, bar and next button change with
 * each step. OnStarted builds it and starts Measure, which offers the download or, with nothing
 * missing, the way to the title scene. Download ends by offering that way too. The steps all go
 * through Show, and after a failure the next button measures again.
 */
namespace Duskward.Client.Startup;

/// <summary>The content download as a dialog of its own, for a scene that fetches content before the title.</summary>
public sealed class DownloadPopup : Component
{
    readonly DownloadController _downloader = new(PlatformServices.Current.Content);
    readonly Label _message = Kit.Paragraph().Named("message");
    readonly Bar _bar = Kit.Bar(Theme.GoldShade);
    readonly PlateButton _next = Kit.GoldButton("dialog_ok", null).Named("next");

    protected override void OnStarted()
    {
        var cancel = Kit.Button("title_quit", App.Quit, ButtonKind.Dark).Named("quit");
        Node.AddChild(Kit.Popup("download_title", _message, _bar, Kit.Even(cancel, _next)));
        Run(Measure());
    }

    static void Enter() => SystemManager.MoveScene(SceneNames.Title);

    IEnumerator<Wait> Measure()
    {
        Show("download_measuring", null);
        yield return Wait.For(_downloader.Measure());
        if (_downloader.HasFailed || _downloader.TotalSize == 0)
            ShowOutcome("download_nothing");
        else
            Show("download_asking", () => Run(Download()), ByteSize.Describe(_downloader.TotalSize));
    }

    IEnumerator<Wait> Download()
    {
        // Puts up the running state before the first report, so that the next button is off and
        // cannot start a second download.
        OnProgress(default);
        yield return Wait.For(_downloader.Download(OnProgress));
        ShowOutcome("download_finished");
    }

    void OnProgress(DownloadProgressStatus status)
    {
        // Show hides the bar, so the bar is switched on only after it.
        Show("download_running", null, $"{status.TotalProgress * 100:0.00}");
        var unit = ByteSize.GetProperByteUnit(status.TotalBytes);
        (_bar.Active, _bar.Fraction) = (true, status.TotalProgress);
        // Both figures use the unit of the total: 3,400,000 of 12,500,000 bytes reads 3/12MB.
        _bar.Label.Text =
            $"{ByteSize.ConvertByteByUnit(status.DownloadedBytes, unit)}/{ByteSize.Describe(status.TotalBytes)}";
    }

    void ShowOutcome(string successKey)
    {
        if (_downloader.HasFailed)
            Show("title_error_download", () => Run(Measure()));
        else
            Show(successKey, Enter);
    }

    /// <summary>
    /// A null action disables the next button, which leaves the player to wait or quit.
    /// </summary>
    void Show(string key, Action? next, params object?[] arguments)
    {
        _message.SetKey(key, arguments);
        _next.SetClick(next);
        (_next.Interactable, _bar.Active) = (next is not null, false);
    }
}
