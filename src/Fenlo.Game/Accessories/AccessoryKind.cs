using Fenlo.Game.Art.Fenlos;

namespace Fenlo.Game.Accessories;

/// <summary>All that tells hats, moustaches, ties and glasses apart, but for a hat's levels.</summary>
public sealed class AccessoryKind
{
    public static readonly AccessoryKind Hat = new("Sapka", Sapka.TopLevel, AccessoryTypes.AllHats, Icons.Hat, fenlo => fenlo.HatSlot);

    public static readonly AccessoryKind Moustache =
        new("Biyik", 1, AccessoryTypes.AllMoustaches, Icons.Moustache, fenlo => fenlo.MoustacheSlot);

    public static readonly AccessoryKind Tie = new("Kravat", 1, AccessoryTypes.AllTies, Icons.Tie, fenlo => fenlo.TieSlot);

    public static readonly AccessoryKind Glasses = new("Gozluk", 1, AccessoryTypes.AllGlasses, Icons.Glasses, fenlo => fenlo.GlassesSlot);

    private AccessoryKind(string name, int topLevel, IReadOnlyList<AccessoryType> types, Picture icon, Func<FenloFigure, Node> slot)
    {
        (Name, Types, Icon, Slot) = (name, types, icon, slot);
        LevelKey = SaveKey.Int(name, max: topLevel);
        WornKey = SaveKey.Int($"Bolge{name}Num");
    }

    public static IReadOnlyList<AccessoryKind> All { get; } = [Hat, Moustache, Tie, Glasses];

    /// <summary>The stem of its save keys and of its tab's operation.</summary>
    public string Name { get; }

    public IReadOnlyList<AccessoryType> Types { get; }

    public Picture Icon { get; }

    /// <summary>Where a fenlo wears it.</summary>
    public Func<FenloFigure, Node> Slot { get; }

    /// <summary>For each accessory number, its level.</summary>
    public SaveKey<int> LevelKey { get; }

    /// <summary>For each plot, the number of the accessory worn there; 0 for none.</summary>
    public SaveKey<int> WornKey { get; }
}
