using Duskward.Client.Core;
using Duskward.Client.Services;

namespace Duskward.Testing;

/// <summary>
/// A battery, a browser, a clipboard, a message box and a notification tray that only remember what they were given.
/// </summary>
public sealed class FakeDesktop : IBattery, IBrowser, IClipboard, IMessageBox, INotifications
{
    public int? Percent { get; set; }

    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>Off, no browser starts, as on a machine without one.</summary>
    public bool HasBrowser { get; set; } = true;

    public string Copied { get; private set; } = "";

    public List<LocalNotification> Scheduled { get; } = [];

    /// <summary>What the message box said, each with the ending that the game had asked for when it was shown.</summary>
    public List<(string Text, ExitRequest Exit)> Messages { get; } = [];

    public bool NeedsPermission { get; set; }

    public bool HasPermission { get; private set; }

    /// <summary>What the user will say when asked for the permission.</summary>
    public PermissionAnswer Answer { get; set; }

    public bool Open(Uri link)
    {
        if (HasBrowser)
            OpenedLinks.Add(link);
        return HasBrowser;
    }

    public void Copy(string text) => Copied = text;

    public void Show(string message) => Messages.Add((message, App.Exit));

    public void RequestPermission(Action<PermissionAnswer> answered)
    {
        HasPermission = Answer == PermissionAnswer.Granted;
        answered(Answer);
    }

    public void RegisterChannel(string id, string name, string description) { }

    public void Schedule(LocalNotification notification) => Scheduled.Add(notification);

    public void CancelAll() => Scheduled.Clear();

    internal void Install()
    {
        Runtime.Set<IBrowser>(this);
        PlatformServices.Current.Battery = this;
        PlatformServices.Current.Clipboard = this;
        PlatformServices.Current.MessageBox = this;
        PlatformServices.Current.Notifications = this;
    }
}
