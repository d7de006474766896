namespace Duskward.Engine.Drawing;

/// <summary>Something with a colour that can be tweened.</summary>
public interface ITinted
{
    Color Color { get; set; }
}
