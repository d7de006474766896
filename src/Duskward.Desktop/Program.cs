using System.CommandLine;
using Duskward.Desktop;

NativeHeap.Configure();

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
var game = new RootCommand("Duskward: an idle role-playing game.") { data };
game.SetAction(given => new Launcher(Path.GetFullPath(given.GetRequiredValue(data))).Play());
return game.Parse(args).Invoke();
