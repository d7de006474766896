using System.Runtime.InteropServices;
using SkiaSharp;

namespace Duskward.Engine.Drawing;

/// <summary>
/// On the graphics card, copies out of one atlas page that follow each other are gathered into a single mesh in canvas
/// pixels, and drawn at once when anything else is drawn: the canvas spends several times as long on a copy that it is
/// given by itself as on the corners of a mesh, and a crowded battle makes a thousand copies a frame.
/// </summary>
public sealed partial class Painter
{
    /// <summary>The most copies in one mesh: their corners are counted in 16 bits.</summary>
    const int MostCopies = 4096;

    /// <summary>Each copy is two triangles over its four corners.</summary>
    static readonly ushort[] Triangles = MakeTriangles();

    readonly SKPoint[] _places = new SKPoint[4 * MostCopies];
    readonly SKPoint[] _sources = new SKPoint[4 * MostCopies];
    readonly uint[] _colours = new uint[4 * MostCopies];
    readonly Stack<SavedClip> _clips = [];
    readonly SKPaint _meshPaint = new();
    AtlasPage? _meshPage;
    int _copies;

    /// <summary>Whether the canvas has been handed out since the last save: it may have been clipped in any shape.</summary>
    bool _handedOut;

    public Painter() => _bakery = new(atlasChanging: DrawMesh);

    /// <summary>
    /// Copies part of a piece's image in a sprite style. A tint that only scales the colours goes with the mesh's
    /// corners; a style that greys, flashes or adds light keeps its filter and blend.
    /// </summary>
    void Copy(Piece piece, SKRect source, SKRect target, in SpriteStyle style)
    {
        var colours = ColorFilters.KeyOf(style);
        if (piece.Page is null || colours.Grey || colours.Flash > 0 || style.Additive)
            Copy(piece, source, target, ImagePaint(style));
        else
            Copy(piece, source, target, ImagePaint(style, filtered: false), colours.Tint);
    }

    /// <summary>
    /// Copies part of a piece's image over a rectangle of the present units, its colours scaled by a tint. A copy out
    /// of the atlas joins the mesh; one with a filter or a blend of its own, or one on the processor, is drawn at once.
    /// </summary>
    void Copy(Piece piece, SKRect source, SKRect target, SKPaint paint, uint tint = 0xFFFF_FFFF)
    {
        var canvas = Held;
        if (
            piece.Page is not { } page
            || _baking
            || paint.ColorFilter is not null
            || paint.BlendMode != SKBlendMode.SrcOver
        )
        {
            DrawMesh();
            canvas.DrawImage(piece.Image, source, target, Sampling, paint);
            return;
        }

        if (page != _meshPage || _copies == MostCopies)
        {
            DrawMesh();
            _meshPage = page;
        }

        var first = 4 * _copies++;
        var places = _places.AsSpan(first, 4);
        places[0] = new(target.Left, target.Top);
        places[1] = new(target.Right, target.Top);
        places[2] = new(target.Right, target.Bottom);
        places[3] = new(target.Left, target.Bottom);
        canvas.TotalMatrix.MapPoints(places, places);
        var sources = _sources.AsSpan(first, 4);
        sources[0] = new(source.Left, source.Top);
        sources[1] = new(source.Right, source.Top);
        sources[2] = new(source.Right, source.Bottom);
        sources[3] = new(source.Left, source.Bottom);
        _colours.AsSpan(first, 4).Fill((uint)paint.Color.Alpha << 24 | tint & 0xFF_FFFF);
    }

    /// <summary>Draws the copies gathered so far, in the order they were made.</summary>
    void DrawMesh()
    {
        if (_copies == 0)
            return;
        var (canvas, copies) = (Held, _copies);
        _copies = 0;
        // The paint lets go of the page as soon as the mesh is drawn: a page that is held elsewhere would be copied
        // whole before anything new is placed on it.
        _meshPaint.Shader = _meshPage!.Shader;
        canvas.Save();
        canvas.ResetMatrix();
        unsafe
        {
            fixed (SKPoint* places = _places)
            fixed (SKPoint* sources = _sources)
            fixed (uint* colours = _colours)
            fixed (ushort* triangles = Triangles)
            {
                var mesh = MakeMesh(TriangleList, 4 * copies, places, sources, colours, 6 * copies, triangles);
                if (mesh != 0)
                {
                    DrawMesh(canvas.Handle, mesh, SKBlendMode.Modulate, _meshPaint.Handle);
                    Release(mesh);
                }
            }
        }
        canvas.Restore();
        _meshPaint.Shader = null;
    }

    static ushort[] MakeTriangles()
    {
        var corners = new ushort[6 * MostCopies];
        for (var copy = 0; copy < MostCopies; copy++)
        {
            var (at, first) = (6 * copy, (ushort)(4 * copy));
            (corners[at], corners[at + 1], corners[at + 2]) = (first, (ushort)(first + 1), (ushort)(first + 2));
            (corners[at + 3], corners[at + 4], corners[at + 5]) = (first, (ushort)(first + 2), (ushort)(first + 3));
        }
        return corners;
    }

    /// <summary>The clip when a save was made, to tell at its restore whether copies gathered since must go first.</summary>
    readonly record struct SavedClip(SKRectI Bounds, bool HandedOut, bool Layer);

    const int TriangleList = 0;

    [DllImport("libSkiaSharp", EntryPoint = "sk_vertices_make_copy")]
    static extern unsafe nint MakeMesh(
        int mode,
        int count,
        SKPoint* places,
        SKPoint* sources,
        uint* colours,
        int triangleCorners,
        ushort* triangles
    );

    [DllImport("libSkiaSharp", EntryPoint = "sk_canvas_draw_vertices")]
    static extern void DrawMesh(nint canvas, nint mesh, SKBlendMode blend, nint paint);

    [DllImport("libSkiaSharp", EntryPoint = "sk_vertices_unref")]
    static extern void Release(nint mesh);
}
