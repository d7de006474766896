/*
 * Tries the widget kit on a bare runtime, without a signed-in game. xUnit creates the class anew
 * for each case, so each gets its own runtime and error list, and Dispose ends that runtime.
 * Widgets are put on the active scene by Show and then driven with raw pointer events and single
 * frames.
 */
using System.Numerics;
using Duskward.Client.Tests.Core;
using Duskward.Engine;
using Duskward.Engine.Drawing;
using Duskward.Engine.Platform;
using Duskward.Engine.Scenes;
using Duskward.Engine.Widgets;

namespace Duskward.Client.Tests;

public sealed class KitTests : IDisposable
{
    const string AnyText = "kit_locked";

    /// <summary>
    /// Handed to the runtime at its start to collect logged errors. Field initialisers run before
    /// the constructor body, so the list exists by then.
    /// </summary>
    readonly List<LogEntry> _errors = [];
    readonly Runtime _runtime;

    public KitTests() => _runtime = BareGame.Start(_errors);

    public void Dispose() => _runtime.Dispose();

    /// <summary>
    /// In the first case the button is let go before any repeat, and then no release is reported
    /// either: a plain tap is not a hold.
    /// </summary>
    [Theory]
    [InlineData(6, false, 0, 0)]
    [InlineData(28, false, 3, 1)] // Repeats after 0.2, 0.3 and 0.4 s.
    [InlineData(16, true, 1, 1)] // Sliding off ends the hold, once.
    public void HoldingRepeatsAndTellsOfItsEnd(int frames, bool slidesOff, int repeats, int releases)
    {
        var button = Show(Kit.Button(AnyText, null).Sized(100));
        var hold = button.Add<ButtonHold>();
        (int Repeats, int Releases) heard = default;
        hold.ButtonHeld += () => heard.Repeats++;
        hold.ButtonReleased += () => heard.Releases++;

        Input.Current.PointerDown(button.Rect.Center);
        Step(frames);
        if (slidesOff)
        {
            Input.Current.PointerMove(Vector2.Zero);
            // Neither these further frames nor the PointerUp below may add a repeat or a second
            // release.
            Step(30);
        }
        Input.Current.PointerUp(Input.Current.PointerPosition);
        Assert.Equal((repeats, releases), heard);
    }

    [Fact]
    public void AWindowClosesFromItsDimAndItsButtonButNotFromItsPanel()
    {
        // The callback only counts and does not remove the window, so after the click on the dim
        // the close button is still there to be clicked.
        int closes = 0;
        var window = Show(Kit.Window(null, AnyText, () => closes++, Kit.Paragraph(AnyText).Tall(300)));
        Click(window.Body.Rect.Center);
        Assert.Equal(0, closes);
        Click(new(10, 10));
        Click(Screen.Current.Find("page/close")!.Rect.Center);
        Assert.Equal(2, closes);
    }

    [Fact]
    public void ThePiecesFitTheirBoxesAndFindTheirPictures()
    {
        var price = Kit.PriceButton(AnyText, "ico_gold", null);
        price.SetPrice(999_900, affordable: false);
        var cell = new ItemCell(CellForm.Card) { IsEquipped = true }.Show("i141", 4);
        cell.ShowGradeTag(3);
        cell.ShowLevel(null);
        // An overfull bar, 10,000 out of 5, and the level of null above are edge cases that must
        // still draw without a fault.
        cell.Bar.Set(BigInteger.Pow(10, 4), 5);
        var checkbox = Kit.Checkbox(AnyText, _ => { });
        checkbox.IsOn = true;
        var controls = Kit.Even(checkbox, Kit.Dropdown(_ => { }, AnyText), Kit.TextField(AnyText));
        Show(
            Kit.Popup(AnyText, Kit.Tabs().Tab(AnyText), Kit.StatRow("vit", AnyText).With(price), cell, controls)
                .WithRays()
        );

        // The image itself is thrown away; drawing the pieces once is what gives a missing picture
        // the chance to be logged before the two checks.
        Renderer.Capture(72, 128).Dispose();
        Assert.Empty(Screen.Current.Faults());
        Assert.Empty(_errors);
    }

    /// <summary>
    /// Puts the widget on a new "page" layer and returns it, so a test can build and keep it in one
    /// expression. Layers are not removed and last as long as the runtime.
    /// </summary>
    static T Show<T>(T widget)
        where T : Widget => SceneManager.Active.AddChild(new Layer("page", 0)).AddChild(widget);

    /// <summary>
    /// Presses and lets go with no frame in between, so it cannot turn into a hold.
    /// </summary>
    static void Click(Vector2 point)
    {
        Input.Current.PointerDown(point);
        Input.Current.PointerUp(point);
    }

    void Step(int frames)
    {
        for (int i = 0; i < frames; i++)
            _runtime.Step();
    }
}
