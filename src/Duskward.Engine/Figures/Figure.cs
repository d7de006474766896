using Duskward.Engine.Drawing;

namespace Duskward.Engine.Figures;

/// <summary>
/// Plays clips on a cut-out drawing. Advancing it only counts time and fires events; poses are worked out when it is
/// drawn. A renderer puts it in the world, a view in the interface.
/// </summary>
public sealed partial class Figure
{
    readonly Dictionary<string, (Sprite? Sprite, float Scale)> _swaps = [];

    /// <summary>What stamps its poses while parts are swapped: made anew with each change of skin or swap.</summary>
    object? _dressing;

    public Figure() => (Main, Overlay) = (new(this), new(this));

    /// <summary>A clip has passed one of its named moments.</summary>
    public event Action<string>? EventReached;

    /// <summary>The named clip has reached its end; a loop does so each time round.</summary>
    public event Action<string>? Completed;

    /// <summary>The skin. On a change, clips of the same name play on and swapped parts stay swapped.</summary>
    public FigureModel? Model
    {
        get;
        set
        {
            field = value;
            _dressing = null;
            Main.Rebind();
            Overlay.Rebind();
        }
    }

    public Track Main { get; }

    /// <summary>Plays over <see cref="Main"/>, taking over only what its clip has keys for.</summary>
    public Track Overlay { get; }

    /// <summary>Multiplies the time of both tracks.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>How far it is turned to white, from 0 to 1.</summary>
    public float Flash { get; set; }

    /// <summary>The colour of a line around the whole shape; clear for none.</summary>
    public Color Outline { get; set; }

    /// <summary>In the SVG's pixels.</summary>
    public float OutlineWidth { get; set; } = 6;

    /// <summary>The name of the main track's clip; empty when it has none.</summary>
    public string ClipName => Main.Clip?.Name ?? "";

    public bool HasClip(string name) => Model?.FindClip(name) is not null;

    /// <inheritdoc cref="Track.Play"/>
    public bool Play(string clip, bool? loop = null) => Main.Play(clip, loop);

    /// <inheritdoc cref="Track.Restart"/>
    public bool Restart(string clip, bool? loop = null) => Main.Restart(clip, loop);

    /// <summary>Shows a sprite in place of a part, pivot on pivot; null shows nothing there.</summary>
    public void Swap(string part, Sprite? sprite, float scale = 1)
    {
        if (_swaps.TryGetValue(part, out var swapped) && swapped == (sprite, scale))
            return;
        _swaps[part] = (sprite, scale);
        _dressing = null;
    }

    public Sprite? SwapOf(string part) => _swaps.GetValueOrDefault(part).Sprite;

    // Nothing in the game calls this: undoing a swap completes the swappable parts.

    /// <summary>Takes on another figure's skin, swaps and pose, and holds still, as an afterimage does.</summary>
    public void CopyPose(Figure source)
    {
        Model = source.Model;
        Main.HoldPoseOf(source.Main);
        Overlay.HoldPoseOf(source.Overlay);
        _swaps.Clear();
        foreach (var (part, swap) in source._swaps)
            _swaps[part] = swap;
        _dressing = source._dressing;
    }

    public void Advance(float seconds)
    {
        seconds *= Speed;
        Main.Advance(seconds);
        Overlay.Advance(seconds);
    }

    internal void RaiseEvent(string name) => Log.Guard(EventReached, name);

    internal void RaiseCompleted(string clip) => Log.Guard(Completed, clip);

    internal void DropHandlers() => (EventReached, Completed) = (null, null);
}
