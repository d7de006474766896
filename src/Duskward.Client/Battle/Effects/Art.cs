/*
 * These keys are looked up by name when an effect is painted, and Brush draws nothing for a key
 * without a sprite, so a misspelt one shows up only as a missing picture.
 */
namespace Duskward.Client.Battle.Effects;

/// <summary>The pictures that effects are put together from.</summary>
public static class Art
{
    public const string Blade = "fx_blade";
    public const string Cleave = "fx_cleave";
    public const string Cloud = "fx_cloud";
    public const string Cracks = "fx_cracks";
    public const string Cut = "fx_cut";
    public const string Eclipse = "fx_eclipse";
    public const string Flame = "fx_flame";
    public const string Funnel = "fx_funnel";
    public const string Gale = "fx_gale";
    public const string Hammer = "fx_hammer";
    public const string Meteor = "fx_meteor";
    public const string Missile = "fx_missile";
    public const string Pillar = "fx_pillar";
    public const string Rune = "fx_rune";
    public const string Shockwave = "fx_shockwave";
    public const string Slash = "fx_slash";
    public const string Smoke = "fx_smoke";
    /// <summary>
    /// Brush.Flash draws this twice at one angle: tinted, then at 0.7 of the size in its own
    /// colours.
    /// </summary>
    public const string Spark = "fx_spark";
    public const string Steel = "fx_steel";
    public const string Swirl = "fx_swirl";
}
