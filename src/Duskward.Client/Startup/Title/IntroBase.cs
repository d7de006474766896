/*
 * Shows the app version and how far the table download has come, read from CSVManager at each
 * LoadingCSV event. Its start also raises CheckServerInfo, which ServerCheck answers by asking the
 * server and, if the game may go on, loading the tables.
 */
namespace Duskward.Client.Startup;

/// <summary>The version and the tables' progress under the title picture. Showing it starts the server check.</summary>
public sealed class IntroBase : GameComponent
{
    readonly Label _loading = Kit.Value(TitleKit.Status).Centered().Named("progress");
    readonly Bar _bar = Kit.Bar(Theme.GoldShade);

    protected override void OnStarted()
    {
        var version = Kit.Value($"Ver.{ConfigManager.AppVersion}", Styles.MutedCaption).Named("version");
        Node.AddChild(version.At(Anchor.BottomRight, Theme.Margin, Theme.Margin));
        Node.AddChild(TitleKit.Foot(_loading, _bar));
        SetProgress(downloading: false);
        Listen<bool>(GameEvent.LoadingCSV, SetProgress);
        // Raised last, so the widgets and the listener are ready for the loading it leads to.
        Events.Raise(GameEvent.CheckServerInfo);
    }

    void SetProgress(bool downloading)
    {
        _loading.Text = CSVManager.IsLoading ? StringManager.GetLocalizedString("now_loading") : "";
        _bar.Visible = CSVManager.IsLoading && downloading;
        if (!_bar.Visible)
            return;
        // The cast keeps the fraction: 3 of 12 gives 0.25, where whole-number division would give
        // 0.
        _bar.Fraction = (float)CSVManager.curDownLoadIndex / CSVManager.MaxDownLoadIndex;
        _loading.Text += $" ({CSVManager.curDownLoadIndex} / {CSVManager.MaxDownLoadIndex})";
    }
}
