using System.Runtime.CompilerServices;

namespace Fenlo.Game.Content;

/// <param name="Building">The internal name of the building type that the hat speeds up.</param>
public sealed record HatType(Shape Model, string Building, [CallerArgumentExpression(nameof(Model))] string Name = "")
    : AccessoryType(Model, Name)
{
    public override Shape Portrait { get; } = Model.Turned(y: -14).Turned(-18);

    /// <summary>How the hat looks until it is found.</summary>
    public Picture Silhouette => field ??= new ModelPicture(Portrait.Painted(0xB99B78).Glowing());
}
