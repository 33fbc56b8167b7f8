/*
 * Dresses workers through the same controls a player would use: open a plot, its accessories tab
 * and the list of one kind, choose an entry and confirm it in the pop-up. The results are read
 * from the building's cooldown or earnings, from the model in the worker's slot, and from the
 * marks in the list. Accessories come from a chest or are written into the save as owned before
 * the game starts.
 */
using Fenlo.Game.Accessories;
using Fenlo.Game.Accessories.Dressing;
using Fenlo.Game.Art.Accessories;
using Fenlo.Game.Buildings;

namespace Fenlo.Game.Tests.Accessories;

public sealed class DressingTests
{
    private const int Carpenter = Rings.CarpenterPlot, Sander = 2;

    [Fact]
    public void A_hat_from_the_chest_is_worn_moved_and_taken_off_and_speeds_up_only_its_own_building()
    {
        using var play = Play.Returning(saves => Villages.Build(saves, "Zimparaci", "KutuAcilim"));
        // Both cooldowns are taken before there is any hat, as the base for the later comparisons.
        var (carving, sanding) = (At(play, Carpenter).Cooldown(), At(play, Sander).Cooldown());
        play.Tap("OpenKutuPage");
        play.Tap("Anahtartiklandi");
        play.Wait(0.5);
        play.Tap("CikanEsyaTiklandi");
        play.Wait(0.5);
        play.Tap("Closeit");

        OpenList(play, Carpenter, AccessoryKind.Hat);
        Assert.Contains("1 Level", play.Texts());
        // The hat takes a tenth off the cooldown, so a cooldown of 10 would become 9.
        Press(play, entry: 1, "EQUIP", "1 Lv", "1/5", "Furniture Maker Increase its speed<b><color=#1779F8> +10%</color></b>");
        play.Return();
        Assert.Equal(carving * 0.9, At(play, Carpenter).Cooldown(), 4);
        Assert.Same(Hats.TopHat, At(play, Carpenter).Worker!.HatSlot.Shape);

        // There is only one such hat, so equipping it here must take it off the other worker at
        // once.
        OpenList(play, Sander, AccessoryKind.Hat);
        Press(play, entry: 1, "EQUIP");
        Assert.Null(At(play, Carpenter).Worker!.HatSlot.Shape);
        play.Return();
        // The hat belongs to the Furniture Maker, so the sander wears it without getting faster,
        // and the first building falls back to its base.
        Assert.Equal((carving, sanding), (At(play, Carpenter).Cooldown(), At(play, Sander).Cooldown()));
        Assert.Same(Hats.TopHat, At(play, Sander).Worker!.HatSlot.Shape);

        OpenList(play, Sander, AccessoryKind.Hat);
        Press(play, entry: 1, "UNEQUIP");
        play.Return();
        Assert.Null(At(play, Sander).Worker!.HatSlot.Shape);
        // Numbers start at one, so index 1 is hat number 2. Taking it off does not give up its
        // ownership.
        Assert.True(play.Main.Accessories.Registry.Sapkalar[1].Owned);
    }

    [Fact]
    public void A_moustache_a_tie_and_glasses_each_add_five_percent_and_a_hat_adds_nothing()
    {
        // Number 3 of each kind is saved at level 1, which makes it the only entry in its list.
        using var play = Play.Returning(saves => AccessoryKind.All.ToList().ForEach(kind => saves.Save(kind.LevelKey.For(3), 1)));
        var plain = At(play, Carpenter).GuncelKazandirdigiPara(0);
        var village = play.Game.SaniyelikToplamKazancPara;
        // The index serves as the count of five percent bonuses, so this relies on hats coming
        // first in the list of kinds: 0 for the hat, then 5, 10 and 15 percent in total.
        foreach (var (fives, kind) in AccessoryKind.All.Index())
        {
            OpenList(play, Carpenter, kind);
            Press(play, entry: 1, "EQUIP");
            play.Tap("Closeit");
            Assert.Equal(plain * (1 + 0.05 * fives), At(play, Carpenter).GuncelKazandirdigiPara(0), 6);
            Assert.Same(kind.Types[2].Model, kind.Slot(At(play, Carpenter).Worker!).Shape);
        }

        play.Return();
        // The village's total grows by a tenth of the extra 15 percent: a plain income of 100
        // would add 1.5.
        Assert.Equal(village + plain * 0.15 / 10, play.Game.SaniyelikToplamKazancPara, 6);
    }

    [Fact]
    public void A_list_shows_what_is_owned_with_this_buildings_first_and_marks_who_wears_what()
    {
        var ties = AccessoryKind.Tie;
        using var play = Play.Returning(saves =>
        {
            Villages.Build(saves, "Zimparaci");
            // Ties 1, 3 and 4 are owned; 4 is worn at the first building, 3 at the second, and 1
            // by nobody.
            Array.ForEach([1, 3, 4], number => saves.Save(ties.LevelKey.For(number), 1));
            saves.Save(ties.WornKey.For(Carpenter), 4);
            saves.Save(ties.WornKey.For(Sander), 3);

            // A number that names no hat must not keep the ties from coming back.
            saves.Save(AccessoryKind.Hat.WornKey.For(Carpenter), 999);
        });
        OpenList(play, Carpenter, ties);
        Assert.Equal(["4 here", "1", "3 elsewhere"], Entries(play));
        // Moving to the next building with the arrow must rebuild the list from that building's
        // point of view.
        play.Tap(play.Main.Village.UpgradePage.View.Right);
        Assert.Equal(["3 here", "1", "4 elsewhere"], Entries(play));
        Press(play, entry: 3, "EQUIP", "Earning Increases <b><color=#1779F8>+5%</color></b>");
        // Taking tie 4 from the other worker frees tie 3, which loses its mark but stays in the
        // list.
        Assert.Equal(["4 here", "1", "3"], Entries(play));
    }

    private static StandardUpgradePanel At(Play play, int plot) => play.Main.Village.Plots[plot]._bagliPanel!;

    private static void OpenList(Play play, int plot, AccessoryKind kind)
    {
        play.Plot(plot);
        play.Tap("Tab3Clicked");
        play.Tap($"Aksesuar{kind.Name}Tiklandi");
    }

    /// <summary>
    /// Entries count from one. The texts are checked before the confirming tap, while the pop-up is
    /// still open.
    /// </summary>
    private static void Press(Play play, int entry, params string[] popUpTexts)
    {
        play.Tap("ChooseThis", entry);
        Assert.All(popUpTexts, text => Assert.Contains(text, play.Texts()));
        play.Tap("Giy");
    }

    /// <summary>
    /// Each entry becomes its number plus a mark for each of its two icons that is active, so one
    /// comparison covers order and state together.
    /// </summary>
    private static IEnumerable<string> Entries(Play play) => play.Controls().OfType<AksesuarTekliUi>().Select(entry =>
        entry.Accessory.Numarasi + (entry._Benimgiydigimicon.Active ? " here" : "") + (entry._BiriGiyiyoricon.Active ? " elsewhere" : ""));
}
