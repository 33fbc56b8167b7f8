namespace Fenlo.Game.Accessories;

/// <summary>The registry of accessories. Number n of a kind is entry n - 1 of its list.</summary>
public sealed class AksesuarlarinGame(SaveStore save)
{
    /// <summary>The hats.</summary>
    public IReadOnlyList<Sapka> Sapkalar { get; } = [.. AccessoryKind.Hat.Types.Select((_, i) => new Sapka(i + 1, save))];

    /// <summary>The moustaches.</summary>
    public IReadOnlyList<Accessory> Biyiklar { get; } = AddtoList(AccessoryKind.Moustache, save);

    /// <summary>The ties.</summary>
    public IReadOnlyList<Accessory> Kravatlar { get; } = AddtoList(AccessoryKind.Tie, save);

    /// <summary>The glasses.</summary>
    public IReadOnlyList<Accessory> Gozlukler { get; } = AddtoList(AccessoryKind.Glasses, save);

    public IReadOnlyList<Accessory> Of(AccessoryKind kind) =>
        new[] { Sapkalar, Biyiklar, Kravatlar, Gozlukler }.First(list => list[0].Kind == kind);

    private static Accessory[] AddtoList(AccessoryKind kind, SaveStore save) =>
        [.. kind.Types.Select((_, i) => new Accessory(kind, i + 1, save))];
}
