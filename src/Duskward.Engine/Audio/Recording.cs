using System.Runtime.InteropServices;

namespace Duskward.Engine.Audio;

/// <summary>
/// Synthesised samples outside the managed heap: a piece of music is megabytes, and on the heap a freed one would leave
/// a hole that a game which hardly allocates keeps for hours.
/// </summary>
sealed unsafe class Recording(int length) : IDisposable
{
    short* _memory = (short*)NativeMemory.Alloc((nuint)length, sizeof(short));

    ~Recording() => Dispose();

    public int Length => length;

    public Span<short> Samples => new(_memory, length);

    public void Dispose()
    {
        NativeMemory.Free(_memory);
        _memory = null;
        length = 0;
        GC.SuppressFinalize(this);
    }
}
