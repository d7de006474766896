using Duskward.Client.Previews;
using SkiaSharp;

namespace Duskward.Client.Startup;

/// <summary>The field of the stage the player comes back to, at the battle's own scale, with their hero on it.</summary>
sealed class LoadingPicture : Widget
{
    /// <summary>Where the walkable field begins, from the top of the screen.</summary>
    const float FieldTop = 430;

    /// <summary>The hero stands larger than in battle, as on a poster.</summary>
    const float HeroHeight = 460;

    const float HeroRise = 250;

    readonly HeroPreview _hero = new HeroPreview().Named("hero");
    string _map = "";

    public LoadingPicture()
    {
        AddChild(_hero.Tall(HeroHeight).Wide(HeroHeight).At(Anchor.Center, 0, -HeroRise + HeroHeight / 2));
        Skin = PaintField;
    }

    /// <summary>Dresses the hero and lays out the map of the stage to come.</summary>
    public void Show(int stage, AppearanceClass costume)
    {
        _map = Stage.GetInfo(Math.Max(stage, 1)).stageRes;
        _hero.Dress(costume);
    }

    void PaintField(Painter painter, SKRect area)
    {
        painter.Canvas.DrawRect(area, painter.Fill(Theme.Night));
        if (Sprite.Find(_map + "_MID") is not { } field)
            return;
        // Both layers repeat sideways; the middle of each is what the battle opens on.
        float left = area.MidX - field.Size.X / 2;
        painter.Draw(field, SKRect.Create(left, area.Top + FieldTop, field.Size.X, field.Size.Y));
        if (Sprite.Find(_map + "_TOP") is { } sky)
            painter.Draw(
                sky,
                SKRect.Create(area.MidX - sky.Size.X / 2, area.Top + FieldTop - sky.Size.Y, sky.Size.X, sky.Size.Y)
            );
    }
}
