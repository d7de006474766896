using System.Runtime.CompilerServices;

namespace Duskward.Tools.Tests;

/// <summary>The checkout these tests were built from, for the tests that read its sources and documents.</summary>
static class Repo
{
    public static string Root([CallerFilePath] string here = "")
    {
        var folder = new DirectoryInfo(Path.GetDirectoryName(here)!);
        while (!File.Exists(Path.Combine(folder.FullName, "Duskward.slnx")))
            folder = folder.Parent!;
        return folder.FullName;
    }
}
