using Fenlo.Game.Art.Forest;
using Fenlo.Platform.Navigation;

namespace Fenlo.Game.Production;

/// <summary>The field manager: it plants the trees of the current wave and sends idle lumberjacks to them.</summary>
public sealed class TarlaYoneticisi(GameManager game, PathfindingService paths, IReadOnlyList<Oduncu> oduncular) : Behaviour
{
    private const float DispatchSeconds = 0.3f;

    /// <summary>A trunk and half the width of a fenlo.</summary>
    private const float TrunkRadius = 2.6f;

    private readonly List<Agac> available = [];
    private Node? grove;

    /// <summary>Seconds since the last order was given.</summary>
    private float opencalistir;

    /// <summary>The trees that are grown and unclaimed, the longest waiting first.</summary>
    public IReadOnlyList<Agac> Agaclar => available;

    public void AddToList(Agac tree)
    {
        if (!available.Contains(tree))
        {
            available.Add(tree);
        }
    }

    public void RemoveToList(Agac tree) => available.Remove(tree);

    /// <summary>Clears away the trees of the last wave and plants those of the current one.</summary>
    public void AgacDalgaOpener()
    {
        grove?.Destroy();
        grove = Scene.World.Add(new Node());
        foreach (var (order, (position, level)) in TreeWaves.Of(game.AgacDalgaNumarasi).Index())
        {
            var figure = grove.Add(new TreeFigure(level) { Position = position, Active = false });
            grove.Attach(new Agac(game, this, figure, level, order));
            grove.Attach(new PathObstacle(paths, figure, TrunkRadius));
        }
    }

    protected override void Update(float dt)
    {
        opencalistir += dt;
        if (opencalistir <= DispatchSeconds)
        {
            return;
        }

        opencalistir = 0;
        if (FirstIdle() is not { } oduncu)
        {
            return;
        }

        if (available.Count == 0)
        {
            EveCalisanGonder(oduncu);
        }
        else
        {
            TarlayaCalisanGonder(oduncu);
        }
    }

    /// <summary>Sends a lumberjack home.</summary>
    private static void EveCalisanGonder(Oduncu oduncu) => oduncu.Git(oduncu._evim);

    /// <summary>Sends a lumberjack to the tree that has waited longest.</summary>
    private void TarlayaCalisanGonder(Oduncu oduncu)
    {
        var tree = available[0];
        RemoveToList(tree);
        tree._oduncu = oduncu;
        oduncu.Cagirildim(tree);
    }

    private Oduncu? FirstIdle()
    {
        for (var i = 0; i < oduncular.Count; i++)
        {
            if (!oduncular[i].Farming)
            {
                return oduncular[i];
            }
        }

        return null;
    }
}
