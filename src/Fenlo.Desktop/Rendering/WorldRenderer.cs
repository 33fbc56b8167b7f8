using Fenlo.Platform.Scene;
using Silk.NET.OpenGL;

namespace Fenlo.Desktop.Rendering;

/// <summary>
/// Draws the 3-D world in four passes: the shadow map, the unlit surfaces, light and outlines for each pixel, and smoothing. A fine
/// picture is drawn at twice its size and averaged; a quick one has its edges blended.
/// </summary>
internal sealed class WorldRenderer(GL gl, Instalments instalments) : IDisposable
{
    private const int TargetIdleFrames = 2;

    /// <summary>A picture with more pixels than this is not drawn larger: a laptop's graphics could not keep up.</summary>
    private const int MostDoubledPixels = 1920 * 1200;

    /// <summary>The least step in depth that gets an outline, in world units: more than patches of ground lie apart.</summary>
    private const float LeastOutlinedStep = 0.4f;

    private readonly DrawList list = new();
    private readonly MeshPass cameraPass = new(gl, instalments, -Camera.Forward);
    private readonly MeshPass sunPass = new(gl, instalments, Sun.Direction);
    private readonly Halos halos = new(gl);
    private readonly ShaderProgram shadow = new(gl, "shadow.vert", "shadow.frag");
    private readonly ShaderProgram surface = new(gl, "surface.vert", "surface.frag");
    private readonly ShaderProgram quickLight = new(gl, "screen.vert", "light.frag");
    private readonly ShaderProgram fineLight = new(gl, "screen.vert", "light.frag", fine: true);
    private readonly ShaderProgram quickSmooth = new(gl, "screen.vert", "smooth.frag");
    private readonly ShaderProgram fineSmooth = new(gl, "screen.vert", "smooth.frag", fine: true);
    private readonly uint noVertices = gl.GenVertexArray();

    private readonly FrameCache<(TargetKind Kind, int Width, int Height), Target> targets =
        new(TargetIdleFrames, key => new(gl, key.Kind, key.Width, key.Height));

    /// <param name="outlinePixels">The width of the outlines in the finished picture.</param>
    public Workload Draw(in Shot shot, uint framebuffer, bool fine, float outlinePixels)
    {
        list.Collect(shot.Root, shot.Camera, shot.Aspect, shot.Time);
        ResetState();

        var scale = fine && shot.Width * shot.Height <= MostDoubledPixels ? 2 : 1;
        var (width, height) = (shot.Width * scale, shot.Height * scale);
        var shadows = targets[(TargetKind.Shadows, width, height)];
        var surfaces = targets[(TargetKind.Surfaces, width, height)];
        var lit = targets[(TargetKind.Picture, width, height)];

        var work = DrawShadows(shot, shadows) + DrawSurfaces(shot, surfaces);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(noVertices);
        lit.Bind();
        Light(fine ? fineLight : quickLight, shot, surfaces, shadows, MathF.Max(1, MathF.Round(outlinePixels * scale)));
        if (shot.Night > 0)
        {
            halos.Draw(shot, surfaces, lit);
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)shot.Width, (uint)shot.Height);
        Smooth(scale > 1 ? fineSmooth : quickSmooth, lit);
        return work;
    }

    public void EndFrame()
    {
        cameraPass.EndFrame();
        sunPass.EndFrame();
        halos.EndFrame();
        targets.EndFrame();
    }

    public void Dispose()
    {
        cameraPass.Dispose();
        sunPass.Dispose();
        instalments.Dispose();
        halos.Dispose();
        targets.Dispose();
    }

    /// <summary>The controls are drawn in the same context and leave it as they please.</summary>
    private void ResetState()
    {
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.Ccw);
        gl.DepthMask(true);
        gl.ColorMask(true, true, true, true);
    }

    private Workload DrawShadows(in Shot shot, Target target)
    {
        target.Bind();
        gl.Clear(ClearBufferMask.DepthBufferBit);
        shadow.Use();
        shadow.Set("toClip", shot.ToShadowClip);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 0);
        var work = sunPass.Draw(list.Casting);
        gl.Disable(EnableCap.PolygonOffsetFill);
        return work;
    }

    private Workload DrawSurfaces(in Shot shot, Target target)
    {
        target.Bind();
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        surface.Use();
        surface.Set("toClip", shot.ToClip);
        surface.Set("sun", Sun.Direction);
        return cameraPass.Draw(list.Seen);
    }

    private void Light(ShaderProgram program, in Shot shot, Target surfaces, Target shadows, float outlineTexels)
    {
        var unitsPerTexel = 2 * shot.Camera.Size / surfaces.Height;

        // Where a wall meets the ground the depth bends by about two units for each unit across, and that is no edge.
        var step = MathF.Max(MathF.Min(LeastOutlinedStep, shot.Camera.Size / 15), 2.6f * outlineTexels * unitsPerTexel);

        // From far away full outlines would drown the small things.
        var opacity = float.Lerp(0.72f, 0.42f, Math.Clamp((shot.Camera.Size - 30) / 90, 0, 1));
        var reach = new Vector2(outlineTexels) / new Vector2(surfaces.Width, surfaces.Height);
        var backdrop = new Vector4(shot.Backdrop.R, shot.Backdrop.G, shot.Backdrop.B, 255) / 255 * (shot.Backdrop.A / 255f);

        program.Use();
        program.SetTexture("surfaces", 0, surfaces.Colours);
        program.SetTexture("depths", 1, surfaces.Depths);
        program.SetTexture("shadows", 2, shadows.Depths);
        program.Set("toShadow", shot.PictureToShadow(lift: 0.02f + unitsPerTexel));
        program.Set("backdrop", backdrop);
        program.Set("night", shot.Night);
        program.Set("outline", new Vector4(reach, step / shot.DepthRange, opacity));
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private void Smooth(ShaderProgram program, Target lit)
    {
        program.Use();
        program.SetTexture("picture", 0, lit.Colours);
        program.Set("pixel", new Vector4(1f / lit.Width, 1f / lit.Height, 0, 0));
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
