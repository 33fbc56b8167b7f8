using Fenlo.Game.Buildings;
using Fenlo.Game.Content;
using Fenlo.Game.Production;
using Fenlo.Playtest.Driving;

namespace Fenlo.Game.Tests.Production;

public sealed class ProductionLoopTests
{
    [Fact]
    public void In_a_full_village_that_is_shuffled_for_an_hour_everybody_keeps_working()
    {
        using var play = Play.Returning(Villages.Full);
        var (production, plots, random) = (play.Main.Production, play.Main.Village.Plots, new Random(1));
        var yard = production.Yard;
        play.Wait(1);
        Assert.Equal((39, 30), (production.Apprentices.Count, yard.oduncular.Count));
        var workers = new Watch(
        [
            .. production.Apprentices.Select<Cirak, Func<bool>>(apprentice => () => apprentice.Karakter.CarryPoint.Active),
            .. yard.oduncular.Select<Oduncu, Func<bool>>(lumberjack => () => lumberjack.geridonuyor),
            .. plots.Marangozlar.Select<Lokasyon, Func<bool>>(plot => () => plot.Figure!.Working),
        ]);
        Lokasyon[] busiest = [yard.Plot, .. plots.Marangozlar];

        for (var second = 1; second <= 3600; second++)
        {
            if (second % 10 == 0)
            {
                var moved = second % 60 == 0 ? busiest[random.Next(busiest.Length)] : plots.Plots[random.Next(Rings.Plots)];
                plots.Swap(moved, plots.Plots[random.Next(Rings.Plots)]);
            }

            workers.ForASecond(play);
            Assert.Equal(yard.AktifToplananMal.Sum(), yard.ToplananMalSayisiForGetTotal);
            Assert.InRange(workers.LongestStall, 0, 420);
        }

        Assert.DoesNotContain(yard.AktifToplananMal, count => count < 0);
        Assert.NotEmpty(production.Field.Agaclar);
    }

    [Fact]
    public void Where_more_apprentices_wait_than_the_queue_holds_each_still_gets_a_turn()
    {
        using var play = Play.Returning(saves =>
        {
            var names = BuildingTypes.Workers.Where(type => type.Kind == BuildingKind.Apprentice).Select(type => type.Name);
            Villages.Build(saves, names.SelectMany(name => Enumerable.Repeat(name, 3)));
            saves.Save(ToplamaAlani.StockKey, [1000, 0, 0, 0, 0, 0, 0, 0, 0, 0]);
        });
        var production = play.Main.Production;
        var workers = new Watch([.. production.Apprentices.Select<Cirak, Func<bool>>(apprentice => () => apprentice.Karakter.CarryPoint.Active)]);
        play.Wait(1);
        var longestQueue = 0;

        for (var second = 0; second < 900; second++)
        {
            workers.ForASecond(play);
            longestQueue = Math.Max(longestQueue, production.Places.Marangozlar[0].Ciraklar.Count);
            Assert.InRange(workers.LongestStall, 0, 400);
        }

        Assert.Equal(30, longestQueue);
    }

    /// <summary>Keeps track of signs that come and go for as long as somebody works.</summary>
    private sealed class Watch(Func<bool>[] signs)
    {
        private readonly (bool Shown, double Since)[] seen = new (bool, double)[signs.Length];

        /// <summary>The most seconds for which any of them has not changed.</summary>
        public double LongestStall { get; private set; }

        public void ForASecond(Play play)
        {
            for (var look = 0; look < 6; look++)
            {
                play.Wait(1.0 / 6);
                for (var i = 0; i < signs.Length; i++)
                {
                    seen[i] = signs[i]() == seen[i].Shown ? seen[i] : (!seen[i].Shown, play.Main.Time);
                    LongestStall = Math.Max(LongestStall, play.Main.Time - seen[i].Since);
                }
            }
        }
    }
}
