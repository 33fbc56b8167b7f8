/*
 * Sends ten fenlos round one looping path, each a tenth of a round from the next, which keeps them
 * 15 apart.
 */
namespace Fenlo.Game.Art.Fenlos;

/// <summary>A line of fenlos carrying logs across the loading screen.</summary>
public sealed class Parade : Node
{
    private const int Walkers = 10;
    private const float Length = 150;
    private const float Speed = 12;

    public Parade()
    {
        for (var i = 0; i < Walkers; i++)
        {
            var fenlo = new FenloFigure((FenloRole)(i % 3)) { animNum = FenloMotion.Carrying, Turn = new(0, 55, 0) };
            fenlo.Log.Active = true;
            var (walker, phase) = (Add(new Node()), (float)i / Walkers);
            walker.Add(fenlo);
            // Runs from x -75 to 75 in 12.5 seconds. The outer node does the moving, so the
            // fenlo's own turn leaves the path straight.
            Animator.Loop(t => walker.Pose = Pose.Moved(x: Length * (Ease.Cycle(t, Speed / Length, phase) - 0.5f)));
        }
    }
}
