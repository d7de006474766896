namespace Duskward.Server.Hosting;

/// <summary>What a host types into a running server's console, a line at a time.</summary>
static class HostConsole
{
    public const string Help = "Type \"notice TEXT\" to send TEXT across every player's notice strip.";

    /// <summary>Reads commands until the input ends; each answers with a line of its own.</summary>
    public static async Task Run(TextReader input, TextWriter output, GameServer server)
    {
        while (await input.ReadLineAsync() is { } line)
            await output.WriteLineAsync(await Do(line.Trim(), server));
    }

    static async Task<string> Do(string line, GameServer server) =>
        line.Split(' ', 2, StringSplitOptions.TrimEntries) switch
        {
            ["notice", var text] => await server.PostNotice(text)
                ? "Notice sent."
                : "A notice holds 1 to 200 visible characters.",
            [""] => "",
            _ => Help,
        };
}
