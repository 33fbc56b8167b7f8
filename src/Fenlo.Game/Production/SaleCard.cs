/*
 * Draws one shelf item as a clickable card that is reused from sale to sale. UrunSatisTek builds
 * it once and calls Show for each new ware; SatisCanvasView.Seat then puts it in a place and calls
 * Lower, which makes it visible. When newer items crowd it out, SatisCanvas calls Lift, and a
 * later Seat can bring it down again. The level and price labels are bound to the ware field, so
 * Show only has to replace that.
 */
using static Fenlo.Game.Art.Controls.Widgets;

namespace Fenlo.Game.Production;

/// <summary>The button of one item for sale: its picture, wood level and price.</summary>
public sealed class SaleCard : Button
{
    public const float CardWidth = 92;
    public const float CardHeight = 110;

    /// <summary>
    /// The card's height and a gap of 10, 120 in all, so that a lifted card clears the one that
    /// takes its place.
    /// </summary>
    private const float LiftHeight = CardHeight + 10;

    private static readonly Slab Plain = Theme.Cream with { Radius = 13, Gloss = 0, Face = Theme.Paper };
    private static readonly Slab Golden = Plain with { Face = 0xFFD54A, Gloss = 0.35f };
    private static readonly Slab RareTag = new(Palette.Purple, Theme.Ink, 10) { EdgeWidth = 2 };
    private static readonly Slab HalfPriceTag = RareTag with { Face = Theme.Red.Face };

    private readonly Image _icon = new(null, 60) { Anchor = Anchor.Top, Offset = new(0, 19) };
    private readonly Image rays = new(Icons.Burst, 72) { Anchor = Anchor.Top, Offset = new(0, 12), Alpha = 0.8f };

    /// <summary>The rare mark.</summary>
    private readonly Control _ender;

    private Ware ware;

    public SaleCard(Lang text)
        : base(nameof(UrunSatisTek.SatisYap))
    {
        (Width, Height, Floats, Anchor, Active) = (CardWidth, CardHeight, true, Anchor.Bottom, false);
        Add(rays.Spins(40));
        Add(_icon);

        var _lvl = Add(Sentence(size: 14, lines: 1).Bind(() => ware.Level, level => $"{level} lvl"));
        (_lvl.Anchor, _lvl.Margin) = (Anchor.TopLeft, new(8, 4));
        var _fiyat = Add(Heading(size: 16).Bind(() => ware.fiyat, price => Sprites.Amount(Sprites.Money, price)));
        (_fiyat.Anchor, _fiyat.Margin) = (Anchor.AlongBottom, new(6, 0, 6, 9));

        _ender = this.Badge(Tag(text.Desktop.Rare, RareTag), Anchor.TopRight, overhang: 3).Pulses();
        _ender.Offset = new(0, -9);
        _yarifiyat = this.Badge(Tag("-50%", HalfPriceTag), Anchor.Right, overhang: 4).Always(_ => Pose.Turned(z: -10));
        _yarifiyat.Offset = new(0, 10);

        this.PopsIn(from: 0.3f);
        // Starts 120 down, which cancels the offset that Lift sets, and shrinks to 0, so the card
        // seems to rise from its place.
        Animator.Once(nameof(Lift), 0.18f, progress => Pose += Pose.Moved(y: LiftHeight * (1 - Ease.Out(progress))));
    }

    /// <summary>The half-price mark.</summary>
    public Control _yarifiyat { get; }

    /// <summary>It has been crowded out, and hovers over the place that it had.</summary>
    public bool Lifted => Offset != default;

    /// <summary>
    /// Sets the rare look both ways, because a pooled card may last have shown a rare ware.
    /// </summary>
    public void Show(Ware ware)
    {
        this.ware = ware;
        _icon.Picture = ware.Product.Model.Icon;
        Skin = ware.Rare ? Golden : Plain;
        _ender.Active = rays.Active = ware.Rare;
    }

    public void Lift()
    {
        // Any offset makes Lifted true, and with that the place counts as free for the next card.
        Offset = new(0, -LiftHeight);
        Animator.Play(nameof(Lift));
    }

    /// <summary>
    /// Undoes Lift, so that the place counts as taken, and hides the half-price mark that Overflow
    /// may have left on.
    /// </summary>
    public void Lower() => (Offset, Active, _yarifiyat.Active) = (default, true, false);

    private static Control Tag(string text, Slab skin) => new(Outlined(text, 14)) { Skin = skin, Padding = new(6, 1) };
}
