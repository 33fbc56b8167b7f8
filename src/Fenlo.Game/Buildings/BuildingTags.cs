namespace Fenlo.Game.Buildings;

/// <summary>Hides the tags over the buildings when the camera is so far out that they would cover the village.</summary>
public sealed class BuildingTags(CameraHandler camera, Control tags) : Behaviour
{
    private const float FarthestSize = 85;

    protected override void Update(float dt) => tags.Active = camera.Size <= FarthestSize;
}
