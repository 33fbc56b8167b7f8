/*
 * Connects the developer keys to a frame meter, a screenshot taker, an icon renderer and a walking
 * test figure. The constructor hooks the meter to the loop's shown frames and adds the camera to
 * the stage's lasting things; the rest happens in Press, one key at a time. Enter or the right
 * arrow ends the slow motion that Space leaves on.
 */
using Fenlo.Desktop.Rendering;
using Fenlo.Desktop.Windowing;
using Fenlo.Game.Art.Controls;
using Fenlo.Game.Art.Fenlos;
using Fenlo.Platform.Input;
using Fenlo.Platform.Scene;
using Fenlo.Platform.Ui;

namespace Fenlo.Desktop.Developer;

/// <summary>The tools that <c>--dev</c> turns on, and the keys that work them.</summary>
internal sealed class DeveloperTools
{
    private const float SlowMotion = 0.01f;

    /// <summary>In front of the middle of the picture, where a building is likely to stand.</summary>
    private static readonly Vector3 TestSpot = new(0, 0, 18);

    private readonly Stage stage;
    private readonly Renderer renderer;
    private readonly PictureFolder pictures;
    private readonly fotocek camera;
    private testit? walker;

    public DeveloperTools(Stage stage, GameLoop loop, GameWindow window, Renderer renderer, PictureFolder pictures)
    {
        (this.stage, this.renderer, this.pictures) = (stage, renderer, pictures);
        var meter = new FPS();
        loop.FrameShown += meter.Count;
        camera = stage.Lasting.Add(new fotocek(stage, window, renderer, pictures, meter));
    }

    public void Press(Key key)
    {
        // Looked up on each press, so F3 and F4 add to the scene that is current at that moment.
        var scene = stage.Current;
        switch (key)
        {
            case Key.Space:
                walker?.Walk();
                stage.TimeScale = SlowMotion;
                camera.TakeScreenshot();
                break;
            case Key.Enter or Key.Right:
                stage.TimeScale = 1;
                break;
            case Key.F1:
                camera.StartStoreImages();
                break;
            case Key.F2:
                camera.StartResolutions();
                break;
            case Key.F3:
                var icon = scene.Ui.Add(new Image(null, 240) { Skin = Theme.Card, Anchor = Anchor.Centre });
                // The image is both preview and host: iconMaker changes its picture building by
                // building and destroys it after the last.
                icon.Attach(new iconMaker(stage, renderer, pictures, icon));
                break;
            case Key.F4:
                // Another press adds another figure, and Space then restarts only the newest.
                walker = new(scene.World.Add(new FenloFigure(FenloRole.Apprentice) { Position = scene.Camera.Focus + TestSpot }));
                break;
        }
    }
}
