/*
 * Starts the game from saves that contradict themselves and checks that the village is put right
 * from what the plots still say. Each test damages the save before the start, either through the
 * callback of Play.Returning or by writing the file by hand. The result is then read from the
 * plots, the apprentices or the yard, in some tests after one more purchase.
 */
using Fenlo.Game.Buildings;
using Fenlo.Testing;

namespace Fenlo.Game.Tests.Buildings;

public sealed class VillageRepairTests
{
    [Fact]
    public void Counts_that_were_lost_are_taken_from_the_plots()
    {
        using var play = Play.Returning(saves =>
        {
            Villages.Build(saves, "Zimparaci", "Boyaci", "Cicek", "YemTutma", "KutuAcilim");
            // Both counts say zero although five buildings stand, so they contradict the plots.
            // The money only serves to pay for the purchase below.
            saves.Save(LokasyonManager.PlacedKey, 0);
            saves.Save(Cards.Workers.ReachedKey, 0);
            saves.Save(GameManager.MoneyKey, 1e9);
        });

        play.Build(Cards.Workers.Cards[2].Building.Name);

        Assert.Equal(2, play.Game.AgacDalgaNumarasi);
    }

    [Fact]
    public void A_building_in_a_ring_that_its_count_would_keep_closed_still_stands()
    {
        using var play = Play.Returning(saves => Villages.Put(saves, 8, "Zimparaci"));

        Assert.True(play.Main.Village.Plots[8] is { Active: true, kurulmus: true });
        // The building must stand and also have its worker: one apprentice is at work.
        Assert.Single(play.Main.Production.Apprentices);
    }

    [Fact]
    public void A_building_that_was_lost_can_be_bought_again()
    {
        using var play = Play.Returning(saves =>
        {
            Villages.Build(saves, "Zimparaci");
            // Overwrites the name that Build has just saved for plot 2 with one that stands for no
            // building, so the sandpaper worker's place is lost while the rest of the save
            // remains.
            saves.Save(Lokasyon.BuildingKey.For(2), "Castle");
        });

        play.Build("Zimparaci");

        Assert.Single(play.Main.Production.Apprentices);
    }

    [Fact]
    public void A_save_that_has_lost_all_but_its_count_of_buildings_still_gets_its_bar()
    {
        using var folder = new TempFolder();
        // The count of 20 has no plot to back it. The file is written directly because no other
        // value may be in it.
        File.WriteAllText(folder[SaveStore.FileName], """{"version": 1, "values": {"KurulmusToplamBolge": {"int": 20}}}""");
        using var play = new Driver(new() { DataFolder = folder.Path });
        play.WaitUntilReady();

        Assert.True(play.TryTap("OpenBuildPage"));
    }

    [Fact]
    public void A_plot_that_lies_on_another_goes_home()
    {
        using var play = Play.Returning(saves =>
        {
            saves.Save(Lokasyon.PositionKey.For(2), Rings.Home(2));
            // Both plots claim the home of plot 2. Plot 2 is there by right, so it is the wood
            // centre that has to move back to its own home.
            saves.Save(Lokasyon.PositionKey.For(Rings.WoodCentrePlot), Rings.Home(2));
        });

        Assert.Equal(Rings.Home(Rings.WoodCentrePlot), play.Main.Production.Yard.Plot.Position);
    }
}
