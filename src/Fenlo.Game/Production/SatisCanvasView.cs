namespace Fenlo.Game.Production;

/// <summary>The plank at the bottom of the screen. Cards keep their places, so that a sale moves none from under the pointer.</summary>
public sealed class SatisCanvasView : Row
{
    private const float ArrowSize = 60, SlotHeight = 34;

    private static readonly Slab Slot = new(0xE0B47A, 0x8F5830, 11) { EdgeWidth = 2 };

    private readonly Control[] places = new Control[SatisCanvas.Room];

    public SatisCanvasView()
    {
        (Skin, Anchor, Margin, Padding, Gap) = (Theme.Plank, Anchor.Bottom, new(0, 0, 0, 8), new(9, 10, 9, 13), 4);
        for (var i = 0; i < places.Length; i++)
        {
            places[i] = Add(new Control { Skin = Slot, Width = SaleCard.CardWidth, Height = SlotHeight });
        }

        _sellGuide.Always(seconds => Pose.Moved(y: 6 * Ease.Wave(seconds, 1.4f)));
    }

    /// <summary>The arrow that shows a new player what to tap.</summary>
    public Image _sellGuide { get; } = new(Icons.GuideArrow, ArrowSize)
    {
        Floats = true,
        Interactive = false,
        Anchor = Anchor.Top,
        Offset = new(0, -ArrowSize - 6),
        Active = false,
    };

    /// <summary>Stands a card in the first free place.</summary>
    public void Seat(SaleCard card)
    {
        Array.Find(places, IsFree)!.Add(card);
        card.Lower();
    }

    public void Clear(SaleCard card)
    {
        card.Active = false;
        _sellGuide.Active &= _sellGuide.Parent != card;
    }

    public void PointAt(SaleCard card) => card.Add(_sellGuide).Active = true;

    private static bool IsFree(Control place) => !place.Children.Any(card => card is SaleCard { Active: true, Lifted: false });
}
