namespace Duskward.Tools.Check;

/// <summary>The checkout that the tools were built in, for the checks that read its sources.</summary>
static class Sources
{
    public static string Root()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Duskward.slnx")))
                return folder.FullName;
        throw new DirectoryNotFoundException("The tools run outside the checkout they were built in.");
    }
}
