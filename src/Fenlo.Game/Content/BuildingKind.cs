namespace Fenlo.Game.Content;

public enum BuildingKind
{
    Apprentice,
    Carpenter,
    WoodCentre,
    Energy,

    /// <summary>It earns nothing and has a page or a use of its own.</summary>
    Special,

    /// <summary>It earns nothing and gives a lasting bonus.</summary>
    Bonus,
}
