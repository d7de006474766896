namespace Duskward.Engine.Timing;

/// <summary>Counts frames and decides how many physics steps each one holds.</summary>
sealed class FrameClock
{
    /// <summary>Absorbs the rounding of summed sixtieths, so that a wait of one second takes 60 frames, not 61.</summary>
    public const double Tolerance = 1e-6;

    const double PhysicsStep = 0.02;

    long _physicsSteps;
    bool _inPhysicsStep;
    float _frameDelta;

    public long Frame { get; private set; }

    public double Game { get; private set; }

    public double Real => (double)Frame / Time.FramesPerSecond;

    public float Scale { get; set; } = 1;

    public float Delta => _inPhysicsStep ? Time.PhysicsDelta : _frameDelta;

    public long PhysicsSteps => _physicsSteps;

    public float PhysicsShare => (float)Math.Clamp(Game / PhysicsStep - _physicsSteps, 0, 1);

    public void BeginFrame()
    {
        double delta = (double)Scale / Time.FramesPerSecond;
        Frame++;
        Game += delta;
        _frameDelta = (float)delta;
    }

    public bool BeginPhysicsStep()
    {
        _inPhysicsStep = (_physicsSteps + 1) * PhysicsStep <= Game + Tolerance;
        if (_inPhysicsStep)
            _physicsSteps++;
        return _inPhysicsStep;
    }
}
