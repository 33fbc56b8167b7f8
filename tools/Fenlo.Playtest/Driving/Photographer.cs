using Fenlo.Desktop.Rendering;
using Fenlo.Desktop.Windowing;

namespace Fenlo.Playtest.Driving;

/// <summary>
/// Draws a driven game with the game's own renderer. The OpenGL context is made only when the first picture is asked for.
/// </summary>
internal sealed class Photographer : IDisposable
{
    private GlWindow? window;
    private Renderer? renderer;

    public Renderer Renderer => renderer ??= new(window ??= GlWindow.Offscreen());

    public void Shoot(Driver driver, string path)
    {
        using var image = Renderer.Screenshot(driver.Run.Stage);
        Png.Write(image, path);
    }

    public void Dispose()
    {
        renderer?.Dispose();
        window?.Dispose();
    }
}
