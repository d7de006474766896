using Duskward.Client.Services;
using Duskward.Desktop.Display;

namespace Duskward.Desktop;

/// <summary>The desktop's message box, over the game's window.</summary>
sealed class SystemMessageBox(Window window) : IMessageBox
{
    public void Show(string message) => window.Alert(message);
}
