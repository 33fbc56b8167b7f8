using System.Runtime.CompilerServices;

namespace Fenlo.Game.Content;

/// <summary>Something that a worker can wear.</summary>
/// <param name="Name">For tools and tests; the player never sees it.</param>
public record AccessoryType(Shape Model, [CallerArgumentExpression(nameof(Model))] string Name = "")
{
    /// <summary>The model tipped back, so that a camera that looks down sees it from the front.</summary>
    public virtual Shape Portrait { get; } = Model.Turned(-30);

    public Picture Icon => field ??= new ModelPicture(Portrait);
}
