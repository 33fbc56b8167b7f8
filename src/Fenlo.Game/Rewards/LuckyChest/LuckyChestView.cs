/*
 * Builds the lucky-chest scene and plays each chest's opening in steps that `ChestAc3Lu` times.
 * `Reset` prepares a showing; then, for each chest, `StrikeAt`, `Burst`, `Lift` and `ShowPrize`
 * follow in that order. The buttons, plates, figures and particles share one index, 0 to 2 from
 * left to right, and the page picks the prizes and pays them.
 */
using Fenlo.Game.Art.Effects;
using Fenlo.Game.Art.Fenlos;
using Fenlo.Game.Art.Forest;
using Fenlo.Game.Art.Rewards;
using Fenlo.Game.Rewards.Adverts;
using static Fenlo.Game.Art.Controls.Widgets;
using static Fenlo.Game.Art.Palette;

namespace Fenlo.Game.Rewards.LuckyChest;

/// <summary>A glade with three chests in a row and, behind them, a fenlo with an axe.</summary>
public sealed class LuckyChestView : PageFrame
{
    /// <summary>
    /// Sizes the arrays here and in `ChestAc3Lu`. The placing and the turns count from chest 1 as
    /// the middle, so another number needs those changed too.
    /// </summary>
    public const int Chests = 3;

    private const string Strike = "Base Layer.chestkir";
    private const float StrikeSeconds = 0.6f;
    private const float ChestSpacing = 14;
    /// <summary>
    /// Turns the fenlo by -37, 0 or 37 degrees for chests 0, 1 and 2.
    /// </summary>
    private const float DegreesPerChest = 37;
    private const float OfferHeight = 134;

    private readonly Node glade = new(Glade());
    private readonly FenloFigure _FenloRotate = new(FenloRole.Lumberjack) { Position = new(0, 0, -15), Scale = new(1.45f) };
    private readonly ChestFigure[] Box3D = [.. Enumerable.Range(0, Chests).Select(_ => ChestFigure.Lucky())];
    private readonly Particles[] _particles = [.. Enumerable.Range(0, Chests).Select(_ => Effect.Confetti())];

    /// <summary>The text of each chest's reward.</summary>
    private readonly Label[] _odultext = [.. Enumerable.Range(0, Chests).Select(_ => Outlined(size: 24))];
    private readonly Control picks;
    private readonly Control offer;
    /// <summary>
    /// The card's margin before any room for the offer is added; `OffersAll` reckons from it, so
    /// setting it repeatedly does not pile up.
    /// </summary>
    private readonly Edges cardMargin;

    public LuckyChestView(Session session)
        : base(session.Text.MiniChestTitle)
    {
        glade.Add(_FenloRotate).balta.Active = true;
        // Squaring the progress holds the leap back at first. The page bursts the chest after 0.4
        // of the 0.6 seconds, when progress is 0.67 and the arch is read at 0.44.
        _FenloRotate.Animator.Once(Strike, StrikeSeconds, progress => _FenloRotate.Pose += Leap(Ease.Arch(progress * progress)));
        for (var i = 0; i < Chests; i++)
        {
            // Chests stand at x -14, 0 and 14, each sharing its spot with its confetti.
            glade.Add(Box3D[i]).Position = glade.Add(_particles[i]).Position = new((i - 1) * ChestSpacing, 0, 0);
        }

        var scene = new SceneView(glade) { Backdrop = Grass, CornerRadius = 16, Height = 340 };
        (scene.Camera.Focus, scene.Camera.Size) = (new(0, 3.5f, -7), 15);
        BoxButtons = [.. Enumerable.Range(0, Chests).Select(Pick)];
        Plates = [.. _odultext.Select(Plate)];
        picks = scene.Add(new Grid(Chests, BoxButtons) { Anchor = Anchor.AlongBottom, Margin = 10 });
        // Same columns, anchor and margin as the buttons, so each plate lies where its chest's
        // button was. The wrapper stays active while its plate is hidden, which keeps the cell in
        // the grid.
        scene.Add(new Grid(Chests, Plates.Select(plate => new Control(plate))) { Anchor = Anchor.AlongBottom, Margin = 10 });

        var text = session.Text;
        _hepsiniAl = new("HepsiniAl", session, width: 240);
        _reklamshortvideo = Sentence($"*{text.watchashortvideoGetAll}", 15);
        offer = new Column(Heading(text.hepsinial), _hepsiniAl, _reklamshortvideo) { Gap = 4, Height = OfferHeight }.PopsIn();
        Body.Add(scene);
        Body.Add(offer);
        cardMargin = Card.Margin;
    }

    public IReadOnlyList<Button> BoxButtons { get; }

    /// <summary>The plates that name what each chest held.</summary>
    public IReadOnlyList<Control> Plates { get; }

    /// <summary>The button that takes them all.</summary>
    public AdvertButton _hepsiniAl { get; }

    /// <summary>The hint about the advert.</summary>
    public Label _reklamshortvideo { get; }

    public bool OffersAll
    {
        // Must not be set before the constructor has stored `cardMargin`.
        set
        {
            // The offer's room is kept free below the card, so that the chests stay put when it comes and goes.
            offer.Active = value;
            Card.Margin = cardMargin with { Bottom = cardMargin.Bottom + (value ? 0 : OfferHeight + Body.Gap) };
        }
    }

    /// <summary>
    /// Runs at each showing, because the page is reused. Prize texts stay as they were, hidden with
    /// their plates until `ShowPrize` writes new ones.
    /// </summary>
    public void Reset()
    {
        (_FenloRotate.Turn, _FenloRotate.animNum, picks.Active, OffersAll) = (Vector3.Zero, FenloMotion.Idle, true, false);
        for (var i = 0; i < Chests; i++)
        {
            Box3D[i].Open = Plates[i].Active = false;
        }
    }

    /// <summary>The fenlo turns to a chest and leaps at it. No other can be picked from then on.</summary>
    public void StrikeAt(int chest)
    {
        (_FenloRotate.Turn, _FenloRotate.animNum, picks.Active) = (new(0, (chest - 1) * DegreesPerChest, 0), FenloMotion.Chopping, false);
        // The turn is set first, since `Leap` reads it to find its direction.
        _FenloRotate.Animator.Play(Strike);
    }

    public void Burst(int chest) => _particles[chest].Play();

    public void Lift(int chest) => Box3D[chest].Open = true;

    public void ShowPrize(int chest, Reward prize, bool isLast)
    {
        (_odultext[chest].Text, Plates[chest].Active) = (prize.Text, true);
        // Last of the chests won so far, not of all three: a single pick also ends in cheering.
        if (isLast)
        {
            _FenloRotate.animNum = FenloMotion.Cheering;
        }
    }

    private static Button Pick(int chest)
    {
        var arrow = new Image(Icons.ArrowUp, 46) { Anchor = Anchor.Bottom };
        // Each arrow lags its neighbour by a sixth in phase, so the bobbing runs along the row.
        return new("KutuAc", arrow.Always(t => Pose.Moved(y: 4 * Ease.Wave(t, 1.2f, -chest / 6f) - 4))) { Height = 190 };
    }

    private static Control Plate(Label prize) =>
        new Control(prize) { Skin = Theme.Amber, Height = 50, Padding = new(6, 0, 6, 5) }.PopsIn(0.2f);

    /// <summary>
    /// The firs stand in a shallow arc: z is -28 at both ends and -32 for the middle two.
    /// </summary>
    private static Shape Glade() => Shape.Join(
        Kit.Disc(60, Grass),
        Undergrowth.Blot(14, 0.1f, Earth, 18).Scaled(1.6f, 1, 0.85f).At(0, 0.05f, -4),
        Kit.Many(6, i => Wildwood.Firs[i % 3].At(9.5f * i - 24, 0, -33 + 2 * MathF.Abs(i - 2.5f))),
        Undergrowth.Bush.At(-17, 0, -19),
        Undergrowth.Toadstools.At(15, 0, -18),
        Kit.Many(4, i => Undergrowth.Flowers[i].At(13 * i - 20, 0, 10 + 2 * (i % 2))));

    private Pose Leap(float reach)
    {
        // Dividing by 180 turns degrees into the half-turns that `SinCosPi` takes. At 37 degrees
        // and full reach the leap goes about 6.0 sideways and 5.6 forward.
        var (sin, cos) = float.SinCosPi(_FenloRotate.Turn.Y / 180);
        return Pose.Moved(10 * sin * reach, 2 * Ease.Arch(reach), 7 * cos * reach);
    }
}
