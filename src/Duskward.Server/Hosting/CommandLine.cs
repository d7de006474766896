namespace Duskward.Server.Hosting;

/// <summary>The arguments of a server that runs alone.</summary>
static class CommandLine
{
    public const string Usage = "Usage: Duskward.Server --data DIR [--port N]";

    /// <summary>The options that the arguments ask for, or null when they make no sense.</summary>
    public static ServerOptions? Read(string[] args)
    {
        string? data = null;
        ushort port = 0;
        foreach (string[] pair in args.Chunk(2))
        {
            if (pair is ["--data", { Length: > 0 } folder])
                data = folder;
            else if (pair is not ["--port", var number] || !ushort.TryParse(number, out port))
                return null;
        }
        return data is null ? null : new ServerOptions(data) { Port = port };
    }
}
