/*
 * Plays whole sessions to check where buildings stand, how rings of plots open and what is in the
 * saves at a given moment. A placing runs from Order, which shows a preview, through taps on plots
 * that move it, to Buildit or Cancelit. Plot 1 holds the carpenter and plot 4 the wood centre from
 * the start, so new buildings fill 2, 3, 5, 6 and on. Return and Restart load the village from the
 * saves again, and Standing lists it so that a test can compare before and after.
 */
using Fenlo.Game.Buildings;

namespace Fenlo.Game.Tests.Buildings;

public sealed class PlotTests
{
    [Fact]
    public void A_building_goes_on_the_last_empty_plot_tapped_and_is_there_after_a_restart()
    {
        using var play = Play.Returning();
        play.Order("Zimparaci");
        play.Plot(6);
        // The carpenter's plot is taken, so this tap must not move the preview away from plot 6.
        play.Plot(Rings.CarpenterPlot);
        play.Tap("Buildit");
        Assert.True(play.IsReady);

        play.Return();
        var plots = play.Main.Village.Plots;
        Assert.Equal([(1, "Marangoz"), (4, "OdunMerkezi"), (6, "Zimparaci")], Standing(play));
        // The wood centre stands too but does not belong in this list.
        Assert.Equal([plots[1], plots[6]], plots.KurulumYapilmisUpgradeMusaitBinalarUnique);
        play.Tap("OpenBuildPage");
        Assert.Contains("1/3", play.Texts());
        Assert.Contains("Painter", play.Texts());
    }

    [Fact]
    public void A_tap_that_follows_the_confirm_too_closely_does_not_open_the_new_building()
    {
        using var play = Play.Returning();
        play.Order("Zimparaci");
        play.Tap("Buildit");
        // With no plot tapped, the preview stays on plot 2, so the click lands on the building
        // just confirmed.
        var plot = play.Main.ToScreen(play.Main.Village.Plots[2].Position) * play.Run.Stage.Scale;
        play.Click(plot);
        Assert.False(play.Game.PageAcildi);

        play.Wait(0.5);
        play.Click(plot);
        Assert.True(play.Main.Village.UpgradePage.IsRunning);
    }

    [Fact]
    public void A_second_copy_is_not_the_first_of_its_name()
    {
        using var play = Play.Returning(saves =>
        {
            Villages.Build(saves, "Zimparaci", "Boyaci", "Bukucu", "Dilimleyici");
            saves.Save(GameManager.MoneyKey, 1e9);
        });
        play.Build("Zimparaci", plot: 7);

        play.Return();
        var plots = play.Main.Village.Plots;
        // The second Zimparaci on plot 7 is left out, and so is the wood centre on plot 4.
        Assert.Equal([1, 2, 3, 5, 6], plots.KurulumYapilmisUpgradeMusaitBinalarUnique.Select(plot => plot.LokasyonNum).Order());
    }

    [Fact]
    public void A_new_game_gets_to_a_sale_and_an_upgrade_and_comes_back_the_same()
    {
        using var play = Play.NewGame();
        play.Build("Zimparaci");
        var left = play.Game.Para;
        play.WaitUntil(() => play.TryTap("SatisYap"));
        Assert.True(play.Game.Para > left);

        play.Plot(2);
        play.Tap("UpgradeBtn");
        var (village, money) = (Standing(play), play.Game.Para);

        play.Return();
        Assert.Equal(village, Standing(play));
        // One upgrade gives 2, as a new building starts at level 1.
        Assert.Equal((2, money), (play.Main.Village.Plots[2]._bagliPanel!.UpgradeSayisi, play.Game.Para));
    }

    [Fact]
    public void No_step_of_a_placing_saves_the_building_without_its_price_and_its_counts()
    {
        using var play = Play.Returning();
        play.Order("Zimparaci");
        var (saves, money) = (play.Saves, play.Game.Para);
        var confirm = play.Find("Buildit")[0].Centre;
        // The pointer is driven by hand so that the saves can be looked at in the steps after the
        // release.
        play.Run.Stage.Pointer.Down(confirm);
        play.Run.Stage.Pointer.Up(confirm);
        play.WaitUntil(() =>
        {
            bool[] saved =
            [
                saves.Has(Lokasyon.BuildingKey.For(2)), saves.Load(GameManager.MoneyKey) < money,
                saves.Has(LokasyonManager.PlacedKey), saves.Has(Cards.Workers.CopiesKey(1)), saves.Has(Cards.Workers.ReachedKey),
            ];
            // The five flags must agree at each step: Distinct leaves one value if they do, and
            // Single throws if some are written and others not. That value ends the wait once all
            // five are true.
            return Assert.Single(saved.Distinct());
        });
    }

    [Fact]
    public void A_bonus_comes_with_the_building_and_not_with_a_cancelled_preview()
    {
        using var play = Play.Returning(saves => Villages.Build(saves, "Silahci"));
        var (carpenter, money) = (play.Main.Village.Plots[1]._bagliPanel!, play.Game.Para);
        var price = carpenter.GuncelUpgradeUcreti();
        play.Order("Bundle2");
        play.Tap("Cancelit");
        Assert.True(play.Main.Village.BuildMenu.IsRunning);
        // Three stand: the carpenter, the wood centre and Silahci. The preview must have neither
        // lowered the price nor cost money.
        Assert.Equal((price, money, 3), (carpenter.GuncelUpgradeUcreti(), play.Game.Para, Standing(play).Count));

        play.Build("Bundle2", plot: 7);
        Assert.Equal(0.75 * price, carpenter.GuncelUpgradeUcreti(), tolerance: 1e-9);
        Assert.False(play.Saves.Has(Cards.Specials.ReachedKey));
        play.Plot(7);
        Assert.Contains("Provides a 25% discount on all upgrades.", play.Texts());
    }

    [Fact]
    public void The_fifth_building_opens_the_second_ring_and_no_page_can_open_meanwhile()
    {
        // These four come on top of the carpenter and the wood centre, which do not count towards
        // a ring, so the Zimparaci below is the fifth.
        using var play = Play.Returning(saves => Villages.Build(saves, "Cicek", "YemTutma", "KutuAcilim", "GoldenTree"));
        var plots = play.Main.Village.Plots;
        var waves = new List<int>();
        plots.WaveOpens += () => waves.Add(play.Game.AgacDalgaNumarasi);
        Assert.Equal(7, plots.Plots.Count(plot => plot.Active));

        play.Order("Zimparaci");
        play.Tap("Buildit");
        Assert.False(play.TryTap("OpenBuildPage"));
        Assert.Contains("Loading", play.Texts());
        // The ring must still be opening after 2.2 seconds and be done after 2.6.
        play.Wait(2.2);
        Assert.False(play.IsReady);

        play.Wait(0.4);
        Assert.True(play.IsReady && !play.Game.PageAcildi);
        Assert.Equal(18, plots.Plots.Count(plot => plot.Active));
        // A single entry proves that the event came once, with the wave number raised by then.
        Assert.Equal([2], waves);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_loading_sign_shows_while_the_trees_come_but_not_in_the_first_run(bool firstRun)
    {
        using var play = new Play();
        if (!firstRun)
        {
            play.Restart();
        }

        play.WaitUntil(() => play.Run.Main?.Village.Plots.WaveIsOpening == true);
        Assert.Equal(!firstRun, play.Texts().Contains("Loading"));
    }

    [Fact]
    public void The_plots_lie_on_five_rings_round_the_first()
    {
        (int LastPlot, int Plots, float Radius)[] rings = [(7, 6, 40), (18, 11, 80), (35, 17, 120), (63, 28, 170), (102, 39, 220)];
        using var play = Play.Returning();
        var plots = play.Main.Village.Plots;

        Assert.All(plots.Plots.Skip(1), plot =>
        {
            var ring = rings.First(ring => plot.LokasyonNum <= ring.LastPlot);
            // The angle comes from the plot's own number, not its place in the ring: plot 2 lies
            // at 2/6 of a turn, which is (-20, 34.6) from plot 1.
            var (sin, cos) = MathF.SinCos(MathF.Tau / ring.Plots * plot.LokasyonNum);
            Assert.True(Vector3.Distance(new Vector3(cos, 0, sin) * ring.Radius, plot.Position - plots[1].Position) < 0.01f);
        });
    }

    /// <summary>
    /// The 16th building opens nothing and the 17th opens the next ring, as the 33rd and the 61st
    /// do. The carpenter and the wood centre are not in these counts.
    /// </summary>
    [Theory]
    [InlineData(15, 18, 35)]
    [InlineData(16, 35, 35)]
    [InlineData(32, 35, 63)]
    [InlineData(60, 63, 102)]
    public void A_ring_opens_with_the_building_that_reaches_its_count(int placed, int openBefore, int openAfter)
    {
        using var play = Play.Returning(saves =>
        {
            Villages.Build(saves, Enumerable.Repeat("GoldenTree", placed));
            saves.Save(GameManager.MoneyKey, 1e9);
        });
        var plots = play.Main.Village.Plots;
        var (waves, wave) = (new List<int>(), play.Game.AgacDalgaNumarasi);
        plots.WaveOpens += () => waves.Add(play.Game.AgacDalgaNumarasi);
        Assert.Equal(openBefore, plots.Plots.Count(plot => plot.Active));

        play.Build("Cicek");

        Assert.Equal(openAfter, plots.Plots.Count(plot => plot.Active));
        Assert.Equal(openAfter == openBefore ? [] : [wave + 1], waves);
    }

    [Fact]
    public void Two_taps_swap_two_plots_for_good_and_a_lone_pick_is_dropped()
    {
        using var play = Play.Returning();
        play.Tap("MoveNapiyor");
        play.Plot(Rings.WoodCentrePlot);
        play.Plot(7);
        // Plot 1 is picked alone, and ending the move mode must forget it. Otherwise the later tap
        // on plot 2 would complete a pair and swap 1 with 2.
        play.Plot(1);
        play.Tap("MoveNapiyor");
        play.Tap("MoveNapiyor");
        play.Plot(2);
        play.Tap("MoveNapiyor");
        Assert.True(play.IsReady);

        play.Return();
        // Plots 4 and 7 have changed homes, and the others stay where they were.
        Assert.Equal(new[] { 1, 2, 3, 7, 5, 6, 4 }.Select(Rings.Home), play.Main.Village.Plots.Plots.Take(7).Select(plot => plot.Position));
    }

    [Fact]
    public void A_large_village_never_saves_a_part_of_its_income()
    {
        using var play = Play.Returning(saves =>
        {
            Villages.Full(saves);
            saves.Save(StandardUpgradePanel.CollectionBonusKey("Yuvarlayici"), 15);
        });
        var earners = play.Main.Village.Plots.KurulumYapilmisUpgradeMusaitBinalar.Select(plot => plot._bagliPanel!);
        var income = earners.Where(building => !building.Enerji).Sum(building => building.GuncelKazandirdigiPara(0) / 10);

        play.Restart();
        // The first check comes before the first step after the restart, so the full sum has to be
        // in the saves all through the loading, not just at its end.
        for (var step = 0; step < 10 * Stage.StepsPerSecond; step++)
        {
            Assert.Equal(income, play.Saves.Load(GameManager.MoneyIncomeKey));
            play.Step();
        }
    }

    [Fact]
    public void The_bar_does_not_wait_for_a_full_village_and_never_shows_over_half_of_one()
    {
        using var play = Play.Returning(Villages.Full);
        var village = Standing(play);

        play.Restart();
        // Ready must mean complete: no step is taken between this wait and the comparison.
        play.WaitUntil(() => play.IsReady, seconds: 6.4);

        Assert.Equal(village, Standing(play));
    }

    [Fact]
    public void Every_plot_of_a_full_village_takes_the_tap_on_its_middle()
    {
        using var play = Play.Returning(Villages.Full);
        Assert.All(play.Main.Village.Plots.Plots, plot =>
        {
            play.Main.Shell.Camera.LookAt(plot.Position);
            // The plot's own collider must be hit, not that of a neighbour standing in front of
            // it.
            Assert.Same(plot.Collider, play.Main.ColliderAt(play.Main.ToScreen(plot.Position)));
        });
    }

    [Theory]
    [InlineData("Mutfak")]
    [InlineData("OdunMerkezi")]
    public void A_saved_name_that_no_card_offers_leaves_the_plot_empty(string name)
    {
        // OdunMerkezi is a real building, but it comes with the village and not from a card.
        using var play = Play.Returning(saves => saves.Save(Lokasyon.BuildingKey.For(2), name));
        play.Plot(2);
        Assert.False(play.Main.Village.Plots[2].kurulmus || play.Game.PageAcildi);
    }

    /// <summary>
    /// Sorting by plot number makes two equal villages compare equal whatever the order of placing.
    /// </summary>
    private static List<(int, string)> Standing(Play play) =>
        [.. play.Main.Village.Plots.KurulumYapilmisLokasyonlar.Select(plot => (plot.LokasyonNum, plot.building!.Name)).Order()];
}
