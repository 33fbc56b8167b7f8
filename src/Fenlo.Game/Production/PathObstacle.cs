using Fenlo.Platform.Navigation;

namespace Fenlo.Game.Production;

/// <summary>Keeps walkers off the ground round a node for as long as it is shown.</summary>
public sealed class PathObstacle(PathfindingService paths, Node node, float radius) : Behaviour
{
    /// <summary>A building's bulk and half the width of a fenlo.</summary>
    public const float BuildingRadius = 11.5f;

    private Obstacle disc;

    /// <summary>Follows the node to its new place.</summary>
    public void Degistir()
    {
        OnDisable();
        OnEnable();
    }

    protected override void OnEnable()
    {
        disc = new(new(node.WorldPosition.X, node.WorldPosition.Z), radius);
        paths.Add(disc);
    }

    protected override void OnDisable() => paths.Remove(disc);
}
