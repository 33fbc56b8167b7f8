/*
 * Draws one day's gift as a button under a header with the day's number. The constructor builds
 * every part, and Show then switches between three looks: due, claimed and still to come.
 * GunlukHediye calls Show for all the days when its page is shown and again after a claim.
 */
using static Fenlo.Game.Art.Controls.Widgets;

namespace Fenlo.Game.Rewards.Returning;

/// <summary>One day of the daily gift, with what it holds.</summary>
public sealed class GiftButton : Button
{
    private static readonly Slab Due = Theme.GoldTile with { Lip = 5, EdgeWidth = 3 };
    private static readonly Slab Claimed = Theme.Tile with { Face = 0xE3F2CF, Edge = 0x9CC47A };

    private readonly Control header;
    private readonly Row contents = new() { Gap = 34, Grow = 1 };
    private readonly Control rays = new Image(Icons.Burst, 112).Spins(30);
    private readonly Control tick = new Image(Icons.Tick, 44).PopsIn(from: 2.5f);

    /// <param name="day">Counted from 1.</param>
    public GiftButton(int day, IEnumerable<Reward> gift, Lang text)
        : base($"Get{day}")
    {
        (Height, Padding) = (134, 6);
        header = new Control(Outlined($"{text.Gun} {day}", 18)) { Height = 28 };
        this.Badge(rays, Anchor.Centre).Offset = new(0, 8);
        Add(new Column(header, contents) { Gap = 0 });
        this.Badge(tick, Anchor.BottomRight, overhang: -4);
        foreach (var reward in gift)
        {
            contents.Add(new Column(new Image(reward.Icon, 56), Heading($"x{reward.Amount}", 22)) { Gap = 0 });
        }

        // Enabled is read inside the pose function, so the swelling starts and stops with Show.
        this.Always(t => Enabled ? Pose.Scaled(1 + 0.03f * Ease.Wave(t, 1.2f)) : default);
    }

    /// <summary>
    /// Due also enables the button, so the other days can't be pressed. Due wins over claimed in
    /// the colours, though GunlukHediye never passes both.
    /// </summary>
    public void Show(bool claimed, bool due)
    {
        (Enabled, rays.Active, tick.Active, contents.Alpha) = (due, due, claimed, claimed ? 0.5f : 1);
        Skin = due ? Due : claimed ? Claimed : Theme.Tile;
        header.Skin = (due ? Theme.Red : claimed ? Theme.Green : Theme.Plank) with { Radius = 11, Lip = 0, EdgeWidth = 0 };
    }
}
