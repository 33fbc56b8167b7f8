using Fenlo.Game.Art.Fenlos;

namespace Fenlo.Game.Production;

/// <summary>A carpenter: apprentices queue before him, and he makes each one's piece into a product for the shelf.</summary>
public sealed class Marangoz : Behaviour
{
    private const float ScanSeconds = 0.2f;
    private const float ScanRadius = 15.65f;
    private const float HandOverReach = 1.15f;
    private const double PricePerWoodLevel = 0.1;

    private readonly Workshop shop;

    /// <summary>The sales shelf.</summary>
    private readonly SatisCanvas _satisCnvs;

    private readonly MarangozUrunAnimator bench;

    /// <summary>The queue spots.</summary>
    private readonly Node[] siralar;

    /// <summary>The apprentices who are on their way here or waiting for room in the queue, in the order in which they set out.</summary>
    private readonly List<Cirak> expected = [];

    private readonly List<Cirak> queue = [];

    /// <summary>Busy with a product.</summary>
    private bool dolu;

    /// <summary>Seconds since the last scan.</summary>
    private float sirafixertimer;

    public Marangoz(Workshop shop, SatisCanvas shelf)
    {
        (this.shop, _satisCnvs) = (shop, shelf);
        siralar = SirayiOncedenAyarla();
        _cirakGelinecekNokta = shop.Plot.Add(new Node { Position = new(-9, 0, 10) });
        bench = shop.Figure.Add(new MarangozUrunAnimator { Position = shop.Model._UrunHazirlananNokta });
        shop.Seat(Figure);
        ShowWork(false);
    }

    public FenloFigure Figure { get; } = new(FenloRole.Carpenter);

    /// <summary>Where apprentices head for, and wait while the queue is full.</summary>
    public Node _cirakGelinecekNokta { get; }

    /// <summary>The queue, from its head.</summary>
    public IReadOnlyList<Cirak> Ciraklar => queue;

    /// <summary>He turns on the spot while he has nothing to do.</summary>
    private bool donenmarangoz => shop.Name == "Heykeltras";

    /// <summary>An apprentice has set out for this carpenter.</summary>
    public void Expect(Cirak cirak) => expected.Add(cirak);

    protected override void Update(float dt)
    {
        if (!dolu && queue.Count > 0 && queue[0].Karakter.IsWithin(HandOverReach, siralar[0].WorldPosition))
        {
            var first = queue[0];
            queue.RemoveAt(0);
            Run(Sirabiter(first));
        }

        sirafixertimer += dt;
        if (sirafixertimer > ScanSeconds)
        {
            sirafixertimer = 0;
            FindClosestMusteri();
        }

        if (shop.Figure.Working)
        {
            shop.Work(dt);
        }
    }

    /// <summary>Lays out the queue spots, which move with the plot.</summary>
    private Node[] SirayiOncedenAyarla() => [.. Forecourt.Spots.Select(spot => shop.Plot.Add(new Node { Position = spot }))];

    /// <summary>Lets those who have come near join the queue. Who set out first goes first, so that nobody waits for ever.</summary>
    private void FindClosestMusteri()
    {
        for (var i = 0; i < expected.Count && queue.Count < siralar.Length; i++)
        {
            if (expected[i].Karakter.IsWithin(ScanRadius, _cirakGelinecekNokta.WorldPosition))
            {
                expected[i].Git(siralar[queue.Count]);
                queue.Add(expected[i]);
                expected.RemoveAt(i--);
            }
        }
    }

    /// <summary>Moves the queue up.</summary>
    private void SiraKaydir()
    {
        for (var i = 0; i < queue.Count; i++)
        {
            queue[i].Git(siralar[i]);
        }
    }

    /// <summary>Makes one product, from taking the apprentice's piece to shelving it.</summary>
    private IEnumerable<Wait> Sirabiter(Cirak _cirakUrunVeren)
    {
        var economy = shop._myUpgrade;
        var product = Products.Of(shop.Name, _cirakUrunVeren.Home.Name);
        dolu = true;
        UrunYapimi(product);
        yield return Wait.Seconds(0.2f);

        SiraKaydir();
        yield return Wait.Seconds(0.1f);

        _cirakUrunVeren.Dismiss();
        var level = _cirakUrunVeren.UrununOdunSeviyesi;
        var incomes = _cirakUrunVeren.Home._myUpgrade.GuncelKazandirdigiPara(0) + economy.GuncelKazandirdigiPara(0);
        yield return Wait.Seconds(economy.Cooldown());

        ShowWork(false);
        shop.Rest();
        bench.ReadySale();
        yield return Wait.Seconds(0.1f);

        _satisCnvs.UrunBas(product, incomes * (level * PricePerWoodLevel + 1), level);
        yield return Wait.Seconds(0.1f);

        dolu = false;
    }

    /// <summary>Begins the product on the bench.</summary>
    private void UrunYapimi(CikanUrunBilgi product)
    {
        bench.Begin(product.Model, shop._myUpgrade.Cooldown());
        ShowWork(true);
    }

    private void ShowWork(bool working)
    {
        Figure._alet.Active = shop.Figure.Working = working;
        Figure.animNum = working ? shop.Model.AnimNumOzel : donenmarangoz ? FenloMotion.TurningIdle : FenloMotion.Idle;
    }
}
