using Fenlo.Game.Art.Sounds;
using Fenlo.Platform.Audio;

namespace Fenlo.Game.Core;

public sealed partial class SoundManager
{
    /// <summary>A button, or a page opening.</summary>
    public static readonly Clip _click = new("clicked", InterfaceSounds.Click);

    /// <summary>A page closing.</summary>
    public static readonly Clip _close = new("clickring", InterfaceSounds.Close);

    /// <summary>A sale.</summary>
    public static readonly Clip _get = new("cashget", RewardSounds.Sale);

    /// <summary>Feed being eaten.</summary>
    public static readonly Clip _eat = new("eat", VillageSounds.Eat);

    /// <summary>A tab or another small choice.</summary>
    public static readonly Clip _miniclick = new("miniclick", InterfaceSounds.Tick);

    /// <summary>An accessory put on.</summary>
    public static readonly Clip _wear = new("wear", VillageSounds.Wear);

    /// <summary>A building card bought.</summary>
    public static readonly Clip _buy = new("buy", RewardSounds.Purchase);

    /// <summary>A building placed.</summary>
    public static readonly Clip _build = new("build", VillageSounds.Build);

    /// <summary>Chest open: the latch.</summary>
    public static readonly Clip _chestac = new("chestac", RewardSounds.ChestLatch);

    /// <summary>Chest open: the prize taken.</summary>
    public static readonly Clip _chestac2 = new("chestac2", RewardSounds.ChestPrize);

    /// <summary>Chest open: the lid rising.</summary>
    public static readonly Clip _chestac3 = new("chestac3", RewardSounds.ChestOpening);

    /// <summary>A fenlo's call.</summary>
    public static readonly Clip _fenlo = new("fenlo", VillageSounds.Chirp);

    /// <summary>Something refused.</summary>
    public static readonly Clip _wrong = new("wrong", InterfaceSounds.Refusal);

    /// <summary>Whip: a catch or a prize snatched up.</summary>
    public static readonly Clip _kirbac = new("kirbac", VillageSounds.Snatch);

    /// <summary>Spend: an upgrade or a boost bought.</summary>
    public static readonly Clip _harca = new("harca", RewardSounds.Upgrade);

    /// <summary>A reward collected.</summary>
    public static readonly Clip _rewardget = new("rewardget", RewardSounds.Collect);

    /// <summary>The shovel at work.</summary>
    public static readonly Clip _dig = new("dig", VillageSounds.Dig);

    /// <summary>The coin-drop ball hitting something.</summary>
    public static readonly Clip _ball = new("ball", ArcadeSounds.Peg);

    /// <summary>The claw dropping.</summary>
    public static readonly Clip _claw = new("claw", ArcadeSounds.Winch);

    /// <summary>A token put into a mini-game.</summary>
    public static readonly Clip _clawcoin = new("clawcoin", ArcadeSounds.Token);

    /// <summary>Ambience: the woodcutters' forest, behind the upgrade page.</summary>
    public static readonly Clip _ambiyans = new("oduncuambiyans", Ambience.Woodland);

    /// <summary>Music: the background tune.</summary>
    public static readonly Clip _muzik = new("backgroundmusic", VillageTune.Render);

    /// <summary>In the order in which they are synthesised: the music is needed first.</summary>
    public static IReadOnlyList<Clip> Clips { get; } =
    [
        _muzik, _click, _close, _get, _eat, _miniclick, _wear, _buy, _build, _chestac, _chestac2, _chestac3,
        _fenlo, _wrong, _kirbac, _harca, _rewardget, _dig, _ball, _claw, _clawcoin, _ambiyans,
    ];
}
