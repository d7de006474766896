/*
 * Builds the check command and runs its checks, gathering what they find into one list of faults
 * that decides the exit code. The command's action may first rewrite the list of wire names, then
 * calls Run. Run prints the paths if asked, then the faults, then a block of named counts.
 */
using Duskward.Tools.Check.Code;
using Duskward.Tools.Check.Tables;
using Duskward.Tools.Check.Wire;

namespace Duskward.Tools.Check;

/// <summary>Prints every fault in the content and on the wire, and fails if there is one.</summary>
public static class CheckVerb
{
    public static Command Create()
    {
        // The default factory makes the argument optional: it supplies the folder when none is
        // given.
        var folder = new Argument<string>("DIR")
        {
            Description = "The content folder; the packaged one without it.",
            DefaultValueFactory = _ => new RuntimeOptions().ContentFolder,
        };
        var paths = new Option<bool>("--paths")
        {
            Description = "Also lists every path that the client sends, and how the server and the soak stand to it.",
        };
        var writeWire = new Option<bool>("--write-wire")
        {
            Description = $"Writes the wire's names to {WireNames.ListPath} after a change of one that is meant.",
        };
        var verb = new Command(
            "check",
            "Checks tables, texts, art and sound against each other and the code, and the client's paths against the server."
        )
        {
            folder,
            paths,
            writeWire,
        };
        verb.SetAction(given =>
        {
            // Written before Run, so that the check of wire names in the same call meets the new
            // list.
            if (given.GetValue(writeWire))
                WireNames.Write(Sources.Root());
            return Run(given.GetRequiredValue(folder), Console.Out, given.GetValue(paths));
        });
        return verb;
    }

    /// <returns>The exit code.</returns>
    public static int Run(string folder, TextWriter output, bool listsPaths = false)
    {
        // Only this check takes the folder given; those of members and wire names start from the
        // source root. The list it returns is then extended in place by the others.
        var faults = ContentCheck.Run(Path.GetFullPath(folder));
        var wire = WireCheck.Run();
        faults.AddRange(wire.Faults);
        var unused = UnusedMembers.Check(Sources.Root(), UnusedMembers.Ours);
        faults.AddRange(unused);
        var renamed = WireNames.Check(Sources.Root());
        faults.AddRange(renamed);
        var untoured = UntouredPages.Check();
        faults.AddRange(untoured);
        if (listsPaths)
            wire.Paths.ForEach(output.WriteLine);
        faults.ForEach(output.WriteLine);
        // The total already holds the unused members, changed names and untoured pages counted
        // below: 2 unused members and 1 untoured page, with nothing else, give 3 here.
        output.WriteLine($"faults: {faults.Count}");
        output.WriteLine($"unserved_paths: {wire.Unserved}");
        output.WriteLine($"unsampled_paths: {wire.Unsampled}");
        output.WriteLine($"untyped_paths: {wire.Untyped}");
        output.WriteLine($"unused_members: {unused.Count}");
        // Has no list of its own, so it is counted by the ending of the fault's text; a fault
        // worded otherwise would drop out of this figure but stay in the total.
        output.WriteLine(
            $"unmeasured_quest_kinds: {faults.Count(fault => fault.Problem.EndsWith(MeasuredQuests.Problem, StringComparison.Ordinal))}"
        );
        output.WriteLine($"changed_wire_names: {renamed.Count}");
        output.WriteLine($"untoured_pages: {untoured.Count}");
        // Only faults fail the run; the path counts above do not enter into it by themselves.
        return faults.Count == 0 ? 0 : 1;
    }
}
