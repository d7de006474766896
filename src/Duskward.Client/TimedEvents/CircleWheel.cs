namespace Duskward.Client.TimedEvents;

/// <summary>
/// A wheel of prizes that turns until a chosen piece rests under the pointer. No event of the calendar uses it:
/// the events page opens nothing for the circle roulette, so it stays shut until one is scheduled.
/// </summary>
public sealed class CircleWheel : EventPopup
{
    const float Radius = 190;
    const float PieceRadius = 128;
    const float PieceSize = 84;
    const float SpinSeconds = 3;
    const float TurnsPerSecond = 2;

    readonly Widget _wheel = new Widget().Sized(2 * Radius).Named("wheel");
    readonly List<CommonItemSlot> _pieces = [];
    Routine? _spinning;
    float _rest;

    public CircleWheel()
        : base("circle-wheel")
    {
        _wheel.AddChild(new Image("event_wheel").Sized(2 * Radius));
        Build(
            "lantern_Icon",
            "circle_wheel_title",
            Kit.Stack(_wheel.At(Anchor.Center, 0, 0), Kit.Icon("ui_chevron_down", 56).At(Anchor.Top, 0, -8))
                .Sized(2 * Radius + 20, 2 * Radius + 40)
                .Aligned(Anchor.Center)
        );
    }

    /// <summary>Degrees between two pieces: a whole number, as the pieces are laid out.</summary>
    public float PieceAngle { get; private set; }

    public bool IsSpinning => _spinning is { IsRunning: true };

    /// <summary>The wheel's angle now, in degrees.</summary>
    public float Angle => _wheel.Rotation;

    /// <summary>Lays out the prizes around the wheel, the first under the pointer.</summary>
    public void Show(IReadOnlyList<RewardLine> prizes)
    {
        foreach (CommonItemSlot piece in _pieces)
            piece.Active = false;
        PieceAngle = prizes.Count == 0 ? 0 : 360 / prizes.Count;
        _rest = _wheel.Rotation = 0;
        for (int index = 0; index < prizes.Count; index++)
        {
            if (index == _pieces.Count)
                _pieces.Add(_wheel.AddChild(new CommonItemSlot(PieceSize).Named($"{index}")));
            CommonItemSlot piece = _pieces[index];
            piece.Active = true;
            piece.UpdateData(CommonItemData.Of(prizes[index]));
            float angle = PieceAngle * index * MathF.PI / 180;
            piece.At(Anchor.Center, PieceRadius * MathF.Sin(angle), -PieceRadius * MathF.Cos(angle));
            piece.Rotation = -PieceAngle * index;
        }
        Present();
    }

    /// <summary>Turns the wheel two turns a second for three seconds, to rest on the piece; then tells which.</summary>
    public void Spin(int piece, Action<int> ended)
    {
        if (IsSpinning)
            return;
        float padding = 0.75f * PieceAngle / 2;
        float target = Chance.Looks.Range(PieceAngle * piece - padding, PieceAngle * piece + padding) % 360;
        _spinning = Routine.Start(Turn(target + SpinSeconds * TurnsPerSecond * 360, piece, ended));
    }

    IEnumerator<Wait> Turn(float end, int piece, Action<int> ended)
    {
        float start = _rest;
        for (float elapsed = 0; elapsed < SpinSeconds; elapsed += Time.Delta)
        {
            if (!Active)
            {
                _rest = _wheel.Rotation % 360;
                Events.Send(GameEvent.GetPopup, Define.RewardFormType.Event);
                yield break;
            }
            float share = elapsed / SpinSeconds;
            _wheel.Rotation = start + (end - start) * (1 - (1 - share) * (1 - share) * (1 - share));
            yield return Wait.Frame;
        }
        _wheel.Rotation = end;
        _rest = end % 360;
        ended(piece);
    }
}
