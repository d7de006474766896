using System.Runtime.InteropServices;

namespace Duskward.Server.Hosting;

/// <summary>The process's allowance of open files, which every connection, the save and its journal draw on.</summary>
static class Descriptors
{
    const int OpenFilesResource = 7; // RLIMIT_NOFILE on Linux.

    /// <summary>Keeps this share of the allowance for all that is not a connection.</summary>
    const int ConnectionShare = 2;

    /// <summary>
    /// Raises the process's allowance to the most that the system lets it have, and gives the connections that fit in
    /// it with room to spare, at most <paramref name="wanted"/>.
    /// </summary>
    public static int Bound(int wanted)
    {
        if (!OperatingSystem.IsLinux())
            return wanted;
        try
        {
            if (GetLimit(OpenFilesResource, out Limit limit) != 0)
                return wanted;
            if (limit.Current < limit.Most && SetLimit(OpenFilesResource, limit with { Current = limit.Most }) == 0)
                limit = limit with { Current = limit.Most };
            return (int)Math.Min((ulong)wanted, limit.Current / ConnectionShare);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            return wanted;
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    record struct Limit(ulong Current, ulong Most);

    [DllImport("libc", EntryPoint = "getrlimit")]
    static extern int GetLimit(int resource, out Limit limit);

    [DllImport("libc", EntryPoint = "setrlimit")]
    static extern int SetLimit(int resource, in Limit limit);
}
