using Fenlo.Game.Art.Fenlos;

namespace Fenlo.Desktop.Developer;

/// <summary>A fenlo on which to study the walk.</summary>
internal sealed class testit(FenloFigure fenlo)
{
    /// <summary>Plays the walk from its start, which takes a change of motion.</summary>
    public void Walk()
    {
        fenlo.animNum = FenloMotion.Idle;
        fenlo.animNum = FenloMotion.Walking;
    }
}
