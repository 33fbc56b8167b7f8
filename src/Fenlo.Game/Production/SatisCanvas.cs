using Fenlo.Game.Buildings;

namespace Fenlo.Game.Production;

/// <summary>The sales shelf. It has room for the six newest products; older ones soon sell themselves.</summary>
public sealed class SatisCanvas : Behaviour
{
    public const int Room = 6;

    private const float RareFactor = 10;

    private readonly Shell shell;
    private readonly LokasyonManager plots;
    private readonly SatisCanvasView view;
    private readonly List<UrunSatisTek> items = [];
    private readonly Queue<UrunSatisTek> pool = [];

    public SatisCanvas(Shell shell, LokasyonManager plots, SatisCanvasView view)
    {
        (this.shell, this.plots, this.view) = (shell, plots, view);
        view.Touched += Flagla;
    }

    /// <summary>A product was sold, by a tap or by itself; the flag says that it was rare.</summary>
    public event Action<CikanUrunBilgi, bool>? Sold;

    /// <summary>What is for sale, oldest first.</summary>
    public IReadOnlyList<UrunSatisTek> Items => items;

    /// <summary>The card under the arrow, while that shows.</summary>
    public Control? PointedAt => view._sellGuide.IsShown ? view._sellGuide.Parent : null;

    /// <summary>The money that sales have brought in this scene.</summary>
    public double Takings { get; private set; }

    /// <summary>Shelves a product of some value and wood level.</summary>
    public void UrunBas(CikanUrunBilgi product, double fiyat, int level)
    {
        var factor = CalculateEnderUrun();
        var item = pool.TryDequeue(out var spare) ? spare : new(shell, this);
        item.Offer(new(product, factor * fiyat, level, Rare: factor > 1));
        items.Add(item);
        if (items.Count > Room)
        {
            items[^(Room + 1)].Card.Lift();
        }

        view.Seat(item.Card);
        GuideHelp(item);
    }

    /// <summary>Keeps a press on the shelf from counting as a tap on the world.</summary>
    public void Flagla() => shell.Camera.lokasyonclicktimer = shell.Camera.movetimer = 0;

    /// <summary>Takes away an item that has been sold. The last one that was crowded out gets its place.</summary>
    internal void TakeDown(UrunSatisTek item, double price)
    {
        Takings += price;
        items.Remove(item);
        pool.Enqueue(item);
        view.Clear(item.Card);
        if (items.Count >= Room && items[^Room].Card is { Lifted: true } returning)
        {
            view.Seat(returning);
        }

        // The guide has nothing else to show while money must be earned.
        if (shell.Game.ilkgiris && items is [.., var newest])
        {
            GuideHelp(newest);
        }

        Sold?.Invoke(item.Ware.Product, item.Ware.Rare);
    }

    protected override void Update(float dt)
    {
        for (var i = items.Count - Room - 1; i >= 0; i--)
        {
            items[i].Overflow(dt);
        }
    }

    /// <summary>The rare roll: the factor of the price.</summary>
    private float CalculateEnderUrun() => shell.Game.EnderUrunYuzdesi() >= shell.Random.Next(1, 100) ? RareFactor : 1;

    /// <summary>Points at the new item while the player has only one apprentice.</summary>
    private void GuideHelp(UrunSatisTek item)
    {
        if (plots.Ciraklar.Count == 1)
        {
            view.PointAt(item.Card);
        }
    }
}
