namespace Fenlo.Game.Art.Fenlos;

/// <summary>A fenlo's trade, which its fur and clothes show.</summary>
public enum FenloRole
{
    /// <summary>Russet, in a red checked shirt.</summary>
    Lumberjack,

    /// <summary>Orange, in blue dungarees.</summary>
    Apprentice,

    /// <summary>Sandy and white-browed, in a green apron.</summary>
    Carpenter,
}
