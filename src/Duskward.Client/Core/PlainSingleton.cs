namespace Duskward.Client.Core;

/// <summary>An object with no place in a scene that exists once, from its first use until the game ends.</summary>
public abstract class PlainSingleton<T>
    where T : PlainSingleton<T>, new()
{
    public static T Instance => Runtime.Get<T>();
}
