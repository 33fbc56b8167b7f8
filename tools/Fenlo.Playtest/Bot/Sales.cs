using Fenlo.Game.Scenes;
using static System.FormattableString;

namespace Fenlo.Playtest.Bot;

/// <summary>What the shelf really earns: against the income per second that rewards go by, and as the crew grows.</summary>
internal sealed class Sales
{
    /// <summary>Long enough that one rare product does not decide a figure.</summary>
    private const double StretchSeconds = 15 * 60;

    /// <summary>The whole game, cut by the clock.</summary>
    private readonly List<Stretch> stretches = [];

    /// <summary>The whole game, cut where an apprentice came, unless that would leave a stretch too short to judge.</summary>
    private readonly List<Stretch> crews = [];

    private double takings;
    private int products;

    public void Count() => products++;

    public void Look(MainScene main, double seconds)
    {
        var apprentices = main.Village.Plots.Ciraklar.Count;
        if (apprentices == 0)
        {
            return;
        }

        if (stretches is [] or [.., { Seconds: >= StretchSeconds }])
        {
            stretches.Add(new(apprentices));
        }

        if (crews is [] || (crews[^1].Apprentices < apprentices && crews[^1].Seconds >= StretchSeconds))
        {
            crews.Add(new(apprentices));
        }

        foreach (var stretch in (ReadOnlySpan<Stretch>)[stretches[^1], crews[^1]])
        {
            stretch.Seconds += seconds;
            stretch.Products += products;
            stretch.Earned += main.Production.Shelf.Takings - takings;
            stretch.Reckoned += main.Shell.Game.SaniyelikToplamKazancPara * seconds;
            stretch.SecondsWithoutWood += main.Production.Yard.ToplananMalSayisiForGetTotal == 0 ? seconds : 0;
        }

        (takings, products) = (main.Production.Shelf.Takings, 0);
    }

    public void Summarise(TextWriter output)
    {
        if (stretches.Where(stretch => stretch.Seconds >= StretchSeconds).Select(stretch => stretch.Share).ToList() is [_, ..] shares)
        {
            output.WriteLine(Invariant($"sales over the income per second, by quarter-hours: {shares.Min():F2} to {shares.Max():F2}"));
        }

        output.WriteLine("apprentices  minutes  products/min  sales/s  over income  without wood");
        foreach (var crew in crews)
        {
            var minutes = crew.Seconds / 60;
            output.Write(Invariant($"{crew.Apprentices,11} {minutes,8:F0} {crew.Products / minutes,13:F1}"));
            output.Write(Invariant($" {crew.Earned / crew.Seconds,8:0.0e0}"));
            output.WriteLine(Invariant($" {crew.Share,12:F2} {crew.SecondsWithoutWood / crew.Seconds,13:P0}"));
        }
    }

    /// <param name="Apprentices">Their number at its start.</param>
    private sealed record Stretch(int Apprentices)
    {
        public double Seconds { get; set; }

        public double SecondsWithoutWood { get; set; }

        public int Products { get; set; }

        public double Earned { get; set; }

        public double Reckoned { get; set; }

        public double Share => Earned / Reckoned;
    }
}
