using Duskward.Client.Core;
using static SDL.SDL3;

namespace Duskward.Desktop;

/// <summary>The desktop's own browser. The address is handed over as it is, never through a shell.</summary>
sealed class SystemBrowser : IBrowser
{
    public bool Open(Uri link)
    {
        if (SDL_OpenURL(link.AbsoluteUri))
            return true;
        Log.Warning($"No browser opened {link}: {SDL_GetError()}");
        return false;
    }
}
