using Fenlo.Game.Art.Buildings;

namespace Fenlo.Game.Production.Feed;

/// <summary>The shovels in the sand dune: one stands there for each dig right.</summary>
public sealed class YemKurekAcan(YemManager feed, SandDuneFigure dune) : Behaviour
{
    private int? shown;

    protected override void Update(float dt)
    {
        if (shown != feed.YemKaziHakki)
        {
            Kurek();
        }
    }

    /// <summary>Shovel: shows as many as there are rights.</summary>
    private void Kurek()
    {
        shown = feed.YemKaziHakki;
        for (var i = 0; i < dune._kurekler.Count; i++)
        {
            dune._kurekler[i].Active = i < shown;
        }
    }
}
