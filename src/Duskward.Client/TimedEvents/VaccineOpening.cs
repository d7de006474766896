/*
 * Plays the scene as a routine that moves two images frame by frame. Play starts Run, which brings
 * the runner to the slot, then either leaps or runs on, and finally hides both images, calls the
 * caller's callback and asks for the reward popup. The reward form must therefore be filled before
 * the scene ends. IsPlaying is up from Play until just before the callback.
 */
namespace Duskward.Client.TimedEvents;

/// <summary>
/// The short scene after a slot opens: a runner crosses the slot from the side nearer the middle; on the alpha
/// vaccine it leaps up from it, spinning and shrinking. It runs in real time, whatever the game's speed.
/// </summary>
public sealed class VaccineOpening : Widget
{
    const float Reach = 500;
    const float Speed = 700;
    const float LeapSeconds = 0.7f;

    readonly Image _runner = new Image("vaccine_runner").Sized(96).Named("runner");
    readonly Image _alpha = new Image("ui_rays").Sized(220).Named("alpha");
    Routine? _playing;

    public VaccineOpening()
    {
        this.Untouchable();
        AddChild(_alpha);
        AddChild(_runner);
        _runner.Active = _alpha.Active = false;
    }

    public bool IsPlaying { get; private set; }

    public void Play(Widget slot, bool alpha, Action ended)
    {
        // A scene cut short here never reaches its end, so its callback and popup are dropped.
        _playing?.Stop();
        IsPlaying = true;
        _playing = Routine.Start(Run(slot, alpha, ended));
    }

    IEnumerator<Wait> Run(Widget slot, bool alpha, Action ended)
    {
        Vector2 at = slot.Rect.Center - Rect.Center;
        // The side the runner comes from: 1 is right, -1 left. A slot at X = -130 gives 1, so the
        // runner goes from 370 to -130. Within 10 of the middle, chance decides.
        float side = MathF.Abs(at.X) < 10 ? (Chance.Looks.Value() > 0.5f ? 1 : -1) : (at.X <= -10 ? 1 : -1);
        _runner.Active = true;
        _alpha.Active = false;
        _runner.Rotation = 0;
        _runner.Scale = new(-side, 1);
        float cross = Reach / Speed;
        for (float time = 0; time < cross; time += Time.RealDelta)
        {
            _runner.Position = at + new Vector2(side * Reach * (1 - time / cross), 0);
            yield return Wait.Frame;
        }
        if (alpha)
        {
            _alpha.Active = true;
            _alpha.Position = at;
            for (float time = 0; time < LeapSeconds; time += Time.RealDelta)
            {
                float share = time / LeapSeconds;
                // Fast at first, then slowing: a tenth of the time covers half the way, half the
                // time about 97%.
                float eased = 1 - MathF.Pow(2, -10 * share);
                _runner.Position = at + new Vector2(side * 300, 300) * eased;
                _runner.Rotation = side * 720 * share;
                _runner.Scale = new(-side * (1 - share), 1 - share);
                yield return Wait.Frame;
            }
        }
        else
        {
            for (float time = 0; time < cross; time += Time.RealDelta)
            {
                _runner.Position = at - new Vector2(side * Reach * time / cross, 0);
                yield return Wait.Frame;
            }
        }
        _runner.Active = _alpha.Active = false;
        IsPlaying = false; // Before the end's redraw, which frees the vials.
        ended();
        // Set before the event goes out, so that a handler reading it finds this opening's value.
        RewardPop.Instance.IsPopEffect = alpha;
        Events.Send(GameEvent.GetPopup, Define.RewardFormType.EventVaccine);
    }
}
