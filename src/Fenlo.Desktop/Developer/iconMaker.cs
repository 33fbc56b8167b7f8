using Fenlo.Desktop.Rendering;
using Fenlo.Game.Content;
using Fenlo.Platform.Scene;
using Fenlo.Platform.Ui;

namespace Fenlo.Desktop.Developer;

/// <summary>Renders each building in turn into a file, on the largest square that fits the window, and shows it meanwhile.</summary>
internal sealed class iconMaker(Stage stage, Renderer renderer, PictureFolder pictures, Image icon) : Behaviour
{
    private const string Folder = "A_OBJ_to_2D/builders";
    private const float SecondsEach = 0.5f;

    protected override void Start() => Run(RenderAll());

    private IEnumerable<Wait> RenderAll()
    {
        foreach (var (index, building) in BuildingTypes.All.Index())
        {
            yield return Wait.Seconds(SecondsEach);

            var side = (int)MathF.Min(stage.Pixels.X, stage.Pixels.Y);
            pictures.Write(renderer.Icon(building.Model.Whole, side), Path.Combine(Folder, $"{building.Name}_{index}.png"));
            icon.Picture = building.Model.Icon;
        }

        After(SecondsEach, icon.Destroy);
    }
}
