using System.Runtime.InteropServices;

namespace Tarnwick.Desktop;

/// <summary>Loading leaves far more garbage than days of play do, and play would never get round to collecting it.</summary>
internal static unsafe class SpareMemory
{
    private const int MostArenasSetting = -8;
    private const int OwnMappingSetting = -3;

    /// <summary>
    /// The size from which a block gets pages of its own, which go back to the system when it is freed. Left to
    /// itself, the C library raises this to the largest block yet freed, and the driver's buffers and the shader
    /// compiler's work then leave holes all through the heap that are seldom given back.
    /// </summary>
    private const int OwnMappingBytes = 256 * 1024;

    /// <summary>
    /// Linux's C library gives each new thread a heap of its own, which never quite shrinks again, and keeps large
    /// blocks in the heap once one that size has been freed.
    /// </summary>
    public static void ShareNativeHeaps()
    {
        if (FindInLinuxC("mallopt") is not { } configure)
            return;
        var set = (delegate* unmanaged<int, int, int>)configure;
        set(MostArenasSetting, 1);
        set(OwnMappingSetting, OwnMappingBytes);
    }

    /// <summary>Returns it to the system, with what the shader compiler has freed. This takes longer than a frame.</summary>
    public static void HandBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (FindInLinuxC("malloc_trim") is { } trim)
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    private static nint? FindInLinuxC(string function) =>
        NativeLibrary.TryLoad("libc.so.6", out var library)
        && NativeLibrary.TryGetExport(library, function, out var address)
            ? address
            : null;
}
