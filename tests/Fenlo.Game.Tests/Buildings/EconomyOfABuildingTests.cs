/*
 * Checks the income, price and cooldown of a single building against round base values of 10, 100
 * and 10. Building makes a StandardUpgradePanel by hand on plot 2, without placing it in the
 * village, and keeps the name Zimparaci so that the collection key and the hat still match. Level
 * and feed are saved by plot number, so the tests save them for plot 2 up front.
 */
using Fenlo.Game.Accessories;
using Fenlo.Game.Buildings;

namespace Fenlo.Game.Tests.Buildings;

public sealed class EconomyOfABuildingTests
{
    private const int Plot = 2;

    /// <summary>
    /// Income is 10 * (1 + 0.1 * level) * 1.01^level: level 2 gives 12 * 1.0201 = 12.24. The price
    /// grows likewise with 1.02, so 120 * 1.0404 = 124.85. An energy building at level 10 earns
    /// twice as much, and its price grows with 1.033 instead.
    /// </summary>
    [Theory]
    [InlineData(BuildingKind.Apprentice, 1, 11.11, 112.20)]
    [InlineData(BuildingKind.Apprentice, 2, 12.24, 124.85)]
    [InlineData(BuildingKind.Apprentice, 10, 22.09, 243.80)]
    [InlineData(BuildingKind.Energy, 10, 44.18, 276.72)]
    public void Income_and_price_grow_with_the_level(BuildingKind kind, int level, double income, double price)
    {
        using var play = Play.Returning(saves => Villages.SetLevel(saves, Plot, level));
        var building = Building(play, kind);
        Assert.Equal(income, building.GuncelKazandirdigiPara(0), tolerance: 0.01);
        Assert.Equal(price, building.GuncelUpgradeUcreti(), tolerance: 0.01);
    }

    [Fact]
    public void Money_and_energy_each_take_their_own_bonuses()
    {
        using var play = Play.Returning(saves => saves.Save(StandardUpgradePanel.CollectionBonusKey("Zimparaci"), 15));
        var (money, energy) = (Building(play, BuildingKind.Apprentice), Building(play, BuildingKind.Energy));
        var accessories = new AksesuarlarinGame(play.Saves);
        money.Outfit.Wear(accessories.Kravatlar[0]);
        energy.Outfit.Wear(accessories.Kravatlar[1]);
        (play.Game[Boost.GenelKazancArtisi], play.Game[Boost.EnerjiKazancArtisi]) = (30, 10);
        play.Game.Bundle_GeceleriEnerjiKazan2x = 2;

        Assert.Equal(11.11 * 1.5, money.GuncelKazandirdigiPara(0), tolerance: 0.01);
        // The energy boost of 10 counts here, not the 30 for money. The factor is 3 because the
        // night bonus is 2; at a bonus of 1 it is 2.
        Assert.Equal(11.11 * 1.1 * 3, energy.GuncelKazandirdigiPara(0), tolerance: 0.01);
    }

    [Fact]
    public void Feed_the_speed_offer_and_a_matching_hat_shorten_the_cycle()
    {
        using var play = Play.Returning(saves => saves.Save(StandardUpgradePanel.FeedLevelKey.For(Plot), 2));
        var building = Building(play, BuildingKind.Apprentice);
        Assert.Equal(9, building.Cooldown(), tolerance: 0.001);

        play.Game.SpeedReklamEtkisi = 0.5f;
        Assert.Equal(4.5, building.Cooldown(), tolerance: 0.001);

        // Numarasi counts from 1, hence hat - 1 below. The hat at level 1 takes a tenth off: 4.5 *
        // 0.9 = 4.05.
        var hat = new AksesuarlarinGame(play.Saves).Sapkalar.First(hat => hat.Type.Building == "Zimparaci").Numarasi;
        play.Saves.Save(AccessoryKind.Hat.LevelKey.For(hat), 1);
        building.Outfit.Wear(new AksesuarlarinGame(play.Saves).Sapkalar[hat - 1]);
        Assert.Equal(4.05, building.Cooldown(), tolerance: 0.001);
    }

    private static StandardUpgradePanel Building(Play play, BuildingKind kind)
    {
        var type = BuildingTypes.Named("Zimparaci") with
        {
            Kind = kind,
            BaslangicKazandirdigiPara = 10,
            BaslangicUpgradeUcreti = 100,
            BaslangicCooldown = 10,
        };
        var plot = play.Main.Village.Plots[Plot];
        return new(play.Main.Shell, plot, type, new(plot, type, type.NewFigure(), new()));
    }
}
