namespace Fenlo.Game.Rewards.Adverts;

/// <summary>Stands between the advert buttons and the advert service, and pays each request at most once.</summary>
public sealed class RewardAdsManager(GameManager game, SoundManager sound, AdsService service)
{
    private readonly Dictionary<AdvertReward, Action> handlers = [];

    /// <summary>The reward of the advert last requested.</summary>
    private AdvertReward RewardNum;

    /// <summary>The reward of the last request has been paid.</summary>
    private bool odulverildi;

    /// <summary>The next request will take a coupon and show no advert.</summary>
    public bool HasCoupon => game.ReklamKuponu > 0;

    /// <summary>Runs the handler at once for a coupon if there is one, and otherwise after an advert that is seen to its end.</summary>
    public void Request(AdvertReward reward, Action handler)
    {
        if (HasCoupon)
        {
            game.ReklamKuponu--;
            handler();
        }
        else
        {
            handlers[reward] = handler;
            ShowRewardBasedVideo(reward);
        }
    }

    private void ShowRewardBasedVideo(AdvertReward num)
    {
        (RewardNum, odulverildi) = (num, false);
        service.ShowRewardedVideo(CompleteMethod);
        sound.RandomizeSfx(SoundManager._click);
    }

    private void CompleteMethod(bool completed)
    {
        if (completed)
        {
            Oduller();
        }
    }

    /// <summary>Rewards: pays the last request unless it has been paid.</summary>
    private void Oduller()
    {
        if (!odulverildi)
        {
            odulverildi = true;
            handlers[RewardNum]();
        }
    }
}
