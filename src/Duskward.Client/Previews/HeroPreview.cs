using Duskward.Engine.Figures;

namespace Duskward.Client.Previews;

/// <summary>A live hero in anyone's costume. It moves only while it is on screen.</summary>
public sealed class HeroPreview() : FigureView(PlayerSetSkinManager.DefaultBody)
{
    /// <summary>An empty or unknown key gives the default body or weapon.</summary>
    public HeroPreview Dress(AppearanceClass costume)
    {
        PlayerSetSkinManager.SetPlayerSkin(Figure, costume.armor, costume.weapon);
        Figure.Play("idle");
        return this;
    }
}
