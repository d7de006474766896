namespace Duskward.Client.Services;

/// <summary>
/// The system's own message box, for a word that must reach the player when the game is about to close and will draw
/// nothing more. It waits for the player's OK.
/// </summary>
public interface IMessageBox
{
    void Show(string message);
}
