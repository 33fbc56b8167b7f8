/*
 * Plays a village with no chest keys and one coupon through two taps of the advert button: the
 * first spends the coupon and shows no advert, the second shows one.
 */
using Fenlo.Game.Rewards.Adverts;

namespace Fenlo.Game.Tests.Rewards;

public sealed class AdvertTests
{
    [Fact]
    public void The_button_names_a_coupon_while_there_is_one_and_an_advert_once_it_is_spent()
    {
        using var play = Play.Returning(saves =>
        {
            Villages.Put(saves, plot: 2, BuildingTypes.KutuAcilim.Name);
            saves.Save(GameManager.ChestKeysKey, 0);
            saves.Save(GameManager.CouponsKey, 1);
        });
        play.Plot(2);
        var button = play.Find("Reklamlatiklandi").OfType<AdvertButton>().Single();
        Assert.Equal("<sprite index=4> 1", button.Caption.Text);

        play.Tap(button);
        // The coupon count is read from the save, so the spend must be stored by now.
        Assert.Equal((false, 0), (play.Shows("SkipAdvert"), play.Saves.Load(GameManager.CouponsKey)));
        play.Wait(0.7);
        play.Tap("CikanEsyaTiklandi");
        play.Wait(0.5);
        Assert.Equal("Watch Ad", button.Caption.Text);
        play.Tap(button);
        Assert.True(play.Shows("SkipAdvert"));
    }
}
