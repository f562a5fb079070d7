using System.Runtime.InteropServices;

namespace Tarnwick.Desktop;

/// <summary>Loading leaves far more garbage than days of play do, and play would never get round to collecting it.</summary>
internal static class SpareMemory
{
    /// <summary>Returns it to the system. This takes longer than a frame.</summary>
    public static unsafe void HandBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // Linux's C library keeps what the shader compiler has freed, unless asked.
        if (
            NativeLibrary.TryLoad("libc.so.6", out var libc)
            && NativeLibrary.TryGetExport(libc, "malloc_trim", out var trim)
        )
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
