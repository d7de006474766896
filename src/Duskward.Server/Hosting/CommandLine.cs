using System.Net;

namespace Duskward.Server.Hosting;

/// <summary>The arguments of a server that runs alone.</summary>
static class CommandLine
{
    public const string Usage =
        "Usage: Duskward.Server --data DIR [--port N] [--listen ADDRESS] [--public-address HOST] [--certificate FILE.pfx]"
        + " [--shared] [--proxy ADDRESS[,ADDRESS...]]...\n"
        + $"  The certificate's password is read from the environment variable {PasswordVariable}.";

    /// <summary>Where a shared server finds the password of its certificate, so that it stays off the command line.</summary>
    public const string PasswordVariable = "DUSKWARD_CERTIFICATE_PASSWORD";

    /// <summary>A switch without a value, where every other argument has one.</summary>
    const string SharedSwitch = "--shared";

    /// <summary>The options that the arguments ask for, or null when they make no sense.</summary>
    public static ServerOptions? Read(string[] args)
    {
        string? data = null;
        ushort port = 0;
        var listen = IPAddress.Loopback;
        string? certificate = null;
        string? host = null;
        List<IPAddress> proxies = [];
        bool shared = args.Contains(SharedSwitch);
        foreach (string[] pair in args.Where(arg => arg != SharedSwitch).Chunk(2))
        {
            bool understood = pair switch
            {
                ["--data", { Length: > 0 } folder] => (data = folder) is not null,
                ["--port", var number] => ushort.TryParse(number, out port),
                ["--listen", var address] => IPAddress.TryParse(address, out listen!),
                ["--certificate", { Length: > 0 } file] => (certificate = file) is not null,
                ["--proxy", var list] => ReadAddresses(list, proxies),
                ["--public-address", var name] when Uri.CheckHostName(name) != UriHostNameType.Unknown => (host = name)
                    is not null,
                _ => false,
            };
            if (!understood)
                return null;
        }
        return data is null
            ? null
            : new ServerOptions(data)
            {
                Port = port,
                Listen = listen,
                PublicAddress = host,
                Shared = shared,
                Proxies = proxies,
                Certificate = certificate is null ? null : new(certificate, null),
            };
    }

    /// <summary>Adds the addresses of a list written with commas; false when any of them is not one.</summary>
    static bool ReadAddresses(string list, List<IPAddress> into)
    {
        foreach (string item in list.Split(',', StringSplitOptions.TrimEntries))
        {
            if (!IPAddress.TryParse(item, out IPAddress? address))
                return false;
            into.Add(address);
        }
        return true;
    }
}
