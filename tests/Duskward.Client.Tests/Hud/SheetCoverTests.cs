/*
 * Captures the screen while the character sheet swells and once it rests, looking for pure black
 * pixels, which would show where something was left undrawn though the sheet did not cover it.
 */
using Duskward.Engine.Widgets;
using Duskward.Testing;
using SkiaSharp;

namespace Duskward.Client.Tests.Hud;

public sealed class SheetCoverTests
{
    [Fact]
    public void LeavingOutWhatASheetCoversLeavesNoHole()
    {
        using var game = HeadlessGame.SignedIn();
        game.Click("tabs/character");
        var sheet = Layer.Of(game.Find("character/tabs"))!;

        // Both while it swells and at rest.
        for (int moment = 0; moment < 6; moment++, game.Step(4))
        {
            using var image = game.Capture(width: 180);
            using var picture = SKBitmap.FromImage(image);
            Assert.DoesNotContain(SKColors.Black, picture.Pixels);
        }
        // Makes sure the sheet does report an opaque stretch; otherwise nothing would be left out
        // and the pixel check would prove nothing.
        Assert.InRange(sheet.OpaqueUpTo!(), 600, 900);
    }
}
