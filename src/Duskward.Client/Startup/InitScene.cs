namespace Duskward.Client.Startup;

/// <summary>The first scene: it clears away whatever an earlier run in this process left, then loads the title.</summary>
public sealed class InitScene : Component
{
    public static void Build(Scene scene) => scene.Add<InitScene>();

    protected override void OnStarted()
    {
        SceneManager.Persistent.DestroyChildren();
        GameState.Reset();
        Time.Scale = 1;
        TouchEffect.Start();
        SystemManager.MoveScene(SceneNames.Title, force: true);
    }
}
