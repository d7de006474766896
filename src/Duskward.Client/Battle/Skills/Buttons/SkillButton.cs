/*
 * Paints one skill slot from the skill's current status. Show sets the row, and from then on
 * PaintFrame, PaintSeconds and the WaitMask each ask SkillManager for the status at every paint,
 * so no copy of it can go stale. PlayCast only adds the pop and the sparkle; it changes neither
 * row nor status.
 */
using System.Globalization;
using Duskward.Engine.Particles;
using SkiaSharp;

namespace Duskward.Client.Battle.Skills.Buttons;

/// <summary>One slot of the skill bar. It reads its skill's state as it is painted, so it does no work between frames.</summary>
public sealed class SkillButton : Button
{
    public const float Side = 92;
    public const float SlotWidth = 114;
    public const float CaptionHeight = 38;

    const float Radius = 20;
    const float Frame = 4;
    const float PopSeconds = 0.1f;

    /// <summary>
    /// The corner radius is 20 - 4 = 16, so that the shade follows the inside of the frame.
    /// </summary>
    static readonly Skin CooldownShade = Skins.Flat(Theme.Dim.Faded(0.9f), Radius - Frame);
    static readonly Skin DelayShade = Skins.Flat(Theme.Shadow, Radius - Frame);

    /// <summary>
    /// The texts from 0.0 to 99.9 are made once, so that painting a countdown formats nothing. The
    /// index is the time in tenths of a second.
    /// </summary>
    static readonly string[] Tenths =
    [
        .. Enumerable.Range(0, 1000).Select(tenths => (tenths / 10f).ToString("F1", CultureInfo.InvariantCulture)),
    ];

    static readonly ParticleEffect Sparkle = Sprays.Motes(Theme.Gold, 0, 40) with
    {
        Burst = 10,
        Direction = (0, 360),
        Speed = (90, 220),
        Drag = 3,
        Size = (12, 26),
    };

    readonly Image _icon = new Image().Sized(Side - 2 * Frame).At(Anchor.Center);
    readonly Image _plus = Kit.Icon("ui_plus", 32).At(Anchor.Center);
    readonly Label _name = Kit.Value(Styles.HudCaption).Centered().Named("name");
    readonly TextLayout _seconds = new(Styles.Count.Sized(30).OverArt());
    readonly ParticleView _sparkle = new(Sparkle) { PlaysWhenActivated = false };
    readonly Widget _tile;

    public SkillButton()
    {
        var mask = new WaitMask(this) { FillMode = FillMode.CounterClockwise }
            .Sized(Side - 2 * Frame)
            .At(Anchor.Center);
        _tile = new Widget(_icon, _plus, mask, new Widget().Skinned(PaintSeconds), _sparkle.At(Anchor.Center));
        _plus.Color = Theme.Faded;
        this.With(Kit.Column(2, _tile.Sized(Side).Skinned(PaintFrame), _name.Tall(CaptionHeight).Margined(1, 0, 1, 0)))
            .Wide(SlotWidth);
    }

    /// <summary>Nothing for an empty slot.</summary>
    public SkillRow? Row { get; private set; }

    /// <summary>
    /// Null for an empty slot, which the patterns below treat as neither ready nor waiting.
    /// </summary>
    SkillStatus? Status => Row is null ? null : SkillManager.Instance.StatusOf(Row.Skill_Id);

    public void Show(SkillRow? row)
    {
        (Row, _icon.Key, _plus.Active) = (row, row?.IconImage, row is null);
        _name.Follow(() => row is null ? "" : Skill.GetName(row.Key));
    }

    public void PlayCast()
    {
        // A second cast may come in the middle of a pop. Dropping the running tweens and resetting
        // the scale makes each pop start from full size, with no earlier shrink pulling against
        // it.
        _tile.KillTweens();
        _tile.Scale = Vector2.One;
        _tile.TweenScale(1.2f, PopSeconds).Ease(Ease.OutBack).OnComplete(Shrink);
        _sparkle.Play();
    }

    /// <summary>
    /// Runs only when the growth has completed, so a whole pop takes 0.1 + 0.1 = 0.2 seconds.
    /// </summary>
    void Shrink() => _tile.TweenScale(1, PopSeconds).Ease(Ease.InBack);

    void PaintFrame(Painter painter, SKRect area)
    {
        var isReady = Status is { isReady: true };
        if (isReady)
            painter.Halo(area, Radius, Theme.Gold.Faded(0.5f), 8);
        painter.Plate(area.Grown(2), Radius + 2, Theme.Ink.Faded(Row is null ? 0.6f : 1));
        if (isReady)
            painter.Plate(area, Radius, Theme.GoldShade);
        else
            painter.Rim(area, Radius, Theme.Line, Frame - 1);
    }

    void PaintSeconds(Painter painter, SKRect area)
    {
        if (Status is not { cooldown: > 0 } status)
            return;

        // A cooldown of 12.34 rounds to index 123 and reads 12.3. Anything above 99.9 is held at
        // the last text instead of running past the array.
        _seconds.Text = Tenths[Math.Min((int)MathF.Round(status.cooldown * 10), Tenths.Length - 1)];
        painter.Save();
        painter.Translate(area.MidX, area.MidY);
        _seconds.DrawStamped(painter);
        painter.Restore();
    }

    /// <summary>The dark wedge of the cooldown, or a lighter one for the pause that follows another skill's cast.</summary>
    sealed class WaitMask(SkillButton button) : Image
    {
        /// <summary>
        /// The skill's own cooldown comes first: 3 seconds left of 12 fill a quarter. Only a skill
        /// without one shows the shared delay, and a ready skill or an empty slot gets no fill. The
        /// values must be set before the base paints with them.
        /// </summary>
        protected override void Paint(Painter painter)
        {
            (FillAmount, Skin) = button.Status switch
            {
                { cooldown: > 0 } status => (status.cooldown / status.cooltime, CooldownShade),
                { isReady: false } => (SkillManager.Instance.DelayLeft, DelayShade),
                _ => (0, null),
            };
            base.Paint(painter);
        }
    }
}
