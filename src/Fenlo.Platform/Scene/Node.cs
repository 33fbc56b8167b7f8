using Fenlo.Platform.Animation;
using Fenlo.Platform.Geometry;

namespace Fenlo.Platform.Scene;

/// <summary>An object of the 3-D world: a transform within its parent, and perhaps a shape to show.</summary>
public class Node(Shape? shape = null) : SceneObject<Node>
{
    public Shape? Shape { get; set; } = shape;

    public Vector3 Position { get; set; }

    /// <summary>Degrees about z, then x, then y.</summary>
    public Vector3 Turn { get; set; }

    public Vector3 Scale { get; set; } = Vector3.One;

    public bool CastsShadow { get; set; } = true;

    /// <summary>
    /// How far from its position this node and all below it can ever reach, in its parent's units. With it, the whole branch is neither
    /// animated nor drawn while it is out of the picture.
    /// </summary>
    public float? CullRadius { get; set; }

    /// <summary>Where it is in the world, whatever its animations show.</summary>
    public Vector3 WorldPosition
    {
        get
        {
            var position = Position;
            for (var above = Parent; above is not null; above = above.Parent)
            {
                position = above.Turn == Vector3.Zero
                    ? position * above.Scale + above.Position
                    : Vector3.Transform(position, above.Transform(default));
            }

            return position;
        }
    }

    /// <summary>It is nearer than some distance to a point of the world.</summary>
    public bool IsWithin(float distance, Vector3 point) => Vector3.DistanceSquared(WorldPosition, point) < distance * distance;

    /// <summary>Turns about the vertical towards a point of the world. The nodes above it must not be turned.</summary>
    public void Face(Vector3 point) => Turn = new(0, Angles.Heading(point - WorldPosition), 0);

    internal void Collect(DrawList list, in Matrix4x4 parent)
    {
        if (CullRadius is { } reach && !list.MayShow(new Bounds(new(-reach), new(reach)).Moved(Position).Transformed(parent)))
        {
            Pose = default;
            return;
        }

        var pose = TakePose(list.Time);
        if (pose.Fade >= 1)
        {
            return;
        }

        var world = Transform(pose) * parent;
        Draw(list, world);
        for (var i = 0; i < Children.Count; i++)
        {
            Children[i].Collect(list, world);
        }
    }

    protected virtual void Draw(DrawList list, in Matrix4x4 world)
    {
        if (Shape is not null)
        {
            list.Add(Shape, world, CastsShadow);
        }
    }

    /// <summary>A pose turns and scales the node about its own axes, and moves it along its parent's.</summary>
    private Matrix4x4 Transform(in Pose pose)
    {
        var transform = Matrix4x4.CreateScale(Scale * pose.Scale);
        if (pose.Turn != Vector3.Zero)
        {
            transform *= Angles.Rotation(pose.Turn);
        }

        if (Turn != Vector3.Zero)
        {
            transform *= Angles.Rotation(Turn);
        }

        transform.Translation = Position + pose.Offset;
        return transform;
    }
}
