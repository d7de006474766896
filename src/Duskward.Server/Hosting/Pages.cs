namespace Duskward.Server.Hosting;

/// <summary>The pages that the game opens in a browser. Each shows all its languages, one under the other.</summary>
sealed class Pages(string contentFolder)
{
    public const string Notice = "notice";

    /// <summary>In the order in which the client indexes them.</summary>
    public static readonly string[] Terms = ["terms", "privacy", "policy"];

    static readonly string[] Languages = ["en", "ko"];

    public string? Find(string name)
    {
        if (name != Notice && !Terms.Contains(name))
            return null;
        var articles = Languages.Select(language =>
            $"""<article id="{language}" lang="{language}">{Read($"{name}.{language}")}</article>"""
        );
        return Read("layout").Replace("{articles}", string.Concat(articles));
    }

    string Read(string name) => File.ReadAllText(Path.Combine(contentFolder, "pages", name + ".html"));
}
