using Fenlo.Game.Art.Fenlos;

namespace Fenlo.Game.Art.Buildings;

/// <summary>How one kind of building looks, and where its worker stands. Points are measured from the middle of its plot.</summary>
public sealed class BuildingModel(Shape body)
{
    public Shape Body { get; } = body;

    /// <summary>They move while the building works, or always if nobody ever works at it.</summary>
    public IReadOnlyList<MovingPart> Parts { get; init; } = [];

    /// <summary>The body's windows and lamps, lit.</summary>
    public Shape Light { get; } = (body.Coating(Structures.Glass) + body.Coating(Palette.Lamplight)).Painted(Palette.Lamplight).Glowing();

    /// <summary>The building at rest, in one piece.</summary>
    public Shape Whole => field ??= Assemble();

    public Picture Icon => field ??= new ModelPicture(Whole);

    public Picture Silhouette => field ??= new ModelPicture(Whole.Painted(0xB99B78).Glowing());

    public float Height => Whole.Mesh.Bounds.Max.Y;

    /// <summary>Where the worker stands on the ground; the way there from the front is clear.</summary>
    public Vector3 WorkSpot { get; init; }

    /// <summary>Where the worker is while working, if not on the work spot: up on the treadmill, in the bed.</summary>
    public Vector3? WorkPosition { get; init; }

    /// <summary>The point that the worker faces.</summary>
    public Vector3 WorkFacing { get; init; }

    /// <summary>What the worker is seen to do; idle where nobody works.</summary>
    public FenloMotion AnimNumOzel { get; init; } = FenloMotion.Idle;

    /// <summary>Where a carpenter's product stands while it is made.</summary>
    public Vector3 _UrunHazirlananNokta { get; init; }

    /// <summary>What an apprentice makes here and carries to a carpenter. It stands on the origin.</summary>
    public Shape? uretilenEsya { get; init; }

    /// <summary>What the building's own kind of figure adds to it, so that the icon shows that too.</summary>
    internal Shape Extras { get; init; } = Shape.Join();

    private Shape Assemble() =>
        Body + Extras + Shape.Join(Parts.Where(part => !part.Fleeting).Select(part => part.Shape.Turned(y: part.Heading).At(part.Pivot)));
}
