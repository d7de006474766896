/*
 * One colour drives the whole tag: the word, the two-pixel rim and, mixed at 14% into the night
 * shade, the plate, so setting Color restyles all three.
 */
namespace Duskward.Client;

/// <summary>A short word in a frame of its own colour.</summary>
public class Tag : Label
{
    const float Radius = 9;

    public Tag(Color color)
        : base(Styles.Caption.Colored(color)) => Centered().Tall(30).Padded(Theme.Gap, 0).Aligned(Anchor.Left);

    public void SetTier(int tier)
    {
        SetKey("kit_tier", tier);
        Color = Theme.TierColor(tier);
    }

    protected override void Paint(Painter painter)
    {
        painter.Plate(Area, Radius, Color.Lerp(Theme.Night, Color, 0.14f));
        painter.Rim(Area, Radius, Color, 2);
        base.Paint(painter);
    }
}
