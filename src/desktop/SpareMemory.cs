using System.Runtime.InteropServices;

namespace Tarnwick.Desktop;

/// <summary>Loading leaves far more garbage than days of play do, and play would never get round to collecting it.</summary>
internal static unsafe class SpareMemory
{
    private const int MostArenasSetting = -8;

    /// <summary>Linux's C library gives each new thread a heap of its own, which never quite shrinks again.</summary>
    public static void ShareNativeHeaps()
    {
        if (FindInLinuxC("mallopt") is { } configure)
            ((delegate* unmanaged<int, int, int>)configure)(MostArenasSetting, 1);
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
