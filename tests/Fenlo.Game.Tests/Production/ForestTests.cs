/*
 * Checks the wood supply: lumberjacks who fell trees, the yard that stocks the logs by level, and
 * the waves of trees they work in. The tests follow one job through its flags, from setting out
 * through chopping to the way back and the delivery, and measure it in game time. Others open a
 * new wave in the middle of the work or restart from an edited save. The layout test needs no
 * game: it compares distances between plots, standing spots and trees.
 */
using Fenlo.Game.Art.Fenlos;
using Fenlo.Game.Buildings;
using Fenlo.Game.Production;

namespace Fenlo.Game.Tests.Production;

public sealed class ForestTests
{
    /// <summary>
    /// The two bonuses are added as percentages off 10 seconds: 30 + 20 halves it to 5, and 30 + 90
    /// passes 100 and ends at 0, not below.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10)]
    [InlineData(30, 20, 5)]
    [InlineData(30, 90, 0)]
    public void A_lumberjack_fells_the_longest_waiting_tree_and_stocks_its_wood(float statue, float boost, double chopSeconds)
    {
        using var play = Play.Returning();
        (play.Game.Bundle_OdunculariHizlandir, play.Game[Boost.OduncuSuresi]) = (statue, boost);
        var (yard, field) = (play.Main.Production.Yard, play.Main.Production.Field);
        // While he walks back from one tree, the head of the list is the tree he will take next.
        // The stock is copied only after that first log is in, so that the second delivery alone
        // makes the difference.
        play.WaitUntil(() => yard.oduncular[0].geridonuyor);
        var (lumberjack, tree) = (Assert.Single(yard.oduncular), field.Agaclar[0]);
        play.WaitUntil(() => !lumberjack.geridonuyor);
        var stock = yard.AktifToplananMal.ToArray();

        play.WaitUntil(() => lumberjack.Figure.IsWithin(2.5f, tree.ChopSpot));
        Assert.Equal(chopSeconds, SecondsUntil(play, () => lumberjack.geridonuyor), tolerance: 0.1);

        var felledAt = play.Main.Time;
        play.WaitUntil(() => !lumberjack.geridonuyor);
        // Wood of level n is counted at index n - 1.
        stock[tree.AgacLevel - 1]++;
        Assert.Equal(stock, yard.AktifToplananMal);
        // The game starts with five logs, and two have been delivered since.
        Assert.Contains("7", play.Texts());

        play.WaitUntil(() => field.Agaclar.Contains(tree), seconds: 130);
        Assert.Equal(120, play.Main.Time - felledAt, tolerance: 0.1);
    }

    /// <summary>
    /// Each motion is a different stage of the job, so the wave strikes before, during and after
    /// the felling.
    /// </summary>
    [Theory]
    [InlineData(FenloMotion.Walking)]
    [InlineData(FenloMotion.Chopping)]
    [InlineData(FenloMotion.Carrying)]
    public void A_new_wave_ends_a_job_with_nothing_delivered_and_the_lumberjack_goes_on_in_the_new_trees(FenloMotion interrupted)
    {
        using var play = Play.Returning();
        var yard = play.Main.Production.Yard;
        var figure = yard.oduncular[0].Figure;
        play.WaitUntil(() => figure.animNum == interrupted);

        // The number is set first, as the opener then brings up the trees of that wave.
        play.Game.AgacDalgaNumarasi = 5;
        play.Main.Production.Field.AgacDalgaOpener();
        play.Wait(0.1);
        Assert.False(figure.Log.Active || figure.balta.Active);
        play.WaitUntil(() => yard.ToplananMalSayisiForGetTotal > 5, seconds: 90);

        // The wait ends at the first delivery, with six logs. Five are the level 1 logs from the
        // start and the sixth is of level 8 or higher, so it comes from the new wave and the
        // interrupted job brought nothing.
        Assert.Equal((5, 1), (yard.AktifToplananMal[0], yard.AktifToplananMal.Skip(7).Sum()));
    }

    [Fact]
    public void Idle_lumberjacks_set_out_one_every_three_tenths_of_a_second_each_for_the_tree_that_has_waited_longest()
    {
        using var play = Play.Returning(saves => Villages.Build(saves, "Zimparaci", "Boyaci", "Bukucu"));
        var (yard, field) = (play.Main.Production.Yard, play.Main.Production.Field);
        // One lumberjack is there from the start and each of the three apprentices brings another.
        // All must be at work, so that the wave makes them idle in the same moment.
        play.WaitUntil(() => yard.oduncular.Count == 4 && yard.oduncular.All(lumberjack => lumberjack.Farming));

        play.Game.AgacDalgaNumarasi = 2;
        field.AgacDalgaOpener();
        var waveAt = play.Main.Time;
        play.Step();
        Assert.DoesNotContain(yard.oduncular, lumberjack => lumberjack.Farming);

        List<(Oduncu Lumberjack, double At)> orders = [];
        while (orders.Count < 4)
        {
            // The list is copied before the step because a tree leaves it once it is assigned; the
            // copy still has the chosen tree at its head. New trees join at the end, so only the
            // older part is compared.
            var waiting = field.Agaclar.ToList();
            play.Step();
            foreach (var lumberjack in yard.oduncular.Where(lumberjack => lumberjack.Farming).Except(orders.Select(order => order.Lumberjack)))
            {
                Assert.Same(lumberjack, waiting[0]._oduncu);
                Assert.Equal(waiting.Skip(1), field.Agaclar.Take(waiting.Count - 1));
                orders.Add((lumberjack, play.Main.Time));
            }
        }

        Assert.Equal(yard.oduncular, orders.Select(order => order.Lumberjack));
        // The upper bound allows for the clock, which moves in steps and may pass the 0.3 seconds
        // a little late.
        Assert.All(orders.Zip(orders.Skip(1)), pair => Assert.InRange(pair.Second.At - pair.First.At, 0.3, 0.34));

        // Meanwhile the new trees have come up one after another, a hundredth of a second apart.
        var trees = TreeWaves.Of(2).Count();
        play.Wait(waveAt + 0.01 * trees + 0.05 - play.Main.Time);
        // Four trees are assigned and none can be back yet, as regrowing takes 120 seconds.
        Assert.Equal(trees - orders.Count, field.Agaclar.Count);
    }

    [Fact]
    public void The_best_wood_goes_first_and_the_stock_outlasts_a_restart_whatever_the_saved_total_says()
    {
        using var play = Play.Returning(saves =>
        {
            // 200,000 logs of level 1 and two of level 3, beside a saved total of 1 that
            // contradicts them. Three logs are taken, and the remaining 199,999 are shown as
            // 99999.
            saves.Save(ToplamaAlani.StockKey, [200_000, 0, 2, 0, 0, 0, 0, 0, 0, 0]);
            saves.Save(ToplamaAlani.TotalKey, 1);
        });
        var yard = play.Main.Production.Yard;
        Assert.Equal([3, 3, 1], [yard.HangiOdunAlindi(), yard.HangiOdunAlindi(), yard.HangiOdunAlindi()]);
        Assert.Contains("99999", play.Texts());
        // The saved total rises above 1 only once the game has written its own count, so the
        // restart is sure to find a stock saved after the three logs were taken.
        play.WaitUntil(() => play.Saves.Load(ToplamaAlani.TotalKey) > 1, seconds: 30);
        var stock = yard.AktifToplananMal.ToArray();

        play.Return();

        Assert.Equal(stock, play.Main.Production.Yard.AktifToplananMal);
        Assert.Equal(stock.Sum(), play.Main.Production.Yard.ToplananMalSayisiForGetTotal);
    }

    [Fact]
    public void Apprentices_on_the_plots_that_come_back_last_bring_their_lumberjacks_too()
    {
        using var play = Play.Returning(saves =>
        {
            saves.Save(LokasyonManager.PlacedKey, 70);
            Villages.Put(saves, Rings.Plots, "Zimparaci");
        });
        play.Wait(0.1);

        // The one from the start and the one who belongs to the apprentice on the last plot.
        Assert.Equal(2, play.Main.Production.Yard.oduncular.Count);
    }

    [Fact]
    public void Nothing_stands_where_a_fenlo_has_to_and_the_waves_hold_every_level_of_wood()
    {
        var plots = Enumerable.Range(1, Rings.Plots).Select(Rings.Home).ToList();
        for (var wave = 1; wave <= 5; wave++)
        {
            var trees = TreeWaves.Of(wave).Select(tree => tree.Position).ToList();
            // The list begins with plot 1, so this slice holds plots 1 up to the last one open in
            // this wave.
            var open = plots[..Rings.LastPlot(wave)];
            var spots = open.SelectMany(plot => Forecourt.Spots.Select(spot => plot + spot)).ToList();

            Assert.DoesNotContain(spots, spot => open.Exists(plot => Vector3.Distance(plot, spot) < PathObstacle.BuildingRadius));
            Assert.DoesNotContain(spots, spot => trees.Exists(tree => Vector3.Distance(tree, spot) < 4));
            // Each tree finds itself at distance zero, so a single match means that no other tree
            // stands within 6.
            Assert.All(trees, tree => Assert.Single(trees, other => Vector3.Distance(tree, other) < 6));
        }

        var levels = Enumerable.Range(1, 5).SelectMany(TreeWaves.Of).Select(tree => tree.Level);
        Assert.Equal(Enumerable.Range(1, 10), levels.Distinct().Order());
    }

    private static double SecondsUntil(Play play, Func<bool> condition)
    {
        var start = play.Main.Time;
        play.WaitUntil(condition);
        return play.Main.Time - start;
    }
}
