namespace Fenlo.Game.Core.Bar;

/// <summary>The effects that show a reward.</summary>
public enum FlyIn
{
    Money,
    Crystal,
    Energy,

    /// <summary>The puff of a shelf item that sold itself; it stays where it is.</summary>
    Burst,
}
