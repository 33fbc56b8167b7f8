using Silk.NET.OpenGL;

namespace Fenlo.Desktop.Rendering;

/// <summary>
/// Paces a software renderer, which keeps every triangle in memory until it is told to start and has caught up. It is given one
/// instalment to draw on its other cores while the next is put together, and never more. A graphics card needs none of this.
/// </summary>
internal sealed class Instalments(GL gl, bool isSoftware) : IDisposable
{
    /// <summary>A balance: at 20,000 a zoomed-out frame is a tenth quicker, and takes 9 MB more.</summary>
    public const int Triangles = 8000;

    private const ulong PatienceNanoseconds = 1_000_000_000;

    private int queued;
    private nint lastFence;

    /// <summary>Takes note of triangles that have just been drawn.</summary>
    public void Add(int triangles)
    {
        if (!isSoftware || (queued += triangles) < Triangles)
        {
            return;
        }

        var fence = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        gl.Flush();
        if (lastFence != 0)
        {
            gl.ClientWaitSync(lastFence, SyncObjectMask.Bit, PatienceNanoseconds);
            gl.DeleteSync(lastFence);
        }

        (queued, lastFence) = (0, fence);
    }

    public void Dispose() => gl.DeleteSync(lastFence);
}
