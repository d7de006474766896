/*
 * Asks SDL for the charge at each read; a percentage left or set at -1 means unknown and gives
 * null.
 */
using Duskward.Client.Services;
using static SDL.SDL3;

namespace Duskward.Desktop;

/// <summary>A laptop's battery.</summary>
sealed class SystemBattery : IBattery
{
    public unsafe int? Percent
    {
        get
        {
            int percent = -1;
            SDL_GetPowerInfo(null, &percent);
            return percent < 0 ? null : percent;
        }
    }
}
