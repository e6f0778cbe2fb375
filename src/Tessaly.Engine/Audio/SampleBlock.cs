using System.Runtime.InteropServices;

namespace Tessaly.Engine.Audio;

/// <summary>
/// The samples of a long clip, kept outside the collector's heap. A piece of music is megabytes, which there would lie among
/// the large objects, whose room is handed back only when they are compacted; here it goes back as soon as it is freed.
/// </summary>
sealed unsafe class SampleBlock(int count)
{
    short* start = (short*)NativeMemory.Alloc((nuint)Math.Max(count, 1), sizeof(short));

    ~SampleBlock() => Release();

    public int Count => count;

    public Span<short> Samples => start is null ? [] : new Span<short>(start, Count);

    /// <summary>Frees the samples; from then on it has none. Nothing may be reading them meanwhile.</summary>
    public void Free()
    {
        Release();
        GC.SuppressFinalize(this);
    }

    void Release()
    {
        NativeMemory.Free(start);
        start = null;
    }
}
