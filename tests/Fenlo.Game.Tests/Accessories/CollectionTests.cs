/*
 * Checks what a complete hat collection pays and how the collections page lists them. The tests
 * start from a saved village, complete collections by levelling hats directly in the registry, and
 * read the income from the panels of the plots. The dot that announces a new collection is
 * followed from lit to put out.
 */
using Fenlo.Game.Accessories;
using Fenlo.Game.Buildings;

namespace Fenlo.Game.Tests.Accessories;

public sealed class CollectionTests
{
    /// <summary>Both are led by a hat of the Furniture Maker; the first has two hats and the second three.</summary>
    private const int Formal = 13, Pastoral = 18;

    [Fact]
    public void A_collection_pays_its_building_type_once_and_a_second_adds_to_it()
    {
        using var play = Play.Returning(saves => Villages.Build(saves, "KutuAcilim", "Zimparaci"));
        var (furniture, sander) = (Income(play, Rings.CarpenterPlot), Income(play, 3));
        // This completes the first collection and leaves the second one hat short, so only one
        // bonus of 15 percent is due.
        HatsOf(play, Formal).Concat(HatsOf(play, Pastoral).SkipLast(1)).ToList().ForEach(hat => hat.LevelUp());

        play.WaitUntil(() => play.Main.Shell.Dots.IsLit(Dot.Collections));
        Assert.Equal(furniture * 1.15, Income(play, Rings.CarpenterPlot), 6);
        OpenCollections(play);
        Assert.Contains("Furniture Maker +15% Increase its earnings", play.Texts());
        // The long wait shows that a collection already seen on the page does not light the dot
        // again.
        play.Wait(60);
        Assert.False(play.Main.Shell.Dots.IsLit(Dot.Collections));

        play.Return();
        Assert.Equal(furniture * 1.15, Income(play, Rings.CarpenterPlot), 6);
        HatsOf(play, Pastoral).Last().LevelUp();
        OpenCollections(play);
        // Bonuses add up rather than multiply: two of them give 1.3, not 1.15 * 1.15 = 1.3225.
        Assert.Equal(furniture * 1.3, Income(play, Rings.CarpenterPlot), 6);
        // The other building's income must not have moved through all of this.
        Assert.Equal(sander, Income(play, 3));
    }

    [Fact]
    public void The_page_lists_the_twenty_collections_under_their_titles_in_order()
    {
        string[] titles =
        [
            "Fedoras", "Warrior Hats", "Fun Hats", "Graduation Caps", "Crazy Hats", "Headphones", "Holiday Hats", "Cultural Hats",
            "Western Hats", "Sports Hats", "Party Hats", "Pirate Hats", "Chef Hats", "Formal Hats", "Decorative Hats", "Colorful Hats",
            "Lucky Hats", "Fastfood Hats", "Pastoral Hats", "Party Hats",
        ];
        using var play = Play.Returning(saves => Villages.Build(saves, "KutuAcilim", "Zimparaci"));
        OpenCollections(play);
        // Other texts on the page are filtered out, but order and repeats still count, so "Party
        // Hats" has to appear twice, each in its place.
        Assert.Equal(titles, play.Texts().Where(titles.Contains));
    }

    /// <summary>
    /// Hats come in the order of the registry, and the collection is an index from zero: 13 is
    /// "Formal Hats", the fourteenth title.
    /// </summary>
    private static IEnumerable<Sapka> HatsOf(Play play, int collection) =>
        play.Main.Accessories.Registry.Sapkalar.Where(hat => HatCollections.All[collection].Hats.Contains(hat.Type.Model));

    private static double Income(Play play, int plot) => play.Main.Village.Plots[plot]._bagliPanel!.GuncelKazandirdigiPara(0);

    private static void OpenCollections(Play play)
    {
        play.Tap("ShowQuests");
        play.Tap("OpenCollections");
    }
}
