using System.Buffers.Binary;
using SkiaSharp;

namespace Fenlo.Desktop.Tests.EndToEnd;

/// <summary>An X server of the test's own, which the game's window just fills.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private const int Width = 1280;
    private const int Height = 720;

    private readonly ChildProcess server = new(null, "Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24"]);

    public VirtualDisplay() => Name = ":" + server.Output.ReadLine();

    public string Name { get; }

    public void Click(Vector2 pixel) => Send("mousemove", $"{(int)pixel.X}", $"{(int)pixel.Y}", "click", "1");

    /// <summary>With no window manager, nothing else gives the window the keyboard.</summary>
    public void Press(string key) => Send("search", "--sync", "--onlyvisible", "--name", "Fenlo", "windowfocus", "--sync", "key", key);

    public SKBitmap Screenshot()
    {
        const int BitsPerPixelOffset = 44;
        using var tool = new ChildProcess(Name, "xwd", ["-root", "-silent"]);
        using var dump = new MemoryStream();
        tool.Output.BaseStream.CopyTo(dump);
        var bytes = dump.ToArray();
        Assert.Equal(32, BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(BitsPerPixelOffset)));

        // The dump ends with the pixels.
        var picture = new SKBitmap(Width, Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        bytes.AsSpan(^picture.ByteCount).CopyTo(picture.GetPixelSpan());
        return picture;
    }

    /// <summary>Asked to end, the server removes its socket.</summary>
    public void Dispose()
    {
        server.Terminate();
        server.WaitForExit();
        server.Dispose();
    }

    private void Send(params string[] input)
    {
        using var tool = new ChildProcess(Name, "xdotool", input);
        Assert.Equal(0, tool.WaitForExit().Code);
    }
}
