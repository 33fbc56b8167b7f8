namespace Fenlo.Game.Art.Buildings;

/// <summary>A part of a building that moves about a pivot.</summary>
/// <param name="Motion">Its pose after so many seconds of work.</param>
/// <param name="Fleeting">It is seen only while it moves, as smoke is.</param>
/// <param name="Heading">Degrees by which it is turned about the vertical, together with the axes that it turns on.</param>
public sealed record MovingPart(Shape Shape, Vector3 Pivot, Func<float, Pose> Motion, bool Fleeting = false, float Heading = 0);
