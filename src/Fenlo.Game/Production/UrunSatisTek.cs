namespace Fenlo.Game.Production;

/// <summary>One item for sale. Once sold, it waits in the shelf's pool to become another.</summary>
public sealed class UrunSatisTek
{
    private const float OverflowSeconds = 1.5f;
    private const float HalfPrice = 0.5f;

    private readonly Shell shell;
    private readonly SatisCanvas shelf;

    /// <summary>Seconds that it has stood outside the newest few.</summary>
    private float timer;

    /// <summary>It is sold.</summary>
    private bool satildi;

    public UrunSatisTek(Shell shell, SatisCanvas shelf)
    {
        (this.shell, this.shelf) = (shell, shelf);
        Card = new(shell.Text);
        Card.Clicked += () => SatisYap(clicked: true);
    }

    public SaleCard Card { get; }

    public Ware Ware { get; private set; }

    public void Offer(Ware ware)
    {
        (Ware, timer, satildi) = (ware, 0, false);
        Card.Show(ware);
    }

    /// <summary>Counts a step for which it has been crowded out, and in the end sells it.</summary>
    public void Overflow(float dt)
    {
        timer += dt;
        Card._yarifiyat.Active = shell.Game.Bundle_OtomatikOlarakTamFiyattanSat == 0;
        if (timer > OverflowSeconds)
        {
            SatisYap(clicked: false);
        }
    }

    /// <summary>Sells it: at its full price if it was tapped.</summary>
    public void SatisYap(bool clicked)
    {
        if (satildi)
        {
            return;
        }

        satildi = true;
        var carpan = clicked ? 1 : HalfPrice + shell.Game.Bundle_OtomatikOlarakTamFiyattanSat;
        var price = Ware.fiyat * carpan;
        shell.Game.Para += price;

        // Effects are drawn over the pages, where a puff would come from nowhere.
        if (!shell.Game.PageAcildi)
        {
            shell.Top.FindMeEffect(clicked ? FlyIn.Money : FlyIn.Burst, Card);
        }

        if (clicked)
        {
            shell.Sound.RandomizeSfx(SoundManager._get);
            shelf.Flagla();
        }

        shelf.TakeDown(this, price);
    }
}
