using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Fenlo.Desktop.Rendering;

/// <summary>Every few seconds, gives the system back the memory that Skia and the graphics driver have done with.</summary>
internal sealed unsafe class Sweeper(GL gl, GRContext skia)
{
    private const int FramesBetweenSweeps = 240;
    private const int SkiaIdleMilliseconds = 10_000;

    /// <summary>Only the GNU C library has it, and needs it: it keeps freed pages that lie between used ones.</summary>
    private static readonly nint TrimHeap =
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var function) ? function : 0;

    private readonly bool canReleaseCompiler = gl.IsExtensionPresent("ARB_ES2_compatibility");
    private int frames;

    public void EndFrame()
    {
        if (++frames < FramesBetweenSweeps)
        {
            return;
        }

        frames = 0;
        skia.PurgeUnusedResources(SkiaIdleMilliseconds);
        if (canReleaseCompiler)
        {
            gl.ReleaseShaderCompiler();
        }

        if (TrimHeap != 0)
        {
            ((delegate* unmanaged<nuint, int>)TrimHeap)(0);
        }
    }
}
