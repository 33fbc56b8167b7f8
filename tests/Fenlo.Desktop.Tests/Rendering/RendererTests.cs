/*
 * Draws small scenes off screen and judges the picture by the colours of its pixels. The
 * constructor makes a 320 by 180 stage with green ground, and since xUnit builds a new instance
 * for each case, no scene leaks into the next. A test adds its nodes or controls to the current
 * screen, takes a Screenshot, and looks up pixels by projecting world points through the same
 * camera that drew them. Colours are compared with a tolerance by AssertNear, or as a range where
 * light or shadow changes them.
 */
using Fenlo.Desktop.Rendering;
using Fenlo.Desktop.Windowing;
using Fenlo.Platform.Geometry;
using Fenlo.Platform.Scene;
using Fenlo.Platform.Ui;
using Fenlo.Platform.Ui.Text;
using SkiaSharp;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Desktop.Tests.Rendering;

/// <summary>
/// Tests of one xUnit collection do not run in parallel with one another.
/// </summary>
[Collection(nameof(GlWindow))]
public sealed class RendererTests : IDisposable
{
    private static readonly Rgba Green = 0x60C060;
    private static readonly Rgba Red = 0xE04040;
    private static readonly Rgba Blue = 0x4040E0;

    private readonly Stage stage = new(new Typography([], new Dictionary<string, Picture>()));

    public RendererTests()
    {
        stage.Resize(new(320, 180));
        stage.Current.World.Add(new Node(Disc(2000, Green)));
    }

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(false, 320, 180)]
    [InlineData(true, 180, 320)]
    public void Stacked_ground_is_clean_to_the_edges_of_the_widest_view(bool fine, int width, int height)
    {
        stage.Resize(new(width, height));
        stage.Current.Camera.Size = 120;
        // The red layers lie only 0.02 and 0.12 above the green ground, so a lack of depth
        // precision would let green through, and every distinct pixel has to be red.
        stage.Current.World.Add(new Node(Disc(1000, Red).At(0, 0.02f, 0) + Disc(60, Red).At(0, 0.12f, 0)));

        using var picture = Screenshot(fine);

        Assert.All(picture.Pixels.Distinct(), pixel => AssertNear(Red, pixel));
    }

    [Fact]
    public void A_thing_outside_the_picture_casts_its_shadow_into_it()
    {
        stage.Current.World.Add(new Node(Box(20, 60, 40, Red)) { Position = new(-110, 0, 0) });

        using var picture = Screenshot();

        // The box stands at x = -110 and the sampled ground at x = -85. Shadow must leave 50 to 80
        // percent of the green, 96 to 153.6 of 192, while the centre stays fully lit.
        Assert.InRange(At(picture, new(-85, 0, -10)).Green, 0.5 * Green.G, 0.8 * Green.G);
        AssertNear(Green, At(picture, Vector3.Zero));
    }

    [Fact]
    public void Night_darkens_all_but_what_glows()
    {
        stage.Current.Night = 1;
        stage.Current.World.Add(new Node(Sphere(10, Red).Glowing()));

        using var picture = Screenshot();

        Assert.InRange(At(picture, new(0, 5, 0)).Red, Red.R, 255);
        Assert.InRange(At(picture, new(-50, 0, 0)).Green, 0.2 * Green.G, 0.6 * Green.G);
    }

    [Theory]
    [InlineData(0, 180, 1)]
    [InlineData(180, 0, 1)]
    [InlineData(0, 0, -1)]
    public void A_turned_or_mirrored_copy_shows_the_face_that_an_unturned_one_hides(float pitch, float heading, float depthScale)
    {
        // Red faces the camera at depth 1 and blue hides behind it at -1. Turning by 180 degrees
        // on either axis brings blue forward, and so does a depth scale of -1, which also reverses
        // the winding of the triangles.
        var card = Box(30, 30, 2, Red).Glowing().At(0, -15, 1) + Box(30, 30, 2, Blue).Glowing().At(0, -15, -1);
        Vector3 left = new(-40, 20, 0), right = new(40, 20, 0);
        stage.Current.World.Add(new Node(card) { Position = left, Turn = new(pitch, heading, 0), Scale = new(1, 1, depthScale) });
        stage.Current.World.Add(new Node(card) { Position = right });

        using var picture = Screenshot();

        AssertNear(Blue, At(picture, left));
        AssertNear(Red, At(picture, right));
    }

    [Fact]
    public void Views_and_icons_rendered_among_the_controls_each_keep_their_own_picture()
    {
        static Shape Ball(Rgba colour) => Sphere(30, colour).Glowing();
        var icon = new Image(new ModelPicture(Ball(Rgba.White)), 300);
        Control[] controls = [new SceneView(new(Ball(Red))), new SceneView(new(Ball(Blue))), icon];
        var row = stage.Current.Ui.Add(new Row());
        foreach (var control in controls)
        {
            row.Add(control).Width = control.Height = 300;
        }

        using var picture = Screenshot();

        // Control rectangles are in the units of the interface, so they are multiplied by the
        // stage's scale to reach pixels.
        SKColor Pixel(float x, float y) => picture.GetPixel((int)(x * stage.Scale), (int)(y * stage.Scale));
        foreach (var (control, colour) in controls.Zip([Red, Blue, Rgba.White]))
        {
            AssertNear(colour, Pixel(control.Rect.MidX, control.Rect.MidY));
            // Near its corner each picture must let the green ground show around the ball.
            AssertNear(Green, Pixel(control.Rect.Left + 10, control.Rect.Top + 10));
        }
    }

    private static void AssertNear(Rgba expected, SKColor actual)
    {
        // The distance is taken over all three channels: 5 off in each gives 8.7 and passes, 6 off
        // in each gives 10.4 and fails.
        var distance = Vector3.Distance(new(expected.R, expected.G, expected.B), new(actual.Red, actual.Green, actual.Blue));
        Assert.True(distance < 10, $"{actual} is not like {(SKColor)expected}.");
    }

    private SKColor At(SKBitmap picture, Vector3 point)
    {
        var pixel = stage.Current.Camera.ToScreen(point, stage.Pixels);
        return picture.GetPixel((int)pixel.X, (int)pixel.Y);
    }

    /// <summary>The second frame, which must not suffer from what the first left behind.</summary>
    private SKBitmap Screenshot(bool fine = false)
    {
        // Disposal runs in reverse order, so the image and the renderer go before the window they
        // depend on; the returned bitmap is left to the caller to dispose.
        using var window = GlWindow.Offscreen();
        using var renderer = new Renderer(window) { Fine = fine };
        renderer.DrawOffscreen(stage);
        using var image = renderer.Screenshot(stage);
        return SKBitmap.FromImage(image);
    }
}
