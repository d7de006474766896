namespace Duskward.Client;

/// <summary>Turns its image through frames on the game clock, so that all such images keep in step.</summary>
public sealed class ImageGif(params string[] frames) : Component
{
    public float FrameSeconds { get; init; } = 0.1f;

    /// <summary>Off, the last frame stays.</summary>
    public bool Loops { get; init; } = true;

    protected override void OnFrame()
    {
        if (frames.Length == 0 || Node is not Image image)
            return;
        long frame = (long)(Time.Game / FrameSeconds);
        image.Key = frames[Loops ? frame % frames.Length : Math.Min(frame, frames.Length - 1)];
    }
}
