namespace Fenlo.Platform.Physics;

/// <summary>What a shape is made of. Where two meet, the greater bounce counts, and the geometric mean of their frictions.</summary>
/// <param name="Bounce">The share of its speed that a body keeps when it rebounds.</param>
public readonly record struct Material(float Friction, float Bounce = 0, float Density = 1);
