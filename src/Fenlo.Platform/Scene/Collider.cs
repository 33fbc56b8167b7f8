using Fenlo.Platform.Geometry;

namespace Fenlo.Platform.Scene;

/// <summary>
/// A box round a node that the pointer can touch. Of several under the pointer, the highest priority wins, then the nearest.
/// </summary>
public sealed class Collider(Bounds box) : Behaviour
{
    /// <summary>The pointer went down on it.</summary>
    public event Action? Pressed;

    /// <summary>The pointer went down and came up on it without dragging.</summary>
    public event Action? Tapped;

    /// <summary>Relative to the node's position.</summary>
    public Bounds Box { get; set; } = box;

    public int Priority { get; init; }

    public Bounds WorldBox => Box.Moved(((Node)Owner!).WorldPosition);

    internal void Press() => Pressed?.Invoke();

    internal void Tap() => Tapped?.Invoke();

    protected override void OnEnable() => Scene.Colliders.Add(this);

    protected override void OnDisable() => Scene.Colliders.Remove(this);
}
