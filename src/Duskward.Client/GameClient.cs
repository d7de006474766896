/*
 * Brings the game up for a host program: Start sets the runtime, registers the templates and each
 * scene's builder, starts the managers and finally loads the first scene.
 */
namespace Duskward.Client;

/// <summary>Where the game begins, for whichever program hosts it.</summary>
public static class GameClient
{
    const float ClickVolume = 0.3f;

    /// <summary>Starts the game on the current runtime.</summary>
    public static void Start(ConfigOptions config)
    {
        Runtime.Set(config);
        EffectTemplates.Register();
        SkillTemplates.Register();
        SceneManager.Register(SceneNames.First, InitScene.Build);
        SceneManager.Register(SceneNames.Title, TitleScene.Build);
        SceneManager.Register(SceneNames.Loading, MoveToMain.Build);
        SceneManager.Register(SceneNames.Main, Features.BuildMainScene);
        Input.Current.ClickSound = () => SoundManager.PlaySFX(SFX_Type.UI_Button, "base_click", ClickVolume);
        SystemManager.Start();
        NotificationManager.Start();
        // Comes last because the scene is asked for by name, which must be registered by then.
        SceneManager.LoadNow(SceneNames.First);
    }
}
