namespace Duskward.Client.Battle.Units;

/// <summary>The wait between two attacks. It starts out ready.</summary>
struct Cooldown
{
    /// <summary>Absorbs the rounding of summed steps, so that one second takes 50 of them, not 51.</summary>
    const float Tolerance = 1e-4f;

    bool _running;
    float _waited;

    public readonly bool IsReady => !_running;

    public void Start() => (_running, _waited) = (true, 0);

    public void Advance(float length)
    {
        if (_running && (_waited += Time.Delta) + Tolerance >= length)
            _running = false;
    }
}
