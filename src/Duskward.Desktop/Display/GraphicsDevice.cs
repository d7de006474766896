namespace Duskward.Desktop.Display;

/// <summary>
/// Whether the machine has a graphics device for OpenGL to draw with. Without one, its driver could only imitate a card
/// on the processor, which the window does better itself, and loading that driver merely to turn it down would keep
/// tens of megabytes of its code in memory for as long as the game runs, since it cannot be unloaded.
/// </summary>
static class GraphicsDevice
{
    /// <summary>
    /// Where Linux shows a graphics device to programs: to the open drivers, to the closed one, and a host's card to a
    /// virtual machine.
    /// </summary>
    static readonly string[] LinuxNodes = ["/dev/dri", "/dev/nvidiactl", "/dev/dxg"];

    /// <summary>Other systems are given the benefit of the doubt, and their driver is asked.</summary>
    public static bool MayBePresent => !OperatingSystem.IsLinux() || LinuxNodes.Any(Path.Exists);
}
