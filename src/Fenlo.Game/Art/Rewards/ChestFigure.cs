/*
 * Builds a chest from a bottom and a top shape and animates it as one box with a hinged lid. The
 * factories hand a pair of static shapes to the private constructor, which nests the nodes: the
 * box holds an empty hinge, and the hinge holds the top. Open only writes the animator's
 * parameter, which picks between two loops: 0 for the fidget and 1 for the swing.
 */
using static Fenlo.Game.Art.Palette;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Rewards;

/// <summary>A box with a lid that swings open, about 10 wide and 8 high. It fidgets while it is shut.</summary>
public sealed class ChestFigure : Node
{
    /// <summary>
    /// The walls, the loose coins and the hinge all take their height from this, so they move
    /// together.
    /// </summary>
    private const float RimHeight = 4.6f;
    private const float SwingSeconds = 0.4f;

    /// <summary>The lids are hinged this far behind the middle.</summary>
    private const float HingeDepth = 3.4f;

    /// <summary>
    /// The 18 coins run from x -3.4 to 3.4 in steps of 0.4, cycling through three rows in z and
    /// alternating between heights 4.8 and 5.1, which makes a tidy formula look like a heap.
    /// </summary>
    private static readonly Shape WoodenBase = Shape.Join(
        Many(3, i => Box(9.6f, 1.45f, 6.4f, i == 1 ? Wood.Darker(0.1f) : Wood).At(0, 1.5f * i, 0)),
        Box(9.4f, 4.4f, 6.2f, DarkWood),
        Box(1.1f, RimHeight, 6.8f, Gold).At(3.3f, 0, 0).Mirrored(),
        Box(10.1f, 0.8f, 6.9f, Amber).At(0, -0.05f, 0),
        Box(8.6f, 0.2f, 5.4f, Amber).At(0, 4.45f, 0),
        Many(18, i => Cylinder(0.9f, 0.25f, i % 2 == 0 ? Gold : Lamplight).Turned(18, 70 * i)
            .At(0.4f * i - 3.4f, RimHeight + 0.2f + 0.3f * (i % 2), 1.6f * (i % 3 - 1))),
        Box(2, 1.9f, 0.5f, Gold).At(0, 2.6f, 3.3f),
        (Disc(0.36f, Coal, 6) + Patch(Coal, (0, -0.2f), (0.3f, 0.8f), (-0.3f, 0.8f))).Turned(90).At(0, 3.75f, 3.58f));

    /// <summary>
    /// Lids are modelled with the rim at y 0 and centred in z; the constructor lifts them into
    /// place.
    /// </summary>
    private static readonly Shape WoodenLid = Vault(3.2f, 9.6f, Wood) + Vault(3.45f, 1.1f, Gold).At(3.3f, 0, 0).Mirrored()
        + Box(10.1f, 0.7f, 7, Amber).At(0, -0.1f, 0) + Box(8.6f, 0.1f, 5.6f, Red).At(0, -0.2f, 0)
        + Box(1.2f, 1.3f, 0.6f, Gold).At(0, -0.2f, 3.4f);

    private static readonly Shape RoundBase =
        Lathe(16, Purple, (0, 0), (4.4f, 0), (4.4f, RimHeight), (4.1f, RimHeight), (4.1f, 3.6f))
        + Disc(4.1f, Lamplight, 16).At(0, 3.6f, 0).Glowing()
        + Box(1.5f, RimHeight, 0.1f, Cream).At(0, 0, 4.33f).Around(8) + Cylinder(4.65f, 0.7f, Gold, 16);

    private static readonly Shape RoundLid = Shape.Join(
        Cylinder(4.75f, 1.2f, Gold, 16).At(0, -0.3f, 0),
        Cylinder(4.1f, 0.1f, Pink, 16).At(0, -0.4f, 0),
        Taper(4.5f, 4.1f, 0.5f, Purple, 16).At(0, 0.9f, 0),
        (Cylinder(2.9f, 0.3f, Coal, 14) + Taper(1.7f, 2, 3.4f, Coal, 14) + Taper(1.82f, 1.9f, 0.9f, Red, 14).At(0, 0.3f, 0)
            + Lathe(4, Pink, (0, 0), (0.7f, 2.2f), (0, 3.8f)).Turned(z: -22).At(1.3f, 0.5f, 1.3f)).Turned(z: 6).At(0, 1.55f, 0));

    private ChestFigure(Shape bottom, Shape top)
    {
        // Seen square on, a box looks flat.
        var box = Add(new Node(bottom) { Turn = new(0, 20, 0) });
        var lid = box.Add(new Node { Position = new(0, RimHeight, -HingeDepth) });
        // This offset cancels the hinge's own (-3.4 + 3.4 = 0), so the shut lid sits centred yet
        // turns about the back edge.
        lid.Add(new Node(top) { Position = new(0, 0, HingeDepth) });
        // Position.X shifts the cycle, so chests side by side don't fidget in step.
        Animator
            .Loop(0, t => box.Pose = Pose.Turned(z: 4 * Ease.Wobble(4 * Ease.Cycle(t, 0.4f, Position.X / 30), 3)))
            .Loop(1, t =>
            {
                // The extra halving spreads the squash over 0.8 seconds, twice the lid's swing.
                var squash = 0.16f * Ease.Wobble(t / SwingSeconds / 2);
                box.Pose = Pose.Scaled(1 + squash, 1 - squash, 1 + squash);
                lid.Pose = Pose.Turned(-105 * Ease.Pop(t / SwingSeconds));
            });
    }

    /// <summary>The lid swings up when this is set, and is shut at once when it is cleared.</summary>
    public bool Open
    {
        get => Animator.Parameter == 1;
        set => Animator.Parameter = value ? 1 : 0;
    }

    public static ChestFigure Lucky() => new(WoodenBase, WoodenLid);

    public static ChestFigure HatBox() => new(RoundBase, RoundLid);

    /// <summary>Half a barrel lying from left to right.</summary>
    private static Shape Vault(float radius, float width, Rgba colour) =>
        Extrusion(width, colour, [.. Enumerable.Range(0, 7).Select(i => (radius * float.CosPi(i / 6f), radius * float.SinPi(i / 6f)))])
            .Turned(y: 90);
}
