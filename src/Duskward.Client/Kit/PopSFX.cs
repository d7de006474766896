namespace Duskward.Client;

/// <summary>Plays a sound each time its node is activated.</summary>
public sealed class PopSFX(string clipName = "success") : Component
{
    const float Volume = 0.3f;

    protected override void OnEnabled() => SoundManager.PlaySFX(SFX_Type.UI_Pop, clipName, Volume);
}
