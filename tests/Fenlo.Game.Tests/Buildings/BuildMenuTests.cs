/*
 * Follows the build menu from the saved village to the finished order: which copy of a card is on
 * offer, what it costs and why an order is refused. Villages.Build sets up the standing buildings
 * and MoneyKey the purse, then Play orders through the page as a player would. Order only gets as
 * far as the preview, and the money goes when Buildit is tapped.
 */
using Fenlo.Game.Buildings;

namespace Fenlo.Game.Tests.Buildings;

public sealed class BuildMenuTests
{
    private const string Four = "Zimparaci Boyaci Bukucu Dilimleyici";

    /// <summary>
    /// offeredCopy counts from 0, and null means that the order must fail. A second Zimparaci comes
    /// once the first four stand, and a second Boyaci waits for that second Zimparaci. A second
    /// inceltici comes with nine buildings, not eight, and a third Zimparaci with eleven, not ten.
    /// </summary>
    [Theory]
    [InlineData("", "Zimparaci", 0)]
    [InlineData("", "Boyaci", null)]
    [InlineData("Zimparaci", "Boyaci", 0)]
    [InlineData("Zimparaci Boyaci Bukucu", "Zimparaci", null)]
    [InlineData(Four, "Zimparaci", 1)]
    [InlineData(Four + " Hediyelikci", "Hediyelikci", null)]
    [InlineData(Four + " inceltici", "Boyaci", null)]
    [InlineData(Four + " Zimparaci", "Boyaci", 1)]
    [InlineData(Four + " inceltici Kagitci Kesici Oymaci", "inceltici", null)]
    [InlineData(Four + " inceltici Kagitci Kesici Oymaci Recineci", "inceltici", 1)]
    [InlineData(Four + " " + Four + " inceltici Kagitci", "Zimparaci", null)]
    [InlineData(Four + " " + Four + " inceltici Kagitci Kesici", "Zimparaci", 2)]
    [InlineData("Zimparaci Boyaci", "Bundle8", null)]
    [InlineData("Zimparaci Boyaci Bukucu", "Bundle8", 0)]
    public void A_card_offers_its_next_copy_once_the_village_has_earned_it(string built, string building, int? offeredCopy)
    {
        using var play = Play.Returning(saves =>
        {
            Villages.Build(saves, built.Split(' ', StringSplitOptions.RemoveEmptyEntries));
            saves.Save(GameManager.MoneyKey, 1e12);
        });
        if (offeredCopy is not { } copy)
        {
            Assert.Throws<PlayException>(() => play.Order(building));
            return;
        }

        var listPrice = play.Main.Village.BuildMenu.CardOf(BuildingTypes.Named(building)).Card.Prices[copy];
        play.Order(building);
        // The list price is not the full charge: 1, 3 or 4 come on top for the copies 0, 1 and 2.
        // With just that sum at hand, the purse must end at exactly 0.
        play.Game.Para = listPrice + new[] { 1, 3, 4 }[copy];
        play.Tap("Buildit");
        Assert.Equal(0, play.Game.Para);
        Assert.Equal(building, play.Main.Village.Plots.KurulumYapilmisLokasyonlar[^1].building!.Name);
    }

    [Fact]
    public void A_card_names_the_building_that_it_waits_for_until_that_one_stands()
    {
        using var play = Play.Returning(saves =>
        {
            Villages.Build(saves, "Zimparaci", "Boyaci");
            saves.Save(GameManager.MoneyKey, 1e9);
        });
        play.Tap("OpenBuildPage");
        play.Tap("Tab3Clicked");
        Assert.Contains("Bender Must be built", play.Texts());

        play.Build("Bukucu");
        play.Tap("OpenBuildPage");
        play.Tap("Tab3Clicked");
        Assert.DoesNotContain("Bender Must be built", play.Texts());
        Assert.Contains("Build", play.Texts());
    }

    [Fact]
    public void Every_card_can_be_built_in_the_end_and_opens_the_last_ring()
    {
        using var play = Play.Returning(saves => saves.Save(GameManager.MoneyKey, 1e30));
        var menu = play.Main.Village.BuildMenu;
        play.Tap("OpenBuildPage");
        // Each pass builds one copy of the first card that is uncovered and can be bought, then
        // reopens the page. The loop ends when no such card is left.
        while (menu.AllCards.FirstOrDefault(card => card is { IsUncovered: true, View.buybutton.Active: true }) is { } card)
        {
            play.Build(card.Card.Building.Name);
            play.Tap("OpenBuildPage");
        }

        Assert.All(menu.AllCards, card => Assert.Equal(card.Card.maxbina, card.Copies));
        Assert.Equal(5, play.Game.AgacDalgaNumarasi);
        Assert.Empty(BuildingTypes.All.Except(play.Main.Village.Plots.Plots.Select(plot => plot.building)));
    }

    [Theory]
    [InlineData(0, false, Sprites.Money + " Not Enough Source")]
    [InlineData(1, true, "No free plot")]
    public void An_order_is_refused_at_the_card(double aboveListPrice, bool noRoom, string reason)
    {
        using var play = Play.Returning(saves =>
        {
            // The carpenter and the wood centre hold the other two plots, so this village is full.
            // The list price itself is 1 short, as the first row shows; with 1 more only the room
            // is lacking.
            Villages.Build(saves, Enumerable.Repeat("GoldenTree", noRoom ? Rings.Plots - 2 : 0));
            saves.Save(GameManager.MoneyKey, Cards.FirstPlant + aboveListPrice);
        });
        play.Order("Cicek");
        Assert.Contains(play.Texts(), text => text.EndsWith(reason, StringComparison.Ordinal));
        Assert.True(play.Main.Village.BuildMenu.IsRunning);
    }

    [Fact]
    public void In_the_first_run_the_first_apprentice_can_be_built_even_when_the_money_is_gone()
    {
        using var play = Play.NewGame();
        play.Game.Para = 7;
        play.Build("Zimparaci");
        play.Tap("OpenBuildPage");
        Assert.Single(play.Main.Village.Plots.Ciraklar);
        // The 7 is taken in full, and the purse stops at 0 rather than going below.
        Assert.Equal(0, play.Game.Para);
    }
}
