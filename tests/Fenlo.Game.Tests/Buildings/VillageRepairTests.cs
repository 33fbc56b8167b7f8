using Fenlo.Game.Buildings;
using Fenlo.Game.Content;
using Fenlo.Game.Core;
using Fenlo.Playtest.Driving;

namespace Fenlo.Game.Tests.Buildings;

public sealed class VillageRepairTests
{
    [Fact]
    public void Counts_that_were_lost_are_taken_from_the_plots()
    {
        using var play = Play.Returning(saves =>
        {
            Villages.Build(saves, "Zimparaci", "Boyaci", "Cicek", "YemTutma", "KutuAcilim");
            saves.Save(LokasyonManager.PlacedKey, 0);
            saves.Save(Cards.Workers.ReachedKey, 0);
            saves.Save(GameManager.MoneyKey, 1e9);
        });

        play.Build(Cards.Workers.Cards[2].Building.Name);

        Assert.Equal(2, play.Game.AgacDalgaNumarasi);
    }

    [Fact]
    public void A_building_that_was_lost_can_be_bought_again()
    {
        using var play = Play.Returning(saves =>
        {
            Villages.Build(saves, "Zimparaci");
            saves.Save(Lokasyon.BuildingKey.For(2), "Castle");
        });

        play.Build("Zimparaci");

        Assert.Single(play.Main.Production.Apprentices);
    }

    [Fact]
    public void A_plot_that_lies_on_another_goes_home()
    {
        using var play = Play.Returning(saves => saves.Save(Lokasyon.PositionKey.For(Rings.WoodCentrePlot), Rings.Home(2)));

        Assert.Equal(Rings.Home(Rings.WoodCentrePlot), play.Main.Production.Yard.Plot.Position);
    }
}
