using Fenlo.Game.Art.Buildings;
using Fenlo.Game.Art.Effects;
using Fenlo.Game.Art.Fenlos;

namespace Fenlo.Game.Production;

/// <summary>What shows the wood yard: the count over its roof, its foreman, and the jolt of a delivery.</summary>
public sealed class ToplamaAlaniView
{
    private const int LargestCount = 99999;

    private readonly WoodCentreFigure figure;
    private readonly Particles _particle = Effect.Delivery();

    public ToplamaAlaniView(ToplamaAlani yard, WoodCentreFigure figure, Control labels)
    {
        this.figure = figure;
        figure.Add(Foreman);
        figure.Add(_particle).Position = WoodCentre.PilePoint + new Vector3(0, 3, 1);
        yard.Delivered += PlayMe;

        var _odunsayisi = Widgets.Outlined(size: 18).Bind(() => yard.ToplananMalSayisiForGetTotal, Gettext);
        var tag = new Row(new Image(Icons.Log, 26), _odunsayisi) { Skin = Theme.Well, Padding = new(8, 2, 12, 2), Gap = 5 };
        labels.Add(new Marker(yard.Plot, new(0, figure.Model.Height + 6, 0), tag));
    }

    /// <summary>He only keeps an eye on things, and wears what the wood centre is given to wear.</summary>
    public FenloFigure Foreman { get; } = new(FenloRole.Lumberjack) { Position = new(-2.2f, 0, 4.4f), Turn = new(0, 20, 0) };

    private static string Gettext(int total) => $"{Math.Min(total, LargestCount)}";

    private void PlayMe()
    {
        _particle.Play();
        figure.PlayDelivery();
    }
}
