namespace Duskward.Client.Core;

/// <summary>The names under which the scenes are registered.</summary>
public static class SceneNames
{
    /// <summary>Clears away an earlier run and goes on to the title.</summary>
    public const string First = "Title";

    public const string Title = "TitleScene";
    public const string Loading = "MoveToMain";
    public const string Main = "MainScene";

    public static bool IsActive(string name) => SceneManager.Active.Name == name;
}
