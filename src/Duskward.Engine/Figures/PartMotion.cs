namespace Duskward.Engine.Figures;

/// <summary>A value at a time. Values of one number use only X.</summary>
readonly record struct Keyframe(float Time, Vector2 Value);

/// <summary>What one clip does to one part.</summary>
sealed class PartMotion
{
    public Keyframe[]? Move { get; set; }
    public Keyframe[]? Rotate { get; set; }
    public Keyframe[]? Scale { get; set; }
    public Keyframe[]? Alpha { get; set; }

    /// <summary>Overwrites what has keys and leaves the rest of the pose alone.</summary>
    public void Apply(float time, ref PartPose pose)
    {
        if (Move is not null)
            pose.Offset = Sample(Move, time);
        if (Rotate is not null)
            pose.Rotation = Sample(Rotate, time).X;
        if (Scale is not null)
            pose.Scale = Sample(Scale, time);
        if (Alpha is not null)
            pose.Alpha = Sample(Alpha, time).X;
    }

    static Vector2 Sample(Keyframe[] keys, float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(0, next - 1)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var t = (time - from.Time) / (to.Time - from.Time);
        return Vector2.Lerp(from.Value, to.Value, t * t * (3 - 2 * t));
    }
}
