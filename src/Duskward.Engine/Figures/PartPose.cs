namespace Duskward.Engine.Figures;

/// <summary>How a part stands relative to its drawing: SVG pixels, y down, degrees clockwise.</summary>
record struct PartPose(Vector2 Offset, float Rotation, Vector2 Scale, float Alpha)
{
    public static PartPose Rest(float alpha) => new(default, 0, Vector2.One, alpha);

    public static PartPose Lerp(in PartPose from, in PartPose to, float amount) =>
        new(
            Vector2.Lerp(from.Offset, to.Offset, amount),
            // The short way round, so that a part that has spun does not unwind.
            to.Rotation
                + MathF.IEEERemainder(from.Rotation - to.Rotation, 360) * (1 - amount),
            Vector2.Lerp(from.Scale, to.Scale, amount),
            float.Lerp(from.Alpha, to.Alpha, amount)
        );

    /// <summary>The matrix of this pose for a part whose pivot rests at a point of its parent.</summary>
    public readonly Matrix3x2 At(Vector2 joint) =>
        Matrix3x2.CreateScale(Scale)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation))
        * Matrix3x2.CreateTranslation(joint + Offset);
}
