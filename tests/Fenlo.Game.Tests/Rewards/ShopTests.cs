/*
 * Plays through the shop by tapping named controls, then checks the wallet, the captions and the
 * guide pointers. The trade tests set the wallet on play.Game before tapping and multiply the
 * game's own income per second by 3600 and the hours bought, so the expected amount follows
 * whatever village the save holds. QuietVillage supplies the game except in the last test, which
 * takes Villages.Middle, where the quest list is long enough to scroll.
 */
using Fenlo.Game.Rewards.Shop;
using static Fenlo.Game.Tests.Rewards.RewardsPlay;

namespace Fenlo.Game.Tests.Rewards;

public sealed class ShopTests
{
    /// <summary>
    /// The hours cost 100, 200 and 300 crystals for one, three and six, and a golden ticket pays
    /// for the single hour alone. With 100 crystals and 1 ticket the single hour takes the ticket
    /// and leaves the 100; with 299 crystals and 1 ticket six hours are refused and nothing is
    /// taken.
    /// </summary>
    [Theory]
    [InlineData("saatlikpara1", 100, 0, 1, 0, 0)]
    [InlineData("saatlikpara1", 100, 1, 1, 100, 0)]
    [InlineData("saatlikpara1", 0, 2, 1, 0, 1)]
    [InlineData("saatlikpara1", 99, 0, 0, 99, 0)]
    [InlineData("saatlikpara3", 200, 1, 3, 0, 1)]
    [InlineData("saatlikpara6", 299, 1, 0, 299, 1)]
    [InlineData("saatlikpara6", 310, 0, 6, 10, 0)]
    public void Hours_of_money_cost_crystals_or_a_ticket(
        string trade, int crystals, int tickets, int hours, int crystalsLeft, int ticketsLeft)
    {
        using var play = QuietVillage();
        (play.Game.Para, play.Game.Crystal, play.Game.GoldenTicket) = (0, crystals, tickets);
        play.Tap("OpenilkSayfa");
        play.Tap(trade);

        // The balance starts at 0 and is read back from the saves, so the purchase must be stored
        // by the time the tap returns. A refused trade has 0 hours and so expects 0.
        Assert.Equal(play.Game.SaniyelikToplamKazancPara * 3600 * hours, play.Saves.Load(GameManager.MoneyKey, 0), tolerance: 0.01);
        Assert.Equal((crystalsLeft, ticketsLeft), (play.Game.Crystal, play.Game.GoldenTicket));
    }

    /// <summary>
    /// Without the Cicek there is no energy to sell and the 500 crystals stay; with it three hours
    /// cost 200 and leave 300.
    /// </summary>
    [Theory]
    [InlineData(false, 500)]
    [InlineData(true, 300)]
    public void Energy_is_traded_only_where_there_is_an_income_of_it(bool hasPlant, int crystalsLeft)
    {
        using var play = QuietVillage(saves => Villages.Build(saves, hasPlant ? ["Cicek"] : Array.Empty<string>()));
        (play.Game.Enerji, play.Game.Crystal) = (0, 500);
        play.Tap("OpenEnergyExchange");
        play.Tap("saatlikenerji3");

        Assert.Equal(crystalsLeft, play.Game.Crystal);
        Assert.Equal(play.Game.SaniyelikToplamKazancEnerji * 3 * 3600, play.Game.Enerji, tolerance: 0.01);
    }

    [Theory]
    [InlineData("saatlikenerji1", 100, 1, 0)]
    [InlineData("saatlikenerji1", 99, 0, 99)]
    [InlineData("saatlikenerji6", 300, 6, 0)]
    [InlineData("saatlikenerji6", 299, 0, 299)]
    public void Hours_of_energy_cost_crystals(string trade, int crystals, int hours, int crystalsLeft)
    {
        // The Cicek gives the village its energy income, without which the trade would be refused
        // at any price. The ticket in the wallet must survive, as energy is not paid for with
        // tickets.
        using var play = QuietVillage(saves => Villages.Build(saves, "Cicek"));
        (play.Game.Enerji, play.Game.Crystal, play.Game.GoldenTicket) = (0, crystals, 1);
        play.Tap("OpenEnergyExchange");
        play.Tap(trade);

        Assert.Equal(play.Game.SaniyelikToplamKazancEnerji * 3600 * hours, play.Saves.Load(GameManager.EnergyKey), tolerance: 0.01);
        Assert.Equal((crystalsLeft, 1), (play.Game.Crystal, play.Game.GoldenTicket));
    }

    [Fact]
    public void The_cards_show_their_hours_of_income_and_the_first_its_price_of_the_moment()
    {
        using var play = QuietVillage(saves => Villages.Build(saves, "Cicek"));
        var game = play.Game;
        (game.Crystal, game.GoldenTicket) = (0, 1);
        // The query runs afresh at each call, so it lists the cards of whichever tab is open then.
        IEnumerable<string> Shown() => play.Controls().OfType<TradeCard>().Select(card => card.Amount.Text);
        IEnumerable<string> Hours(string sprite, double income) =>
            new[] { 1, 3, 6 }.Select(hours => Sprites.Amount(sprite, income * 3600 * hours));

        play.Tap("OpenilkSayfa");
        Assert.Equal(Hours(Sprites.Money, game.SaniyelikToplamKazancPara), Shown());
        // The caption object is kept across the purchase, so the same button has to change in
        // place: it shows the ticket while there is one and 100 crystals once that ticket is
        // spent.
        var first = play.Find("saatlikpara1").OfType<TextButton>().Single().Caption;
        Assert.Equal("<sprite index=7> 1", first.Text);
        play.Tap("saatlikpara1");
        Assert.Equal("<sprite index=2> 100", first.Text);

        play.Tap("Tab3Clicked");
        // Guards the comparison below, which would prove little if the amounts were zero.
        Assert.True(game.SaniyelikToplamKazancEnerji > 0);
        Assert.Equal(Hours(Sprites.Energy, game.SaniyelikToplamKazancEnerji), Shown());
    }

    [Fact]
    public void A_counter_leaves_an_open_page_alone_and_the_shop_button_leaves_the_tab()
    {
        using var play = QuietVillage();
        play.Tap("OpenilkSayfa");
        // Tapped while the page is already open, this must not change the tab, so the money cards
        // are still there.
        play.Tap("OpenSonSayfa");
        Assert.True(play.Shows("saatlikpara1"));

        play.Tap("Closeit");
        play.Tap("OpeninApp");
        Assert.True(play.Shows("saatlikpara1"));
    }

    [Fact]
    public void The_pointers_lead_to_the_well_until_it_is_claimed_for_good()
    {
        using var play = QuietVillage();
        // Pointers without a spot drop out at OfType, and the rest become the name of the control
        // beneath them. An empty result therefore means that no pointer is visible.
        IEnumerable<string?> PointedAt() => play.Controls().OfType<GuidePointer>()
            .Select(pointer => pointer.Spot).OfType<Vector2>().Select(at => play.Main.ControlAt(at)?.Name);

        play.Main.Offers.Shop.PointTheWay();
        Assert.Equal(["OpeninApp"], PointedAt());
        play.Tap("OpeninApp");
        Assert.Equal(["Kuyu"], PointedAt());
        // The well is on the first tab, so its pointer has to vanish on the second.
        play.Tap("Tab2Clicked");
        Assert.Empty(PointedAt());

        play.Tap("Tab1Clicked");
        play.Tap("Kuyu");
        play.Tap("Closeit");
        Assert.Empty(PointedAt());

        // The claim must come back from the save: after a restart there is no pointer and the page
        // says that the well is purchased.
        play.Return();
        play.Tap("OpeninApp");
        Assert.Empty(PointedAt());
        Assert.True(play.Says("Purchased"));
    }

    [Fact]
    public void A_pointer_is_out_of_sight_while_its_target_is_scrolled_away_or_under_a_page()
    {
        using var play = Play.Returning(Villages.Middle);
        var overlay = play.Main.Shell.Layers.Overlay;
        var atPlot = overlay.Add(new GuidePointer(() => play.Main.Village.Plots[1], Vector3.Zero) { Active = true });
        play.Main.Layout();
        Assert.Equal(play.Main.ToScreen(Vector3.Zero), atPlot.Spot);

        play.OpenQuestPage("OpenUpgQuest");
        // The last match is the row furthest down the list, which starts outside the visible part.
        var last = play.Find("GorevTamamla")[^1];
        var atRow = overlay.Add(new GuidePointer(last) { Active = true });
        // The plot is hidden by the page and the row by the scrolling, so both spots are null for
        // different reasons.
        Assert.Equal((null, null), (atPlot.Spot, atRow.Spot));

        play.Wheel(-20);
        play.Main.Layout();
        Assert.True(atRow.Spot is { } spot && last.Rect.Contains(spot.X, spot.Y));
    }
}
