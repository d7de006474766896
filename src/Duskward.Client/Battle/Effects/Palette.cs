/*
 * Holds shared colours as static readonly values, each built once from a red-green-blue hex
 * number. Sprays reads Pale as the first colour of its motes, and Smoke and Soot as the two ends
 * of rubble's fade; where smoke must be see-through, it derives that with WithAlpha from the entry
 * here.
 */
namespace Duskward.Client.Battle.Effects;

/// <summary>The colours of effects. Each skill keeps to one, so that a glance tells them apart.</summary>
public static class Palette
{
    public static readonly Color Gold = Color.Rgb(0xFFC23D);
    public static readonly Color Pale = Color.Rgb(0xFFF3C4);
    public static readonly Color Fire = Color.Rgb(0xFF7A1E);
    public static readonly Color Blood = Color.Rgb(0xFF2E48);
    public static readonly Color Phantom = Color.Rgb(0x6FA8FF);
    public static readonly Color Wind = Color.Rgb(0x4CF0BE);
    public static readonly Color Wire = Color.Rgb(0x2ED8FF);
    public static readonly Color Storm = Color.Rgb(0xA866FF);
    public static readonly Color Waltz = Color.Rgb(0xF286FF);
    public static readonly Color Ash = Color.Rgb(0xF0EAF4);
    public static readonly Color Dust = Color.Rgb(0x8A7C98);
    public static readonly Color Smoke = Color.Rgb(0x4A3A58);
    public static readonly Color Soot = Color.Rgb(0x120A22);
}
