using Fenlo.Game.Art.Fenlos;
using Fenlo.Platform.Navigation;

namespace Fenlo.Game.Production;

/// <summary>
/// An apprentice: he fetches wood from the yard, works it at his building and takes the piece to a carpenter. Between two such trips he
/// sometimes works at an energy building.
/// </summary>
public sealed class Cirak : Behaviour
{
    /// <summary>Units a second.</summary>
    private const float Speed = 18;

    private const float ReadySeconds = 2;
    private const float TickSeconds = 0.6f;
    private const float YardReach = 16;
    private const float HomeReach = 1;

    private readonly Workplaces places;
    private readonly Random random;
    private readonly PathAgent _nav;
    private Errand errand;

    /// <summary>Seconds towards the next trip tick; it starts below zero while he is getting ready.</summary>
    private float updatetimer;

    /// <summary>He is new, or his last trip was for energy: the next one is for wood.</summary>
    private bool iwasEnerji = true;

    /// <summary>The target that he is walking to or standing at.</summary>
    private Node gidilennokta;

    /// <summary>Where the target was when he set out for it.</summary>
    private Vector3 oldposition;

    /// <param name="first">His building is the first that the player has placed, so he is ready at once.</param>
    public Cirak(Workshop home, Workplaces places, PathfindingService paths, Random random, bool first)
    {
        (Home, this.places, this.random, gidilennokta) = (home, places, random, home.Spot);
        updatetimer = first ? 0 : -ReadySeconds;
        Karakter.TasimaNoktasi.Shape = home.Model.uretilenEsya;
        Karakter.TasimaNoktasi.Active = false;
        _nav = paths.AddAgent(Karakter, Speed);
        _nav.Enabled = false;
        home.Seat(Karakter);
    }

    private enum Errand
    {
        /// <summary>At home or strolling there, and free to set out again.</summary>
        None,

        /// <summary>On the way to the yard.</summary>
        Yolda,

        /// <summary>Carrying wood home.</summary>
        Tasiyor,

        /// <summary>Going home empty-handed.</summary>
        EliBosDonuyor,

        /// <summary>Working at his building.</summary>
        Uretiyor,

        /// <summary>On the way to a carpenter, or in his queue.</summary>
        TeslimeGidiyorum,

        /// <summary>On the way to an energy building, or working there.</summary>
        Enerjide,
    }

    public Workshop Home { get; }

    /// <summary>His figure.</summary>
    public FenloFigure Karakter { get; } = new(FenloRole.Apprentice);

    /// <summary>The level of the wood that he fetched last.</summary>
    public int UrununOdunSeviyesi { get; private set; } = 1;

    /// <summary>His work spot at his own building.</summary>
    private Node EvDuracagiPosition => Home.Spot;

    /// <summary>Walks to a target, and follows it if it moves.</summary>
    public void Git(Node target)
    {
        if (!_nav.Enabled)
        {
            Scene.World.Add(Karakter).Position = gidilennokta.WorldPosition;
            _nav.Enabled = true;
        }

        (gidilennokta, oldposition) = (target, target.WorldPosition);
        _nav.GoTo(oldposition);
    }

    /// <summary>Takes his place at the building that he has walked to.</summary>
    public void WorkAt(Workshop shop)
    {
        _nav.Enabled = false;
        shop.Seat(Karakter);
        Karakter.animNum = shop.Model.AnimNumOzel;
    }

    /// <summary>A carpenter or an energy building is done with him, and he turns for home.</summary>
    public void Dismiss()
    {
        Karakter.TasimaNoktasi.Active = false;
        SetOut(Errand.None, EvDuracagiPosition);
    }

    protected override void Update(float dt)
    {
        updatetimer += dt;
        if (updatetimer > TickSeconds && errand is not (Errand.TeslimeGidiyorum or Errand.Enerjide))
        {
            updatetimer = 0;
            Yolculuklar();
        }

        if (errand == Errand.Uretiyor && Home.Work(dt))
        {
            TakePieceToCarpenter();
        }

        if (_nav.Enabled)
        {
            if (gidilennokta.WorldPosition != oldposition)
            {
                Git(gidilennokta);
            }

            ShowGait();
        }
    }

    /// <summary>The trip tick.</summary>
    private void Yolculuklar()
    {
        var yard = places.Yard;
        if (errand == Errand.None && yard.ToplananMalSayisiForGetTotal > 0 && !EnerjiAra())
        {
            SetOut(Errand.Yolda, yard.Arrival);
        }

        if (errand == Errand.Yolda && Karakter.IsWithin(YardReach, yard.Arrival.WorldPosition))
        {
            var level = yard.HangiOdunAlindi();
            UrununOdunSeviyesi = level ?? UrununOdunSeviyesi;
            Karakter.Log.Active = level is not null;
            SetOut(level is null ? Errand.EliBosDonuyor : Errand.Tasiyor, EvDuracagiPosition);
        }
        else if (errand == Errand.Tasiyor && Karakter.IsWithin(HomeReach, EvDuracagiPosition.WorldPosition))
        {
            (errand, Karakter.Log.Active) = (Errand.Uretiyor, false);
            WorkAt(Home);
        }
        else if (errand == Errand.EliBosDonuyor && Karakter.IsWithin(HomeReach, EvDuracagiPosition.WorldPosition))
        {
            errand = Errand.None;
        }
    }

    /// <summary>Three times in five, makes a departure an energy trip if he may take one and a building is free.</summary>
    private bool EnerjiAra()
    {
        var idle = places.BosEnerjiler;
        if (random.Next(1, 6) < 3 || iwasEnerji || idle.Count == 0)
        {
            return false;
        }

        var plant = idle[random.Next(idle.Count)];
        places.EnerjiSil(plant);
        (plant.Ciraka, iwasEnerji) = (this, true);
        SetOut(Errand.Enerjide, plant._cirakDuracagiPos);
        return true;
    }

    private void TakePieceToCarpenter()
    {
        var carpenter = MarangozBul();
        Home.Rest();
        (Karakter.TasimaNoktasi.Active, iwasEnerji) = (true, false);
        carpenter.Expect(this);
        SetOut(Errand.TeslimeGidiyorum, carpenter._cirakGelinecekNokta);
    }

    /// <summary>Any of the carpenters; the first stands from the start.</summary>
    private Marangoz MarangozBul() => places.Marangozlar[random.Next(places.Marangozlar.Count)];

    private void SetOut(Errand next, Node target)
    {
        errand = next;
        Git(target);
    }

    /// <summary>Matches his motion to his load and to whether he moves. On coming to a halt he turns to what he is waiting for.</summary>
    private void ShowGait()
    {
        var loaded = errand is Errand.Tasiyor or Errand.TeslimeGidiyorum;
        var motion = !_nav.IsMoving ? (loaded ? FenloMotion.Holding : FenloMotion.Idle)
            : loaded ? FenloMotion.Carrying
            : errand == Errand.None ? FenloMotion.WalkingHome
            : FenloMotion.Walking;
        if (motion != Karakter.animNum && !_nav.HasPath)
        {
            _nav.Face(errand == Errand.TeslimeGidiyorum ? gidilennokta.Parent!.Position : Home.Plot.Position + Home.Model.WorkFacing);
        }

        Karakter.animNum = motion;
    }
}
