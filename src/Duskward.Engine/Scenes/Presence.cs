namespace Duskward.Engine.Scenes;

/// <summary>Reads a kept reference as absent once its target is destroyed: <c>_target.Alive()?.Hit()</c>.</summary>
public static class Presence
{
    public static T? Alive<T>(this T? subject)
        where T : class => subject is Node { IsDestroyed: true } or Component { IsDestroyed: true } ? null : subject;
}
