namespace Fenlo.Game.Art.Buildings;

/// <summary>The sand dune, with a shovel stuck in it for each dig that is left.</summary>
public sealed class SandDuneFigure : BuildingFigure
{
    public SandDuneFigure()
        : base(SandDune.Model) => _kurekler = [.. SandDune.ShovelSpots.Select(AddShovel)];

    /// <summary>The five shovels, from left to right.</summary>
    public IReadOnlyList<Node> _kurekler { get; }

    private Node AddShovel(Vector3 spot) => Add(new Node(SandDune.Shovel) { Position = spot, Turn = new(-8, 0, -2 * spot.X) });
}
