using System.Runtime.InteropServices;

namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// The two GL 1.0 calls raylib does not give us as we need them, taken from the system's GL library itself (no
/// context-specific lookup is needed for GL 1.0). Where no GL library is found by name, <see cref="Flush"/> does
/// nothing, as the swap at the frame's end flushes anyway, and <see cref="Clear"/> falls back on raylib's clear.
/// </summary>
internal static unsafe class DirectGl
{
    private const uint DepthBit = 0x100, StencilBit = 0x400, ColourBit = 0x4000;

    private static readonly delegate* unmanaged<void> FlushFunction = (delegate* unmanaged<void>)Find("glFlush");
    private static readonly delegate* unmanaged<uint, void> ClearFunction = (delegate* unmanaged<uint, void>)Find("glClear");

    /// <summary>
    /// Hands what is queued to the device without waiting for it. Software GL (Mesa's llvmpipe) starts filling
    /// pixels only once a frame's commands are flushed, so a flush part way through the frame lets its threads fill
    /// the first part while this one queues the rest.
    /// </summary>
    public static void Flush()
    {
        if (FlushFunction != null) FlushFunction();
    }

    /// <summary>
    /// Clears depth, and the colour to raylib's clear colour when <paramref name="colour"/> is set. The stencil goes
    /// too, though nothing draws with it: the window's depth and stencil share their words, and software GL clears
    /// depth alone by reading and rewriting every word to keep the stencil.
    /// </summary>
    public static void Clear(bool colour)
    {
        if (ClearFunction != null)
        {
            ClearFunction(DepthBit | StencilBit | (colour ? ColourBit : 0));
            return;
        }
        if (!colour) Raylib_cs.Rlgl.ColorMask(false, false, false, false); // GL clears honour the colour mask
        Raylib_cs.Rlgl.ClearScreenBuffers();
        if (!colour) Raylib_cs.Rlgl.ColorMask(true, true, true, true);
    }

    private static void* Find(string function)
    {
        string library = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        if (!NativeLibrary.TryLoad(library, out var handle) || !NativeLibrary.TryGetExport(handle, function, out var address)) return null;
        return (void*)address;
    }
}
