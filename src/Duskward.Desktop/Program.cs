/*
 * Reads the command line and plays the game with it; the launcher's exit code becomes the
 * process's. The allocator is set first, because its limits must stand before other threads start.
 */
using System.CommandLine;
using Duskward.Desktop;
using Duskward.Rules;

NativeHeap.Configure();

// DoNotVerify gives the path even when the folder does not exist yet.
var data = new Option<string>("--data")
{
    Description = "The folder that holds the save, the settings and the log.",
    HelpName = "DIR",
    DefaultValueFactory = _ =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Duskward"
        ),
};
var server = new Option<string?>("--server")
{
    Description = "Plays on the shared server at this address (http or https) instead of a server of its own.",
    HelpName = "URL",
};
// Turns a bad address into a parse error, so the action does not run. Otherwise its null would
// read as "no shared server" and start a local one.
server.Validators.Add(result =>
{
    if (result.GetValueOrDefault<string?>() is { } address && ServerOf(address) is null)
        result.AddError("The server's address must be an absolute http or https address.");
});
var game = new RootCommand("Duskward: an idle role-playing game.") { data, server };
// ServerOf drops the query and settles the slash: the paths /play and /play/?a=1 both become
// /play/.
game.SetAction(given =>
    new Launcher(
        Path.GetFullPath(given.GetRequiredValue(data)),
        given.GetValue(server) is { } address ? ServerOf(address) : null
    ).Play()
);
return game.Parse(args).Invoke();

// The game's paths hang below the root, which ends with a slash.
static ServerAddresses? ServerOf(string text) =>
    Uri.TryCreate(text, UriKind.Absolute, out var address)
    && (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps)
        ? new(address.GetLeftPart(UriPartial.Path).TrimEnd('/') + "/")
        : null;
