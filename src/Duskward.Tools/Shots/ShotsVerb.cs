/*
 * Builds the shots command, which finds the concrete ITour classes by reflection and walks each
 * one in each chosen language. Create reads the arguments and hands them to Run, which walks the
 * pairs of tour and language in parallel, each with a Photographer of its own, and then prints
 * faults and totals. The exit code is 0 only when at least one walk ran and none had a fault.
 */
using Duskward.Engine.Drawing;
using Duskward.Engine.Text;

namespace Duskward.Tools.Shots;

/// <summary>Writes a picture of every screen in both languages, and fails on a text that is missing or does not fit.</summary>
public static class ShotsVerb
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { Description = "Walks only the tours whose name contains this." };
        var language = new Option<string>("--language") { Description = "en or ko; both without it." };
        var width = new Option<int>("--width")
        {
            Description = "In pixels.",
            DefaultValueFactory = _ => (int)Letterbox.CanvasWidth,
        };
        var verb = new Command("shots", "Writes a PNG of every screen and dialog.") { folder, only, language, width };
        verb.SetAction(given =>
            Run(
                given.GetRequiredValue(folder),
                Tours(given.GetValue(only) ?? ""),
                given.GetValue(language) is { } code ? [code] : ["en", "ko"],
                given.GetValue(width)
            )
        );
        return verb;
    }

    static int Run(string folder, IEnumerable<Type> tours, string[] languages, int width)
    {
        // This comes before any walk, so with both languages asked for and no Hangul font, the
        // English pictures are not taken either.
        if (languages.Contains("ko") && !Fonts.HasHangul)
        {
            Console.Error.WriteLine("The Korean pictures need a Hangul font. Install one, or pass --language en.");
            return 1;
        }

        // Walks run side by side, so their console lines come in no fixed order; ToList waits for
        // the last one before faults are counted.
        var walks = tours
            .SelectMany(tour => languages.Select(language => (tour, language)))
            .AsParallel()
            .Select(walk => Walk(walk.tour, new(folder, NameOf(walk.tour), walk.language, width)))
            .ToList();
        var faults = walks.SelectMany(walk => walk.Faults).ToList();
        faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"pictures: {walks.Sum(walk => walk.Taken)}");
        Console.WriteLine($"faults: {faults.Count}");
        // A filter that matches no tour gives no faults either, so the count of walks is checked
        // to make that exit with 1.
        return faults.Count == 0 && walks.Count > 0 ? 0 : 1;
    }

    static (int Taken, IReadOnlyList<string> Faults) Walk(Type tour, Photographer photographer)
    {
        string name = $"{NameOf(tour)} ({photographer.Language})";
        try
        {
            ((ITour)Activator.CreateInstance(tour)!).Walk(photographer);
            Console.WriteLine($"{name}: {photographer.Taken} pictures");
            return (photographer.Taken, photographer.Faults);
        }
        catch (Exception failure)
        {
            // An exception ends only this tour: its pictures still count, and the failure joins
            // its faults.
            return (photographer.Taken, [.. photographer.Faults, $"{name} broke off: {failure}"]);
        }
    }

    static IEnumerable<Type> Tours(string filter) =>
        typeof(ITour)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(ITour)))
            .Where(type => NameOf(type).Contains(filter, StringComparison.OrdinalIgnoreCase));

    static string NameOf(Type tour) => tour.Name.Replace("Tour", "").ToLowerInvariant();
}
