using static Fenlo.Game.Art.Controls.Widgets;

namespace Fenlo.Game.Rewards.Returning;

/// <summary>The seven gifts: six in a grid, and the last and largest across the bottom.</summary>
public sealed class GunlukHediyeView : PageFrame
{
    public GunlukHediyeView(Lang text)
        : base(text.Gunluktitle, close: null)
    {
        _Buttons = [.. Gifts.Daily.Select((gift, index) => new GiftButton(index + 1, gift, text))];
        Body.Add(new Column(Heading(text.Hosgeldin, 24), Sentence(text.GunlukSubtitle)) { Gap = 0 });
        Body.Add(new Grid(3, _Buttons.SkipLast(1)) { Gap = 12 });
        Body.Add(_Buttons[^1]).Margin = new(0, 2, 0, 0);
    }

    public IReadOnlyList<GiftButton> _Buttons { get; }

    public override Button? WayOut => _Buttons.FirstOrDefault(button => button.Enabled);
}
