/*
 * Takes the title through the content download. OnStarted builds the prompt and the progress foot,
 * both hidden, and starts Measure, which either goes straight to Finish or opens the prompt. The
 * prompt's button runs Download, which ends in Finish too. Finish sends the title on to the login
 * phase or, after a failure, shows a notice whose action measures again.
 */
namespace Duskward.Client.Startup;

/// <summary>The title's download phase. With nothing missing it shows nothing and moves on to the sign-in.</summary>
public sealed class Bundle : Component
{
    readonly DownloadController _downloader = new(PlatformServices.Current.Content);
    readonly Label _size = Kit.Value(Styles.ItemName.Colored(Theme.Gain)).Centered().Named("size");
    readonly Label _label = Kit.Value(TitleKit.Status).Named("label");
    readonly Label _percent = Kit.Value(TitleKit.Status).Named("percent");
    readonly Bar _bar = Kit.Bar(Theme.GoldShade);
    Frame _prompt = null!;
    Widget _progress = null!;

    protected override void OnStarted()
    {
        var start = Kit.GoldButton("download_start", () => Run(Download())).Named("start");
        _prompt = Node.AddChild(
            TitleKit.Dialog("download_title", Kit.Paragraph("download_note"), Kit.Well(_size), start).Inactive()
        );
        _progress = Node.AddChild(TitleKit.Foot(Kit.Row(_label.Grow(), _percent), _bar).Inactive());
        Run(Measure());
    }

    IEnumerator<Wait> Measure()
    {
        yield return Wait.For(_downloader.Measure());
        // Both are asked, since a failed measuring leaves TotalSize as it was.
        if (_downloader.HasFailed || _downloader.TotalSize == 0)
        {
            Finish();
            yield break;
        }
        _size.Text = ByteSize.Describe(_downloader.TotalSize);
        _prompt.Active = true;
        _prompt.PlayOpening();
    }

    IEnumerator<Wait> Download()
    {
        (_prompt.Active, _progress.Active) = (false, true);
        yield return Wait.For(_downloader.Download(OnDownloadProgress));
        _progress.Active = false;
        Finish();
    }

    void OnDownloadProgress(DownloadProgressStatus status)
    {
        _label.SetKey("download_" + status.Label);
        // The text follows the whole download and the bar only the label now arriving, so the bar
        // can fall back when the label changes.
        _percent.Text = $"{status.TotalProgress * 100:0}%";
        _bar.Fraction = status.LabelPercent;
    }

    void Finish()
    {
        if (_downloader.HasFailed)
            TitleScene.Instance.Notice.Show("title_error_download", () => Run(Measure()));
        else
            Events.Send(GameEvent.TitlePhase, Define.TitlePhase.Login);
    }
}
