namespace Fenlo.Platform.Geometry;

/// <summary>
/// An immutable recipe for a mesh, made of the primitives of <see cref="Kit"/>: y is up and a model faces +z, towards the camera.
/// Everything that shows the same shape object is drawn in one batch, so keep a model in a static field.
/// </summary>
public sealed class Shape
{
    private readonly Action<MeshBuilder, Finish> emit;
    private Mesh? mesh;

    internal Shape(Action<MeshBuilder, Finish> emit) => this.emit = emit;

    /// <summary>Made at first use, so a game without a window never pays for it.</summary>
    public Mesh Mesh => mesh ?? LazyInitializer.EnsureInitialized(ref mesh, Bake);

    public static Shape operator +(Shape first, Shape second) => Join(first, second);

    public static Shape Join(params IEnumerable<Shape> shapes)
    {
        Shape[] parts = [.. shapes];
        return new((builder, finish) => Array.ForEach(parts, part => part.emit(builder, finish)));
    }

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turned about the origin by degrees: about z, then x, then y.</summary>
    public Shape Turned(float x = 0, float y = 0, float z = 0) => Transformed(Angles.Rotation(new(x, y, z)));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    public Shape Transformed(Matrix4x4 transform) => With(finish => finish with { Transform = transform * finish.Transform });

    /// <summary>This shape and its mirror image, left and right.</summary>
    public Shape Mirrored() => this + Scaled(-1, 1, 1);

    /// <summary>This shape and its mirror image, front and back.</summary>
    public Shape MirroredInDepth() => this + Scaled(1, 1, -1);

    /// <summary>Copies spread evenly round the vertical axis.</summary>
    public Shape Around(int count) => Kit.Many(count, i => Turned(y: 360f * i / count));

    /// <summary>Copies in a line, each one step from the last.</summary>
    public Shape Repeated(int count, float x = 0, float y = 0, float z = 0) => Kit.Many(count, i => At(x * i, y * i, z * i));

    /// <summary>All of it in one colour.</summary>
    public Shape Painted(Rgba colour) => With(finish => finish with { Paint = finish.Paint ?? colour });

    /// <summary>Shining by itself, by day and by night.</summary>
    public Shape Glowing() => With(finish => finish with { Glowing = true });

    /// <summary>With its round surfaces shaded evenly instead of in facets.</summary>
    public Shape Smooth() => With(finish => finish with { Smooth = true });

    /// <summary>Only the faces that were made in one colour, lifted just clear of this shape so as to be drawn over it.</summary>
    public Shape Coating(Rgba colour) => With(finish => finish with { Coated = colour });

    private Shape With(Func<Finish, Finish> change) => new((builder, finish) => emit(builder, change(finish)));

    private Mesh Bake()
    {
        var builder = new MeshBuilder();
        emit(builder, new Finish(Matrix4x4.Identity));
        return builder.Build();
    }
}
