using System.Runtime.InteropServices;

namespace Duskward.Engine.Audio;

/// <summary>
/// Silent samples outside the managed heap. A piece of music needs tens of megabytes for a second, and a game that
/// hardly allocates would not collect them for hours.
/// </summary>
readonly unsafe ref struct Scratch(int length) : IDisposable
{
    readonly void* _memory = NativeMemory.AllocZeroed((nuint)length, sizeof(float));

    public Span<float> Samples => new(_memory, length);

    public void Dispose() => NativeMemory.Free(_memory);
}
