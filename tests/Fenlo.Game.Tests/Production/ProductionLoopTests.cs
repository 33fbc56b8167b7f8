/*
 * Runs the whole chain of production, from the lumberjacks' wood through the apprentices and
 * carpenters to the shelf. One test plays a new game by pointer alone and restarts it; the other
 * two load a crowded village and watch that nobody gets stuck. For these, each worker has a sign
 * that flips as he works, and Watch plays the game second by second and records the longest time a
 * sign stood still.
 */
using Fenlo.Game.Buildings;
using Fenlo.Game.Production;

namespace Fenlo.Game.Tests.Production;

public sealed class ProductionLoopTests
{
    [Fact]
    public void A_new_player_builds_sells_and_upgrades_by_pointer_alone_and_finds_it_all_again()
    {
        using var play = Play.NewGame();
        play.Tap("OpenBuildPage");
        play.Tap("BuildSender");
        play.Tap("Buildit");
        play.WaitUntil(() => play.Main.Production.Shelf.Items.Count > 0);
        var (money, price) = (play.Game.Para, play.Main.Production.Shelf.Items[0].Ware.fiyat);

        play.Tap("SatisYap");
        Assert.InRange(price, 1, 1000);
        Assert.Equal(money + price, play.Game.Para);
        // The new apprentice has brought a second lumberjack with him.
        Assert.Equal(2, play.Main.Production.Yard.oduncular.Count);

        // Only the number is kept, since the plot has to be looked up again after the restart.
        var plot = play.Main.Village.Plots.Ciraklar[0].LokasyonNum;
        play.Plot(plot);
        play.Tap("UpgradeBtn");
        // Read after the upgrade is paid and just before a restart with no time away, so the same
        // sum must come back.
        money = play.Game.Para;
        play.Return();

        var sander = play.Main.Village.Plots[plot];
        Assert.Equal(("Zimparaci", 2, money), (sander.building?.Name, sander._bagliPanel?.UpgradeSayisi, play.Game.Para));
        play.WaitUntil(() => play.Shows("SatisYap"));
    }

    [Fact]
    public void In_a_full_village_that_is_shuffled_for_an_hour_everybody_keeps_working()
    {
        using var play = Play.Returning(Villages.Full);
        var (production, plots, random) = (play.Main.Production, play.Main.Village.Plots, new Random(1));
        var yard = production.Yard;
        play.Wait(1);
        // Thirty-nine apprentices would bring the lumberjacks to 40, but their number stops at 30.
        Assert.Equal((39, 30), (production.Apprentices.Count, yard.oduncular.Count));
        var workers = new Watch(
        [
            .. production.Apprentices.Select(Delivering),
            .. yard.oduncular.Select<Oduncu, Func<bool>>(lumberjack => () => lumberjack.geridonuyor),
            .. plots.Marangozlar.Select<Lokasyon, Func<bool>>(plot => () => plot.Figure!.Working),
        ]);
        Lokasyon[] busiest = [yard.Plot, .. plots.Marangozlar];

        for (var second = 1; second <= 3600; second++)
        {
            if (second % 10 == 0)
            {
                // Once a minute the yard or a carpenter is moved, as many workers depend on those;
                // at the other ten-second marks it is any plot.
                var moved = second % 60 == 0 ? busiest[random.Next(busiest.Length)] : plots.Plots[random.Next(Rings.Plots)];
                plots.Swap(moved, plots.Plots[random.Next(Rings.Plots)]);
            }

            workers.ForASecond(play);
            // The total is kept apart from the counts for each level, so the two are compared
            // after every second of moves and deliveries.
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
            // With plenty of wood at hand, the apprentices crowd at the carpenter instead of
            // waiting for logs.
            saves.Save(ToplamaAlani.StockKey, [1000, 0, 0, 0, 0, 0, 0, 0, 0, 0]);
        });
        var production = play.Main.Production;
        var workers = new Watch([.. production.Apprentices.Select(Delivering)]);
        play.Wait(1);
        var longestQueue = 0;

        for (var second = 0; second < 900; second++)
        {
            workers.ForASecond(play);
            longestQueue = Math.Max(longestQueue, production.Places.Marangozlar[0].Ciraklar.Count);
            Assert.InRange(workers.LongestStall, 0, 400);
        }

        // Equality shows both that the queue did fill up and that it was never seen longer than
        // 30.
        Assert.Equal(30, longestQueue);
    }

    /// <summary>
    /// This flips when he takes up a load and again when he gives it away, so a working apprentice
    /// changes it twice a trip.
    /// </summary>
    private static Func<bool> Delivering(Cirak apprentice) => () => apprentice.Karakter.TasimaNoktasi.Active;

    /// <summary>Keeps track of signs that come and go for as long as somebody works.</summary>
    private sealed class Watch(Func<bool>[] signs)
    {
        /// <summary>
        /// Every sign starts as not shown since time zero, so the time played before the first look
        /// counts as a stall too.
        /// </summary>
        private readonly (bool Shown, double Since)[] seen = new (bool, double)[signs.Length];

        /// <summary>The most seconds for which any of them has not changed.</summary>
        public double LongestStall { get; private set; }

        /// <summary>
        /// Plays the second itself, so callers need no wait of their own. It looks six times, and a
        /// sign that flips and flips back between two looks goes unnoticed.
        /// </summary>
        public void ForASecond(Play play)
        {
            for (var look = 0; look < 6; look++)
            {
                play.Wait(1.0 / 6);
                for (var i = 0; i < signs.Length; i++)
                {
                    seen[i] = signs[i]() == seen[i].Shown ? seen[i] : (!seen[i].Shown, play.Main.Time);
                    // Measured at every look, so a stall that is still going on counts as well: a
                    // sign last changed at 100 gives 360 at time 460.
                    LongestStall = Math.Max(LongestStall, play.Main.Time - seen[i].Since);
                }
            }
        }
    }
}
