using Fenlo.Desktop.Rendering;
using SkiaSharp;

namespace Fenlo.Playtest.Gallery;

/// <summary>A model on a contact sheet, posed as at a moment of its scene's time.</summary>
internal sealed record Exhibit(string Label, Node Model, double Time = 0, float Night = 0);

/// <summary>A close-up of a scene that is being played: what lies round a point, at a camera size.</summary>
internal sealed record Still(string Label, Vector3 Focus, float Size);

/// <summary>Writes labelled contact sheets. The items of a sheet that is not wanted are never enumerated.</summary>
internal sealed class Sheets(Renderer renderer, string folder, string only) : IDisposable
{
    private const int SheetWidth = 1600;
    private const int MostSheetHeight = 1500;
    private const int LabelHeight = 26;
    private const float ModelShare = 0.84f;

    private static readonly Shape Lawn = Kit.Disc(1000, Palette.Grass).At(0, -0.05f, 0);

    private readonly SKFont font = new(SKTypeface.FromStream(typeof(Palette).Assembly.GetManifestResourceStream("Nunito-ExtraBold.ttf")));

    public bool Wants(string name) => name.Contains(only, StringComparison.OrdinalIgnoreCase);

    /// <summary>Each model framed by itself on grass.</summary>
    public void Models(string name, IEnumerable<Exhibit> exhibits, int columns = 5) =>
        Grid(name, exhibits, columns, exhibit => exhibit.Label, DrawModel);

    public void Pictures(string name, IEnumerable<(string Label, Picture Picture)> items, int columns = 10) =>
        Grid(name, items, columns, item => item.Label, (item, cell) =>
            item.Picture.Draw(renderer.Painter, SKRect.Inflate(cell, -cell.Width / 10, -cell.Height / 10)));

    /// <summary>Each still is taken as soon as it is yielded, so the scene may play on between them.</summary>
    public void Stills(string name, GameScene scene, IEnumerable<Still> stills, int columns) =>
        Grid(name, stills.Select(still => (still.Label, Image: Take(scene, still, SheetWidth / columns))).ToList(), columns,
            item => item.Label, (item, cell) =>
            {
                using var image = item.Image;
                renderer.Painter.Image(image, cell);
            });

    public void Dispose() => font.Dispose();

    private void Grid<T>(string name, IEnumerable<T> items, int columns, Func<T, string> label, Action<T, SKRect> draw)
    {
        if (!Wants(name))
        {
            return;
        }

        var side = SheetWidth / columns;
        var rowHeight = side + LabelHeight;
        foreach (var (number, page) in items.Chunk(columns * Math.Max(1, MostSheetHeight / rowHeight)).Index())
        {
            var rows = (page.Length + columns - 1) / columns;
            Write(number == 0 ? name : $"{name}-{number + 1}", side * Math.Min(columns, page.Length), rows * rowHeight, canvas =>
            {
                canvas.Clear(Palette.Cream);
                foreach (var (i, item) in page.Index())
                {
                    var cell = SKRect.Create(i % columns * side, i / columns * rowHeight, side, side);
                    draw(item, SKRect.Inflate(cell, -2, -2));
                    DrawLabel(canvas, label(item), cell);
                }
            });
        }
    }

    private void DrawLabel(SKCanvas canvas, string text, SKRect cell)
    {
        font.Size = 16;
        font.Size *= MathF.Min(1, (cell.Width - 8) / font.MeasureText(text));
        canvas.DrawText(text, cell.MidX, cell.Bottom + 16, SKTextAlign.Center, font, renderer.Painter.Fill(Palette.DarkWood));
    }

    private void DrawModel(Exhibit exhibit, SKRect cell)
    {
        var camera = Framing.Fit(exhibit.Model, exhibit.Time, aspect: 1, ModelShare);

        // The model stays where it is, since it may be part of a scene.
        var lawn = exhibit.Model.Add(new Ground());
        var wasFine = renderer.Fine;
        renderer.Fine = true;
        DrawView(exhibit.Model, camera, exhibit.Time, exhibit.Night, cell);
        renderer.Fine = wasFine;
        lawn.Destroy();
    }

    private void DrawView(Node root, Camera camera, double time, float night, SKRect box) =>
        renderer.Painter.Image(renderer.View(root, camera, time, night, Palette.Grass, (int)box.Width, (int)box.Height), box);

    private SKImage Take(GameScene scene, Still still, int side) => Capture(side, side, _ =>
        DrawView(scene.World, new() { Focus = still.Focus, Size = still.Size }, scene.Time, scene.Night, SKRect.Create(side, side)));

    private SKImage Capture(int width, int height, Action<SKCanvas> draw) => renderer.Capture(width, height, canvas =>
    {
        renderer.Painter.Begin(canvas, scale: 1, time: 0);
        draw(canvas);
    });

    private void Write(string name, int width, int height, Action<SKCanvas> draw)
    {
        using var image = Capture(width, height, draw);
        var path = Path.Combine(folder, name + ".png");
        Png.Write(image, path);
        Console.WriteLine(path);
    }

    /// <summary>Level grass, however the node above it is turned or moved.</summary>
    private sealed class Ground : Node
    {
        protected override void Draw(DrawList list, in Matrix4x4 world) => list.Add(Lawn, Matrix4x4.Identity, castsShadow: false);
    }
}
