/*
 * Turns one capsule area on and off, so that a foe can be struck again in a later pulse. A derived
 * cast returns Pulse from its Perform, and touches reach OnTouched.
 */
using Duskward.Engine.Physics;

namespace Duskward.Client.Battle.Skills.Casts;

/// <summary>A cast whose area opens in even pulses over the skill's time; each pulse strikes every foe inside.</summary>
public abstract class PulsingCast(Vector2 size) : SkillCast
{
    const float PulseSeconds = 0.1f;

    readonly CapsuleCollider _area = new()
    {
        Size = size,
        Offset = new(0, 0.4f),
        Enabled = false,
    };

    protected override void OnCreated() => Node.Add(_area).Entered += OnTouched;

    protected override void OnEnding() => _area.Enabled = false;

    protected IEnumerator<Wait> Pulse(int count)
    {
        var start = Time.Game;
        // A count of zero still waits out the skill's time once, with the area closed.
        for (var i = 1; i <= Math.Max(count, 1); i++)
        {
            var interval = Row.Skill_Time / Math.Max(count, 1);
            _area.Enabled = count > 0;
            yield return Wait.Seconds(MathF.Min(PulseSeconds, interval));
            _area.Enabled = false;
            // Waiting for a due time counted from the start keeps late frames from adding up: with
            // 2 s and 4 pulses, the intervals end at 0.5, 1, 1.5 and 2 s.
            yield return Wait.Seconds((float)(start + interval * i - Time.Game));
        }
    }

    void OnTouched(Collider other)
    {
        if (Hit.FoeOf(other) is { } foe)
            Hit.Strike(foe);
    }
}
