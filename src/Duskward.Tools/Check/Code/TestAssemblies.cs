using System.Reflection;
using System.Runtime.Loader;

namespace Duskward.Tools.Check.Code;

/// <summary>
/// The checkout's compiled tests, each with the libraries beside it, so that what a test calls counts as called and what
/// it only names does not. The game's own assemblies are those already loaded, so that a test's call resolves to them.
/// </summary>
static class TestAssemblies
{
    public static (Assembly[] Tests, List<Fault> Faults) Load(string root)
    {
        // The tools' own output folder names the configuration, as "release" in "release_linux-x64".
        string configuration = Path.GetFileName(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory)).Split('_')[
            0
        ];
        List<Assembly> tests = [];
        List<Fault> faults = [];
        foreach (string project in Directory.GetDirectories(Path.Combine(root, "tests")))
        {
            string name = Path.GetFileName(project);
            if (!File.Exists(Path.Combine(project, $"{name}.csproj")))
                continue;
            string? built = Built(root, name, configuration);
            if (built is null)
                faults.Add(
                    new($"tests/{name}", "is not built, so what it calls is unknown: build it before the check")
                );
            else
                tests.Add(new Beside(Path.GetDirectoryName(built)!).LoadFromAssemblyName(new(name)));
        }
        return ([.. tests], faults);
    }

    static string? Built(string root, string name, string configuration)
    {
        string folder = Path.Combine(root, "artifacts", "bin", name);
        return Directory.Exists(folder)
            ? Directory
                .GetDirectories(folder, $"{configuration}*")
                .Select(output => Path.Combine(output, $"{name}.dll"))
                .FirstOrDefault(File.Exists)
            : null;
    }

    /// <summary>Loads what a test needs from its own folder, unless this process holds it already.</summary>
    sealed class Beside(string folder) : AssemblyLoadContext
    {
        protected override Assembly? Load(AssemblyName name) =>
            Default.Assemblies.FirstOrDefault(loaded => loaded.GetName().Name == name.Name)
            ?? (
                Path.Combine(folder, $"{name.Name}.dll") is var path && File.Exists(path)
                    ? LoadFromAssemblyPath(path)
                    : null
            );
    }
}
