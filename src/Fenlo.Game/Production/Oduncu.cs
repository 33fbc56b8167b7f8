using Fenlo.Game.Art.Fenlos;
using Fenlo.Platform.Navigation;

namespace Fenlo.Game.Production;

/// <summary>A lumberjack: he walks to the tree that he is given, fells it and carries its wood to the yard.</summary>
public sealed class Oduncu : Behaviour
{
    /// <summary>Units a second.</summary>
    private const float Speed = 18;

    private const float ChopReach = 2.5f;
    private const float DropReach = 3;

    /// <summary>The yard.</summary>
    private readonly ToplamaAlani _Ciftlik;

    private readonly PathAgent _nav;
    private readonly Vector3 homeOffset;

    /// <summary>The tree of the current job.</summary>
    private Agac? _hedef;

    /// <summary>Chopping or carrying.</summary>
    private bool biciyorum;

    /// <param name="homeOffset">Where he waits, from the middle of the yard.</param>
    public Oduncu(PathfindingService paths, ToplamaAlani yard, Vector3 homeOffset)
    {
        (_Ciftlik, this.homeOffset) = (yard, homeOffset);
        Figure.Position = _evim;
        _nav = paths.AddAgent(Figure, Speed);
        ShowAxe(inHand: false);
    }

    public FenloFigure Figure { get; } = new(FenloRole.Lumberjack);

    /// <summary>He has a job.</summary>
    public bool Farming => _hedef is not null;

    /// <summary>He is carrying a unit of wood back to the yard.</summary>
    public bool geridonuyor { get; private set; }

    /// <summary>His home point.</summary>
    public Vector3 _evim => _Ciftlik.Plot.Position + homeOffset;

    /// <summary>Walks to a point.</summary>
    public void Git(Vector3 point) => _nav.GoTo(point);

    /// <summary>He is called to a tree.</summary>
    public void Cagirildim(Agac tree)
    {
        _hedef = tree;
        Figure.animNum = FenloMotion.Walking;
        Git(tree.ChopSpot);
    }

    /// <summary>The tree has fallen: he turns back with its wood.</summary>
    public void GeriDon()
    {
        _nav.Enabled = geridonuyor = Figure.Log.Active = true;
        Figure.animNum = FenloMotion.Carrying;
        ShowAxe(inHand: false);
        Git(_Ciftlik._atilacaknokta);
    }

    /// <summary>Ends the job where he stands; any wood that he still carries is lost.</summary>
    public void YokOldu()
    {
        _hedef = null;
        biciyorum = geridonuyor = Figure.Log.Active = false;
        ShowAxe(inHand: false);
        _nav.Enabled = true;
        _nav.Stop();
    }

    /// <summary>The yard has moved.</summary>
    public void YerimDegisti()
    {
        if (geridonuyor)
        {
            Git(_Ciftlik._atilacaknokta);
        }
    }

    protected override void FixedUpdate(float dt)
    {
        if (_hedef is null)
        {
            Figure.animNum = _nav.IsMoving ? FenloMotion.WalkingHome : FenloMotion.Idle;
        }
        else if (!_hedef.IsRunning)
        {
            YokOldu();
        }
        else if (!biciyorum && Figure.IsWithin(ChopReach, _hedef.ChopSpot))
        {
            BeginChop(_hedef);
        }
        else if (geridonuyor && Figure.IsWithin(DropReach, _Ciftlik._atilacaknokta))
        {
            _Ciftlik.Deliver(_hedef.AgacLevel);
            YokOldu();
        }
    }

    private void BeginChop(Agac tree)
    {
        biciyorum = true;
        _nav.Enabled = false;
        LookAtY(tree);
        Figure.animNum = FenloMotion.Chopping;
        ShowAxe(inHand: true);
        tree.KesBunu(this);
    }

    private void LookAtY(Agac tree) => Figure.Face(tree.Position);

    private void ShowAxe(bool inHand) => (Figure.balta.Active, Figure.sirtbalta.Active) = (inHand, !inHand);
}
