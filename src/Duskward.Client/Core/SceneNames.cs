namespace Duskward.Client.Core;

/// <summary>The names under which the scenes are registered.</summary>
public static class SceneNames
{
    public const string Title = "TitleScene";
    public const string Main = "MainScene";

    public static bool IsActive(string name) => SceneManager.Active.Name == name;
}
