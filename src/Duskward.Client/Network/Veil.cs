/*
 * Builds the overlay once, then lets Motion copy the opacity from WaitingManager and turn the
 * spinner on late frames.
 */
namespace Duskward.Client.Network;

/// <summary>What <see cref="WaitingManager"/> shows: a dimmed screen with a turning ring of embers.</summary>
sealed class Veil : Layer
{
    const float SpinnerSize = 112;

    public Veil()
        : base("veil", Theme.Layers.Veil)
    {
        var spinner = new Image("ui_spinner").Sized(SpinnerSize, SpinnerSize).Aligned(Anchor.Center);
        AddChild(Kit.Dim().OnClick(WaitingManager.TouchDelay));
        AddChild(Kit.Column(spinner, Kit.Text("network_waiting").Centered()).Aligned(Anchor.Center).Untouchable());
        Add(new Motion(this, spinner));
    }

    sealed class Motion(Widget veil, Widget spinner) : Component
    {
        const double DegreesPerSecond = -300;

        /// <summary>
        /// Sets alpha and angle on enabling too, so the veil does not start from the values of its
        /// last showing.
        /// </summary>
        protected override void OnEnabled() => OnLateFrame();

        protected override void OnLateFrame()
        {
            veil.Alpha = WaitingManager.Opacity;
            // The remainder is taken in double before the cast, which keeps the angle precise at
            // large clock values; 1.5 seconds gives -450, so -90.
            spinner.Rotation = (float)(Time.Real * DegreesPerSecond % 360);
        }
    }
}
