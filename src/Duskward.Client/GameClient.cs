namespace Duskward.Client;

/// <summary>Where the game begins, for whichever program hosts it.</summary>
public static class GameClient
{
    /// <summary>Starts the game on the current runtime.</summary>
    public static void Start(ConfigOptions config)
    {
        Runtime.Set(config);
        EffectTemplates.Register();
    }
}
