using Silk.NET.OpenGL;

namespace Fenlo.Desktop.Rendering;

/// <summary>The soft light round windows and lamps at night: what glows is gathered into a small picture, blurred and laid over.</summary>
internal sealed class Halos(GL gl) : IDisposable
{
    private const int Rows = 180;

    /// <summary>The blur's stride in world units; a halo reaches about four times as far.</summary>
    private const float StrideUnits = 0.9f;

    private readonly ShaderProgram gather = new(gl, "screen.vert", "gather.frag");
    private readonly ShaderProgram blur = new(gl, "screen.vert", "blur.frag");
    private readonly ShaderProgram halo = new(gl, "screen.vert", "halo.frag");

    private readonly FrameCache<(int Number, int Columns), Target> targets =
        new(idleFrames: 2, key => new(gl, TargetKind.Picture, key.Columns, Rows));

    public void Draw(in Shot shot, Target surfaces, Target lit)
    {
        var columns = (int)MathF.Ceiling(Rows * shot.Aspect);
        var (glow, spare) = (targets[(0, columns)], targets[(1, columns)]);
        gather.Use();
        gather.SetTexture("surfaces", 0, surfaces.Colours);
        gather.Set("pixel", new Vector4(1f / columns, 1f / Rows, 0, 0));
        Cover(glow);

        // A stride of more than two rows would skip some, and show copies of a lamp instead of a blur.
        var stride = MathF.Min(StrideUnits / (2 * shot.Camera.Size), 2f / Rows);
        Blur(glow, spare, new(stride / shot.Aspect, 0));
        Blur(spare, glow, new(0, stride));

        halo.Use();
        halo.SetTexture("picture", 0, glow.Colours);
        halo.Set("night", shot.Night);
        gl.Enable(EnableCap.Blend);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFunc(BlendingFactor.OneMinusDstColor, BlendingFactor.One);
        Cover(lit);
        gl.Disable(EnableCap.Blend);
    }

    public void EndFrame() => targets.EndFrame();

    public void Dispose() => targets.Dispose();

    private void Blur(Target from, Target to, Vector2 stride)
    {
        blur.Use();
        blur.SetTexture("picture", 0, from.Colours);
        blur.Set("stride", new Vector4(stride, 0, 0));
        Cover(to);
    }

    private void Cover(Target target)
    {
        target.Bind();
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
