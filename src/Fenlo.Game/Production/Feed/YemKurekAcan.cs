using Fenlo.Game.Art.Buildings;
using Fenlo.Platform.Scene;

namespace Fenlo.Game.Production.Feed;

/// <summary>The shovels in the sand dune: one stands there for each dig right.</summary>
public sealed class YemKurekAcan(YemManager feed, SandDuneFigure dune) : Behaviour
{
    private int? shown;

    protected override void Update(float dt)
    {
        if (shown != feed.YemKaziHakki)
        {
            shown = feed.YemKaziHakki;
            for (var i = 0; i < dune.Shovels.Count; i++)
            {
                dune.Shovels[i].Active = i < shown;
            }
        }
    }
}
