namespace Duskward.Engine.Figures;

/// <summary>Plays one clip at a time on a figure, and fires its events whether or not anything is drawn.</summary>
public sealed class Track
{
    const float BlendSeconds = 0.1f;

    readonly Figure _figure;
    int _nextEvent;
    int _jumps;
    Clip? _previous;
    float _previousTime;
    float _blendLeft;

    internal Track(Figure figure) => _figure = figure;

    public Clip? Clip { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    public bool Loop { get; set; }

    /// <summary>Whether a clip that does not loop has reached its end, where it holds its last pose.</summary>
    public bool IsComplete { get; private set; }

    /// <summary>
    /// Plays a clip unless it is playing already. A clip that the figure lacks changes nothing and gives false.
    /// </summary>
    public bool Play(string name, bool? loop = null)
    {
        if (Clip?.Name != name || IsComplete)
            return Restart(name, loop);

        Loop = loop ?? Loop;
        return true;
    }

    /// <summary>Plays a clip from its beginning, even if it is playing.</summary>
    public bool Restart(string name, bool? loop = null)
    {
        if (_figure.Model?.FindClip(name) is not { } clip)
            return false;

        // A clip that has not had a frame yet was never seen, so the fade goes on from the one before it.
        if (Time > 0)
            (_previous, _previousTime, _blendLeft) = (Clip, Time, BlendSeconds);
        Clip = clip;
        Loop = loop ?? clip.Loops;
        MoveTo(0);
        return true;
    }

    /// <summary>Jumps to a time without firing the events on the way.</summary>
    public void Seek(float seconds)
    {
        _blendLeft = 0;
        MoveTo(Math.Clamp(seconds, 0, Clip?.Duration ?? 0));
    }

    /// <summary>Stops playing; the next clip starts without a fade, as a figure fresh from a pool should.</summary>
    public void Clear()
    {
        Clip = null;
        Seek(0);
    }

    internal void Advance(float seconds)
    {
        _blendLeft -= seconds;
        var jumps = _jumps;
        while (Clip is { } clip && !IsComplete && seconds > 0)
        {
            var end = Time + seconds;
            Time = MathF.Min(end, clip.Duration);
            seconds = end - Time;
            while (_nextEvent < clip.Events.Count && clip.Events[_nextEvent].Time <= Time)
            {
                _figure.RaiseEvent(clip.Events[_nextEvent++].Name);
                if (jumps != _jumps)
                    return;
            }
            if (Time < clip.Duration)
                return;

            if (Loop)
                (Time, _nextEvent) = (0, 0);
            else
                IsComplete = true;
            _figure.RaiseCompleted(clip.Name);
            if (jumps != _jumps)
                return;
        }
    }

    /// <summary>Takes up the clip of the same name after a change of skin, at the same time.</summary>
    internal void Rebind()
    {
        var clip = Clip is null ? null : _figure.Model?.FindClip(Clip.Name);
        if (clip == Clip)
            return;

        Clip = clip;
        Seek(Time);
    }

    internal void HoldPoseOf(Track other)
    {
        _jumps++;
        (Clip, Time, IsComplete, _blendLeft) = (other.Clip, other.Time, true, 0);
    }

    /// <summary>Whether it is fading from the clip before, whose pose then mixes into its own.</summary>
    internal bool IsBlending => _blendLeft > 0 && _previous is not null;

    /// <summary>The nearest of a clip's times that lie <paramref name="step"/> seconds apart, counted from its start.</summary>
    internal int StepOf(float step) => (int)MathF.Round(Time / step);

    /// <summary>
    /// The pose in steps of <paramref name="step"/> seconds, as <see cref="Apply"/> shows it: the clip and its step, and
    /// while it fades, the clip it fades from, the step that clip was left at, and how many steps of the fade are gone.
    /// A fade that has gone far enough to show only one of the two is no fade at all.
    /// </summary>
    internal SteppedPose SteppedPoseOf(float step)
    {
        var own = new SteppedPose(Clip, StepOf(step));
        if (!IsBlending)
            return own;

        var fade = FadeStepOf(step);
        if (MixOf(fade, step) >= 1)
            return own;
        var before = new SteppedPose(_previous, PreviousStepOf(step));
        return fade <= 0 ? before : own with { Before = before.Clip, BeforeStep = before.Step, Fade = fade };
    }

    /// <param name="step">Shows the pose at <see cref="StepOf"/> this, in place of the exact time; 0 for exactly.</param>
    internal void Apply(string part, ref PartPose pose, float step = 0)
    {
        var before = pose;
        var time = step > 0 ? MathF.Min(StepOf(step) * step, Clip?.Duration ?? 0) : Time;
        Clip?.Motions.GetValueOrDefault(part)?.Apply(time, ref pose);
        if (_blendLeft <= 0)
            return;

        // In steps the clip left behind holds a stepped pose too, and the fade goes in steps as well.
        var (previousTime, mix) =
            step > 0
                ? (MathF.Min(PreviousStepOf(step) * step, _previous?.Duration ?? 0), MixOf(FadeStepOf(step), step))
                : (_previousTime, 1 - _blendLeft / BlendSeconds);
        _previous?.Motions.GetValueOrDefault(part)?.Apply(previousTime, ref before);
        pose = PartPose.Lerp(before, pose, mix);
    }

    int PreviousStepOf(float step) => (int)MathF.Round(_previousTime / step);

    int FadeStepOf(float step) => (int)MathF.Round((BlendSeconds - _blendLeft) / step);

    static float MixOf(int fadeStep, float step) => Math.Clamp(fadeStep * step / BlendSeconds, 0, 1);

    void MoveTo(float seconds)
    {
        _jumps++;
        (Time, IsComplete, _nextEvent) = (seconds, false, 0);
        while (_nextEvent < Clip?.Events.Count && Clip.Events[_nextEvent].Time < seconds)
            _nextEvent++;
    }
}

/// <summary>
/// A clip's pose at a step, faded from another's for <c>Fade</c> steps when <c>Before</c> is given: equal ones show
/// the same pose.
/// </summary>
readonly record struct SteppedPose(Clip? Clip, int Step, Clip? Before = null, int BeforeStep = 0, int Fade = 0);
