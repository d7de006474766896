namespace Duskward.Tools.Check;

/// <summary>Prints every fault in the content, and fails if there is one.</summary>
public static class CheckVerb
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR")
        {
            Description = "The content folder; the packaged one without it.",
            DefaultValueFactory = _ => new RuntimeOptions().ContentFolder,
        };
        var verb = new Command("check", "Checks tables, texts, art and sound against each other and the code.")
        {
            folder,
        };
        verb.SetAction(given => Run(given.GetRequiredValue(folder), Console.Out));
        return verb;
    }

    /// <returns>The exit code.</returns>
    public static int Run(string folder, TextWriter output)
    {
        var faults = ContentCheck.Run(Path.GetFullPath(folder));
        faults.ForEach(output.WriteLine);
        output.WriteLine($"faults: {faults.Count}");
        return faults.Count == 0 ? 0 : 1;
    }
}
