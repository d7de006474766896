namespace Duskward.Client.Battle.Field;

/// <summary>Jitters its own node about the parent's origin. The battle's view is shaken by <see cref="CameraManager"/>.</summary>
public sealed class CameraShake : Component
{
    // Nothing calls this: no hit of the game shakes the camera; kept for a blow heavy enough to.
    public IEnumerator<Wait> Shake(float seconds, float magnitude)
    {
        var rest = Node.Position;
        for (float elapsed = 0; elapsed < seconds; elapsed += Time.Delta)
        {
            Node.Position = new Vector2(Chance.Looks.Range(-1f, 1f), Chance.Looks.Range(-1f, 1f)) * magnitude;
            yield return Wait.Frame;
        }
        Node.Position = rest;
    }
}
