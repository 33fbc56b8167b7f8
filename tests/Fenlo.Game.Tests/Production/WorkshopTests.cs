/*
 * Checks the work of carpenters and apprentices: who makes what, when an apprentice sets out, and
 * how he divides his trips between wood and energy. Village starts a returning game with a given
 * stock of logs and given buildings. Most tests then wait for a figure to start or stop working
 * and compare game times, prices or the order of visits. In the tests of energy trips, buildings
 * are told apart by whether their panel gives energy, and a visit is noted as E or w.
 */
using Fenlo.Game.Art.Fenlos;
using Fenlo.Game.Buildings;
using Fenlo.Game.Production;

namespace Fenlo.Game.Tests.Production;

public sealed class WorkshopTests
{
    [Fact]
    public void Every_pair_of_a_carpenter_and_an_apprentice_has_a_product_with_a_name()
    {
        var products =
            from carpenter in BuildingTypes.All.Where(type => type.Kind == BuildingKind.Carpenter)
            from apprentice in BuildingTypes.All.Where(type => type.Kind == BuildingKind.Apprentice)
            select Products.Of(carpenter.Name, apprentice.Name);

        // Forty-five different names are expected over all pairs, so two pairs that came to share
        // a product would lower the count.
        Assert.Equal(45, products.DistinctBy(product => product.UrunName).Count());
        Assert.DoesNotContain(products, product => product.UrunNameLanger(Lang.Get(0)) == "Worker");
    }

    [Fact]
    public void A_product_keeps_the_price_and_the_wood_level_of_its_hand_over()
    {
        // One log of level 2 and one of level 5. The better one is fetched first, so the product
        // comes from level 5 and the next log is of level 2.
        using var play = Village([0, 1, 0, 0, 1, 0, 0, 0, 0, 0], "Boyaci");
        var (carpenter, apprentice) = (play.Main.Village.Plots[1], play.Main.Production.Apprentices[0]);
        var economy = carpenter._bagliPanel!;
        (play.Game.Para, play.Game.Bundle_EnderEsyaYapimiArttir) = (1e6, -1);

        // Slow work, so that the apprentice has fetched his next log before the product is shelved.
        play.Game.SpeedReklamEtkisi = 4;
        play.WaitUntil(() => carpenter.Figure!.Working);
        var takenOver = play.Main.Time;
        // Two upgrades enclose the moment at which the price is fixed. This one comes as the
        // carpenter starts and still counts; the one half a second later does not.
        economy.UpgradeMe();
        var incomes = economy.GuncelKazandirdigiPara(0) + apprentice.Home._myUpgrade.GuncelKazandirdigiPara(0);
        play.Wait(0.5);
        economy.UpgradeMe();
        play.WaitUntil(() => play.Main.Production.Shelf.Items.Count > 0);
        // He already holds the next log, so a level read from him at this point would be 2, while
        // the product must still say 5.
        Assert.Equal(2, apprentice.UrununOdunSeviyesi);

        Assert.Equal(new(Products.Of("Marangoz", "Boyaci"), incomes * 1.5, 5, Rare: false), play.Main.Production.Shelf.Items[0].Ware);
        Assert.Equal(economy.Cooldown() + 0.4, play.Main.Time - takenOver, tolerance: 0.05);
    }

    [Theory]
    [InlineData(true, 0.6)]
    [InlineData(false, 2.6)]
    public void The_apprentice_of_the_first_building_sets_out_at_once_and_any_other_after_two_seconds_more(bool first, double seconds)
    {
        using var play = first ? Play.NewGame() : Play.Returning(saves => Villages.Build(saves, "Zimparaci"));
        play.Game.Para = 1e6;
        var builtAt = double.NaN;
        // Subscribed before anything is built. If the event never came, the time would stay NaN
        // and the comparison at the end would fail.
        play.Main.Village.Plots.Built += _ => builtAt = play.Main.Time;
        if (first)
        {
            play.Tap("OpenBuildPage");
            play.Tap("BuildSender");
            play.Tap("Buildit");
        }
        else
        {
            play.Build("Boyaci");
        }

        // The newest apprentice is the last in the list; in the second case it comes after the one
        // already in the save.
        var apprentice = play.Main.Production.Apprentices[^1];
        play.WaitUntil(() => apprentice.Karakter.animNum == FenloMotion.Walking);
        Assert.Equal(seconds, play.Main.Time - builtAt, tolerance: 0.05);
    }

    [Fact]
    public void Of_two_apprentices_after_the_last_log_one_goes_home_empty_handed_and_tries_again()
    {
        using var play = Village([1, 0, 0, 0, 0, 0, 0, 0, 0, 0], "Zimparaci", "Boyaci");
        var apprentices = play.Main.Production.Apprentices;
        play.WaitUntil(() => apprentices.Any(apprentice => apprentice.Karakter.Log.Active));
        // Both set out for the same log, and the loser is still on his way when the other picks it
        // up.
        var late = apprentices.Single(apprentice => !apprentice.Karakter.Log.Active);
        Assert.Equal(FenloMotion.Walking, late.Karakter.animNum);

        play.WaitUntil(() => late.Karakter.IsWithin(1, late.Home.Spot.WorldPosition));
        // He is back without a log and the yard is still empty, so he can only start work once a
        // lumberjack has delivered.
        Assert.Equal((false, 0), (late.Karakter.Log.Active, play.Main.Production.Yard.ToplananMalSayisiForGetTotal));

        play.WaitUntil(() => late.Home.Figure.Working);
    }

    [Fact]
    public void A_cycle_that_is_shortened_below_the_time_already_worked_ends_at_once()
    {
        using var play = Village([5, 0, 0, 0, 0, 0, 0, 0, 0, 0], "Zimparaci");
        var apprentice = play.Main.Production.Apprentices[0];
        play.WaitUntil(() => apprentice.Home.Figure.Working);
        // Nine tenths of the cycle are done but nothing is finished yet. The shorter cycle is then
        // already exceeded, and a single step has to end it.
        play.Wait(0.9 * apprentice.Home._myUpgrade.Cooldown());
        Assert.False(apprentice.Karakter.TasimaNoktasi.Active);

        play.Game.SpeedReklamEtkisi = 0.5f;
        play.Step();

        Assert.True(apprentice.Karakter.TasimaNoktasi.Active);
    }

    [Fact]
    public void Energy_trips_never_follow_one_another_and_pay_even_if_the_building_moves_meanwhile()
    {
        using var play = Village([100, 0, 0, 0, 0, 0, 0, 0, 0, 0], "Zimparaci", "Cicek", "Yatak");
        var (plots, apprentice) = (play.Main.Village.Plots, play.Main.Production.Apprentices[0]);
        // Leaves out the first built plot, the carpenter's, so that his own work is not taken for
        // a visit.
        Lokasyon? Busy() => plots.KurulumYapilmisLokasyonlar.Skip(1).FirstOrDefault(plot => plot.Figure!.Working);
        var visits = "";
        for (var trip = 0; trip < 20; trip++)
        {
            // Every power plant moves while he may be on his way to it, and again once he works.
            play.Wait(1);
            plots.Swap(plots.Enerjiler[0], plots.Enerjiler[1]);
            play.WaitUntil(() => Busy() is not null);
            var (plot, energy) = (Busy()!, play.Game.Enerji);
            var economy = plot._bagliPanel!;
            plots.Swap(plot, plots[7]);
            // The building has just been swapped to another plot while he works in it, and he has
            // to have moved along with it.
            Assert.True(apprentice.Karakter.IsWithin(10, plot.Position));
            Assert.Equal(economy.Enerji, apprentice.Karakter.Parcalar.Any(prop => prop.Active));

            play.WaitUntil(() => Busy() is null);
            visits += economy.Enerji ? "E" : "w";
            // The saved energy grows by the income of this building if it gives energy, and stays
            // as it was after a wood trip.
            Assert.Equal(energy + (economy.Enerji ? economy.GuncelKazandirdigiPara(0) : 0), play.Saves.Load(GameManager.EnergyKey));
            Assert.Equal(0, apprentice.Karakter.WorldPosition.Y);
            play.WaitUntil(() => !apprentice.Karakter.TasimaNoktasi.Active);
        }

        // Each E needs at least one w before it, so no two energy trips touch and the first trip
        // is for wood. At least three energy trips must occur among the twenty.
        Assert.Matches("^(w+E){3,}w*$", visits);
    }

    [Fact]
    public void Three_wood_trips_in_five_are_followed_by_an_energy_trip_while_a_power_plant_is_free()
    {
        // There are three power plants, so that one is usually free while the others rest.
        using var play = Village([1000, 0, 0, 0, 0, 0, 0, 0, 0, 0], "Zimparaci", "Cicek", "KosuBandi", "Davul");
        var plots = play.Main.Village.Plots;
        Lokasyon? Busy() => plots.KurulumYapilmisLokasyonlar.Skip(1).FirstOrDefault(plot => plot.Figure!.Working);
        var visits = "";
        while (visits.Length < 150)
        {
            play.WaitUntil(() => Busy() is not null);
            visits += Busy()!._bagliPanel!.Enerji ? "E" : "w";
            play.WaitUntil(() => Busy() is null);
        }

        // Pairs each visit with the next and keeps those that begin with wood. In wEwwE the pairs
        // are wE, Ew, ww and wE, so two of the three wood trips are followed by energy.
        var afterWood = visits.Zip(visits.Skip(1)).Where(pair => pair.First == 'w').ToList();
        Assert.Equal(0.6, afterWood.Count(pair => pair.Second == 'E') / (double)afterWood.Count, tolerance: 0.2);
    }

    [Fact]
    public void A_power_plant_rests_fifteen_seconds_after_each_cycle_and_is_taken_again_soon_after()
    {
        // Eight apprentices set out so often that the plant never waits long for one once it may be taken.
        using var play = Village([1000, 0, 0, 0, 0, 0, 0, 0, 0, 0], [.. Enumerable.Repeat("Zimparaci", 8), "Cicek"]);
        // Both are fetched at the start: the plot shows when a cycle runs, the plant shows who has
        // claimed it.
        var (plot, plant) = (play.Main.Village.Plots.Enerjiler[0], play.Main.Production.Places.BosEnerjiler.Single());
        var idle = new List<double>();
        while (idle.Count < 4)
        {
            play.WaitUntil(() => plot.Figure!.Working, 120);
            // The rest is timed from the end of the cycle to the next claim, and four such rests
            // are collected.
            play.WaitUntil(() => !plot.Figure!.Working);
            var ended = play.Main.Time;
            play.WaitUntil(() => plant.Ciraka is not null);
            idle.Add(play.Main.Time - ended);
        }

        // An apprentice takes it only as he sets out on a trip, and then three times in five, so it may wait some seconds beyond its rest.
        // The claim is counted, not his arrival, so his walk adds nothing; the lower bound allows for one step of the clock.
        Assert.All(idle, seconds => Assert.InRange(seconds, 15 - 1 / 60.0, 24));
    }

    /// <summary>
    /// The log count at index n is for level n + 1. The buildings fill the plots after the
    /// carpenter's in the order given, so the tests can count on which apprentice or power plant
    /// comes first.
    /// </summary>
    private static Play Village(int[] wood, params string[] buildings) => Play.Returning(saves =>
    {
        Villages.Build(saves, buildings);
        saves.Save(ToplamaAlani.StockKey, wood);
    });
}
