using Fenlo.Game.Art.Buildings;
using Fenlo.Game.Art.Effects;
using static Fenlo.Game.Art.Controls.Widgets;

namespace Fenlo.Game.Buildings.Siting;

/// <summary>The preview of a new building on the chosen plot, with the buttons that follow it.</summary>
public sealed class PlacingView
{
    /// <summary>The buttons hang from the front edge of the plot.</summary>
    private static readonly Vector3 Front = new(0, 0, 15);

    private readonly Node site;
    private readonly Control _buildUi;
    private BuildingFigure? _previewBuilding;

    public PlacingView(GameScene scene, Layers layers, Lang text)
    {
        site = scene.World.Add(new Node());
        site.Add(Dust);

        // They stay on the screen however far the map is dragged, so that there is always a way out.
        Vector2 Point() => Vector2.Clamp(scene.ToScreen(site.Position + Front), new(100, 100), scene.Screen - new Vector2(100, 90));

        var buttons = new Marker(Point, new Row(Cancel, Confirm) { Gap = 14 }.PopsIn()) { Anchor = Anchor.Top };
        _buildUi = layers.Overlay.Add(new Control(new Hint(Icons.Build, text.Desktop.PlaceHint), buttons) { Active = false });
    }

    public Button Confirm { get; } = IconButton("Buildit", Icons.Tick, 72, Theme.Cream with { Radius = 37 }).Pulses(0.04f);

    public Button Cancel { get; } = IconButton("Cancelit", Icons.Close, 58, Theme.Red with { Radius = 30 });

    public Particles Dust { get; } = Effect.Placing();

    public void PreviewHere(BuildingType type)
    {
        var preview = _previewBuilding = site.Add(type.NewFigure());
        preview.Animator.Loop(seconds => preview.Pose += Pose.Moved(y: 1.8f + 0.7f * Ease.Wave(seconds, 0.8f)));
        _buildUi.Active = true;
    }

    public void MoveTo(Vector3 plot)
    {
        site.Position = plot;
        _previewBuilding?.Bounce();
    }

    public void Hide()
    {
        _previewBuilding?.Destroy();
        (_previewBuilding, _buildUi.Active) = (null, false);
    }
}
