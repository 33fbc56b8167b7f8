using Fenlo.Platform.Geometry;

namespace Fenlo.Platform.Scene;

public static class Framing
{
    /// <summary>A camera whose picture a model, as it is posed at one moment, fills to a share of its width or height.</summary>
    public static Camera Fit(Node model, double time, float aspect, float share)
    {
        var camera = new Camera { Size = float.MaxValue };
        var list = new DrawList();
        list.Collect(model, camera, aspect: 1, time);

        Bounds? all = null;
        foreach (var batch in list.Seen.Batches)
        {
            foreach (var world in batch.Copies)
            {
                var toPicture = world * camera.View;
                foreach (var vertex in batch.Mesh.Vertices)
                {
                    var point = Vector3.Transform(vertex.Position, toPicture);
                    all = all?.Including(new(point, point)) ?? new(point, point);
                }
            }
        }

        var box = all ?? new(-Vector3.One, Vector3.One);
        camera.Focus = Vector3.UnitX * box.Centre.X + Camera.Up * box.Centre.Y;
        camera.Size = MathF.Max(box.Size.X / aspect, box.Size.Y) / 2 / share;
        return camera;
    }
}
