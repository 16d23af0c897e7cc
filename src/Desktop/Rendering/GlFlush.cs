using System.Runtime.InteropServices;

namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// GL's glFlush, which raylib does not wrap: it hands what is queued to the device without waiting for it.
/// Software GL (Mesa's llvmpipe) starts filling pixels only once a frame's commands are flushed, so a flush
/// part way through the frame lets its threads fill the first part while this one queues the rest. Where no
/// GL library is found by name, it does nothing, as the swap at the frame's end flushes anyway.
/// </summary>
internal static unsafe class GlFlush
{
    private static readonly delegate* unmanaged<void> Function = Find();

    public static void Now()
    {
        if (Function != null) Function();
    }

    // glFlush is GL 1.0, exported by the system's GL library itself: no context-specific lookup is needed.
    private static delegate* unmanaged<void> Find()
    {
        string library = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        if (!NativeLibrary.TryLoad(library, out var handle) || !NativeLibrary.TryGetExport(handle, "glFlush", out var flush)) return null;
        return (delegate* unmanaged<void>)flush;
    }
}
