using Fenlo.Platform.Geometry;
using Fenlo.Platform.Scene;
using SkiaSharp;

namespace Fenlo.Platform.Ui;

/// <summary>A second camera, whose picture fills the control.</summary>
public sealed class SceneView : Control
{
    private readonly Node root;

    /// <param name="root">The scene's world, or a little world of the view's own, which keeps the scene's time and is shown by day.</param>
    public SceneView(Node root)
    {
        this.root = root;
        Attach(new Adopt(root));
    }

    public Camera Camera { get; } = new();

    /// <summary>Clear by default.</summary>
    public Rgba Backdrop { get; init; }

    public float CornerRadius { get; init; }

    protected override void DrawContent(Painter painter)
    {
        var box = Padding.Inside(Rect);
        var (width, height) = ((int)(box.Width * painter.Scale), (int)(box.Height * painter.Scale));
        if (painter.Views is { } views && width > 0 && height > 0)
        {
            var image = views.View(root, Camera, painter.Time, root == Scene!.World ? Scene.Night : 0, Backdrop, width, height);
            using var corners = new SKRoundRect(box, CornerRadius);
            painter.Canvas.Save();
            painter.Canvas.ClipRoundRect(corners, antialias: true);
            painter.Image(image, box);
            painter.Canvas.Restore();
        }

        base.DrawContent(painter);
    }

    private sealed class Adopt(Node root) : Behaviour
    {
        protected override void OnEnable()
        {
            if (root.Scene is null)
            {
                root.SetRootOf(Scene);
            }
        }
    }
}
