/*
 * Lets the client copy text to the desktop through SDL's clipboard call.
 */
using Duskward.Client.Services;
using static SDL.SDL3;

namespace Duskward.Desktop;

/// <summary>The desktop's clipboard.</summary>
sealed class SystemClipboard : IClipboard
{
    public void Copy(string text) => SDL_SetClipboardText(text);
}
