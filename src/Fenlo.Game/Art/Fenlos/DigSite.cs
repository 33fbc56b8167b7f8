/*
 * Builds the scene once in its constructor and then switches it between three acts: resting,
 * digging and cheering. Rest, Dig and Cheer go through Act, which sets the animator's parameter
 * together with the fenlo's motion, its heading and the spade to be seen. The parameter chooses
 * the loop that poses the hole, the heap and the digger. Nothing here ends a dig, so the caller
 * moves on with Cheer or Rest.
 */
using Fenlo.Game.Art.Buildings;
using Fenlo.Game.Art.Effects;
using Fenlo.Game.Art.Forest;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Fenlos;

/// <summary>A fenlo with a spade at the foot of the dune: the picture of the dig page.</summary>
public sealed class DigSite : Node
{
    /// <summary>
    /// The time in which the hole and the heap reach full size, about three and a half strokes.
    /// </summary>
    public const float DigSeconds = 1.9f;

    public static readonly Rgba Sand = 0xF0CF7E;

    /// <summary>In time with the sound of the dig.</summary>
    private const float StrokeSeconds = 0.54f;

    private const int Resting = 0, Digging = 1, Cheering = 2;

    private static readonly Vector3 HoleSpot = new(3.6f, 0, 3.4f);

    /// <summary>
    /// A clod lives as long as one stroke, so the spray keeps the rhythm of the spade.
    /// </summary>
    private static readonly Spray Clods = new(Sphere(0.45f, Sand.Darker(0.18f), 5, 3), 22, StrokeSeconds)
    { Radius = 0.6f, Reach = 5.5f, Rise = 30, Gravity = 85, Spin = 400, Stagger = 0.3f, Repeats = true };

    private static readonly Spray Dust = Sprays.Puff with { Count = 2, Life = StrokeSeconds, Repeats = true };

    private readonly FenloFigure fenlo = new(FenloRole.Apprentice);
    private readonly Particles flying = new(Clods, Dust) { Position = HoleSpot };
    private readonly Particles stars = new(Sprays.Stars) { Position = HoleSpot, Scale = new(0.7f) };
    private readonly Node restingSpade = new(SandDune.Shovel) { Position = new(-0.6f, 0, 4), Turn = new(-8, 0, -10), Scale = new(1.2f) };

    public DigSite()
    {
        Add(new Node(Disc(60, Sand).At(0, -0.1f, 0) + Undergrowth.Pebbles.At(-13, 0, 6) + Undergrowth.Tuft.At(14, 0, 6)
            + Undergrowth.Tuft.At(-9, 0, 8))
        { CastsShadow = false });
        Add(new BuildingFigure(SandDune.Model) { Position = new(-11.5f, 0, -5.5f), Scale = new(0.65f) });
        Add(new Node(Dune(9, 5).At(13, 0, -12) + Dune(7, 3).At(2, 0, -17) + Undergrowth.Boulder.Scaled(0.6f).At(14, 0, -1)));

        var hole = Add(new Node(Torus(2.4f, 0.55f, Sand.Darker(0.1f), 12) + Disc(2.3f, Palette.DarkWood).At(0, 0.1f, 0)));
        hole.Position = HoleSpot;
        var heap = Add(new Node(Dune(2.8f, 2.6f).Painted(Sand.Darker(0.14f))) { Position = new(9, 0, 2) });
        // The rocking is put on this outer node, so it follows the axes of the scene whatever
        // heading Act gives the fenlo inside.
        var digger = Add(new Node { Position = new(-3.4f, 0, 2.6f) });
        // Prop 1 is the coal shovel, with coal on its blade; this one figure gets the bare spade
        // in its place.
        digger.Add(fenlo).Parcalar[1].Shape = FenloTools.Spade;
        Add(restingSpade);
        Add(flying);
        Add(stars);

        // These sizes equal the start of the digging loop, so change them together or the hole and
        // heap will jump when a dig begins.
        Animator.Loop(Resting, _ => (hole.Pose, heap.Pose) = (Pose.Scaled(0.45f), Pose.Scaled(0.3f)));
        Animator.Loop(Digging, seconds =>
        {
            var (dug, stroke) = (Ease.Out(seconds / DigSeconds), Ease.Arch(Ease.Cycle(seconds, 1 / StrokeSeconds, 0.15f)));
            (hole.Pose, heap.Pose) = (Pose.Scaled(0.45f + 0.55f * dug), Pose.Scaled(0.3f + 0.7f * dug));
            // At stroke 0 the digger is raised by 0.8 and turned 8 degrees; at stroke 1 it is 1.2
            // nearer the hole, on the ground and turned to -18.
            digger.Pose = Pose.Moved(1 + 1.2f * stroke, 0.8f * (1 - stroke)) + Pose.Turned(z: 8 - 26 * stroke);
        });
    }

    public void Rest() => Act(Resting, FenloMotion.Idle, heading: 15);

    public void Dig()
    {
        Act(Digging, FenloMotion.Shovelling, heading: 65);
        flying.Play();
    }

    public void Cheer()
    {
        Act(Cheering, FenloMotion.Cheering, heading: 15);
        stars.Play();
    }

    private static Shape Dune(float radius, float height) => Dome(radius, Sand.Lighter(0.15f), 10).Scaled(1, height / radius, 1);

    private void Act(int act, FenloMotion motion, float heading)
    {
        (Animator.Parameter, fenlo.animNum, fenlo.Turn) = (act, motion, new(0, heading, 0));
        // FenloTools.Of has no tool for Shovelling, so the spade must be shown here. The one stuck
        // in the sand goes at the same moment, and one spade is seen in each act.
        fenlo.Parcalar[1].Active = flying.Active = act == Digging;
        restingSpade.Active = act != Digging;
    }
}
