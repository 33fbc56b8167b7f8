using static Fenlo.Game.Art.Controls.Widgets;

namespace Fenlo.Game.Rewards.Shop;

/// <summary>One offer of the exchange, with a heap that is as large as its hours are many.</summary>
public sealed class TradeCard : Column
{
    private const float PieceSize = 50, PieceStep = 36;

    public TradeCard(HourlyTrade trade, Lang text)
    {
        Trade = trade;
        (Skin, Padding, Gap) = (trade.Hours == 6 ? Theme.GoldTile : Theme.Tile, new(8, 10), 6);
        Add(new Row(new Image(Icons.Clock, 26), Heading($"{trade.Hours} {text.saat}", 20)) { Gap = 5 });
        Add(Heap(trade.Gives == Currency.Money ? Icons.Money : Icons.Energy, trade.Hours));
        Add(Amount);
        Buy = Add(new TextButton(trade.Name, width: 140, height: 54));
    }

    public HourlyTrade Trade { get; }

    public Label Amount { get; } = Heading(size: 20);

    public TextButton Buy { get; }

    /// <summary>Rows of one, two and three pieces, until there are as many as wanted.</summary>
    private static Control Heap(Picture piece, int count)
    {
        var heap = new Control(new Image(Icons.Burst, 140).Spins(14)) { Skin = Theme.Hollow, Height = 146 };
        var rows = (int)MathF.Sqrt(2 * count);
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column <= row; column++)
            {
                var phase = 0.13f * heap.Children.Count;
                var offset = new Vector2(column - row / 2f, 0.9f * (row - (rows - 1) / 2f)) * PieceStep;
                heap.Add(new Image(piece, PieceSize + 8 * (3 - rows)) { Offset = offset })
                    .Always(t => Pose.Moved(y: 2 * Ease.Wave(t, 0.6f, phase)));
            }
        }

        return heap;
    }
}
