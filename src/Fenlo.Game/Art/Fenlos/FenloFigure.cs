using Fenlo.Game.Art.Buildings;
using Fenlo.Game.Art.Effects;

namespace Fenlo.Game.Art.Fenlos;

/// <summary>A fenlo: about 8 high, standing on its origin and facing +z. What it can hold starts hidden.</summary>
public sealed class FenloFigure : Node
{
    private static readonly Vector3 LeftShoulder = new(1.1f, 2.75f, 0.2f);
    private static readonly Vector3 RightShoulder = LeftShoulder with { X = -LeftShoulder.X };

    private readonly Node whole, trunk, head, eyes, tail, leftEar, rightEar, leftFoot, rightFoot;
    private readonly Node leftArm, rightArm, leftPaw, rightPaw, quill;

    /// <summary>Seconds by which this fenlo is out of step with the others.</summary>
    private float? lead;

    public FenloFigure(FenloRole role)
    {
        var body = FenloBody.Of(role);
        CullRadius = 14;
        whole = Add(new Node());
        leftFoot = whole.Add(new Node(body.Foot) { Position = new(0.75f, 0, 0.2f), Turn = new(0, 12, 0) });
        rightFoot = whole.Add(new Node(body.Foot) { Position = new(-0.75f, 0, 0.2f), Turn = new(0, -12, 0) });
        trunk = whole.Add(new Node(body.Trunk));
        tail = trunk.Add(new Node(body.Tail) { Position = new(0, 1, -1.1f) });
        leftArm = trunk.Add(new Node(body.Arm) { Position = LeftShoulder });
        rightArm = trunk.Add(new Node(body.Arm) { Position = RightShoulder });
        leftPaw = trunk.Add(new Node());
        rightPaw = trunk.Add(new Node());

        // The chin is raised so that the camera, which looks down, sees the face.
        head = trunk.Add(new Node(body.Head) { Position = new(0, 4.85f, 0.05f), Turn = new(-20, 0, 0) });
        eyes = head.Add(new Node { CastsShadow = false });
        leftEar = head.Add(new Node(body.Ear) { Position = new(1.35f, 1.2f, -0.1f), Turn = new(8, 0, -30) });
        rightEar = head.Add(new Node(body.Ear) { Position = new(-1.35f, 1.2f, -0.1f), Turn = new(8, 0, 30) });

        HatSlot = head.Add(new Node { Position = new(0, FenloBody.HeadRadius, 0) });
        GlassesSlot = head.Add(new Node { Position = new(0, 0.3f, 2.1f) });
        MoustacheSlot = head.Add(new Node { Position = new(0, -0.55f, 2.35f) });
        TieSlot = trunk.Add(new Node { Position = new(0, 2.85f, 1.5f), Turn = new(-12, 0, 0) });
        TasimaNoktasi = trunk.Add(new Node { Position = new(0, 1.7f, 3) });

        Log = Stow(trunk, new(FenloTools.Log) { Position = new(0, 2.5f, 2.4f) });
        balta = Stow(rightPaw, new(FenloTools.Axe) { Turn = new(0, 90, 0) });
        sirtbalta = Stow(trunk, new(FenloTools.Axe) { Position = new(0.3f, 1.6f, -1.75f), Turn = new(-55, 90, 0) });
        _alet = Stow(leftPaw, new(FenloTools.TrySquare) { Turn = new(30, 0, 0) });
        Parcalar =
        [
            Stow(trunk, new()), Stow(rightPaw, new(FenloTools.Shovel)), Stow(trunk, new(FenloTools.Blanket)),
            Stow(rightPaw, new(FenloTools.Pan)), Stow(rightPaw, new(FenloTools.WateringCan)),
        ];
        Parcalar[0].Add(new Node(FenloTools.Letter) { Position = new(0.1f, 2.4f, 2.8f) });
        quill = Parcalar[0].Add(new Node(FenloTools.Quill));
        Parcalar[2].Add(new Node(FenloTools.Nightcap) { Position = new(0, 6.8f, 0.15f) });
        Parcalar[2].Add(new Particles(Sprays.Snores) { Position = new(1.5f, 5, 3), Turn = new(84, 0, 0) });
        Parcalar[3].Add(new Particles(Sprays.Popcorn) { Position = new(0, 0, 2.4f) });
        Parcalar[4].Add(new Particles(Sprays.Droplets) { Position = new(0, 0.7f, 3.3f), Turn = new(100, 0, 0) });
        Animator.Loop(Animate);
    }

    /// <summary>The motion that it shows. The hand tools of a workshop's motion come and go with it.</summary>
    public FenloMotion animNum
    {
        get => (FenloMotion)Animator.Parameter;
        set => Animator.Parameter = (int)value;
    }

    /// <summary>On the crown: the head is a ball of radius 2 centred 2 below it, and the ears lean out from x = ±1.35.</summary>
    public Node HatSlot { get; }

    /// <summary>Just before the face at eye height: the eyes are 0.8 across at x = ±0.82, the temples at x = ±2.1, z = -2.</summary>
    public Node GlassesSlot { get; }

    /// <summary>On the tip of the muzzle, just under the nose; a moustache is about 2.4 across.</summary>
    public Node MoustacheSlot { get; }

    /// <summary>On the chest under the chin, sloping with the belly; a tie hangs up to 1.8, a bow is about 1.8 across.</summary>
    public Node TieSlot { get; }

    /// <summary>Where the base of a piece about 3 across rests on the outstretched paws.</summary>
    public Node TasimaNoktasi { get; }

    public Node Log { get; }

    /// <summary>The axe in the hand.</summary>
    public Node balta { get; }

    /// <summary>The axe on the back.</summary>
    public Node sirtbalta { get; }

    /// <summary>The carpenter's try square, held in the paw that does not work.</summary>
    public Node _alet { get; }

    /// <summary>The props: letter and quill, coal shovel, nightcap and blanket, popcorn pan, watering can.</summary>
    public IReadOnlyList<Node> Parcalar { get; }

    private static Node Stow(Node holder, Node thing)
    {
        thing.Active = false;
        return holder.Add(thing);
    }

    private static void Reach(Node arm, Node paw, Vector3 point, Vector3 wrist)
    {
        var span = point - arm.Position;
        var pitch = -float.RadiansToDegrees(MathF.Asin(span.Y / span.Length()));
        arm.Pose = Pose.Turned(pitch, Angles.Heading(span)) + Pose.Scaled(1, 1, span.Length() / FenloBody.ArmLength);
        paw.Pose = new() { Offset = point, Turn = wrist };
    }

    private static Pose Stride(float step) =>
        Pose.Moved(0, 0.5f * MathF.Max(0, Ease.Wave(step, 1, 0.25f)), Ease.Wave(step)) + Pose.Turned(-25 * Ease.Wave(step));

    private void Animate(float seconds)
    {
        lead ??= Dice.At(WorldPosition).Next(0, 30);
        var own = seconds + lead.Value;

        // Chopping keeps time with the tree, which starts to shake at the same moment.
        var stance = Stances.At(animNum, animNum == FenloMotion.Chopping ? seconds : own);
        var breath = 0.02f * Ease.Wave(own, 0.45f);
        // At a building it works as on a stage, half turned to the viewer, so that its face and what it wears are seen.
        var toViewer = Parent is BuildingFigure ? -Turn.Y * Vector3.UnitY : default;
        whole.Pose = new() { Offset = stance.Shift, Turn = stance.Turn + (stance.Step is null ? 0.25f * toViewer : default) };
        trunk.Pose = new() { Turn = stance.Lean, Growth = new(-breath / 2, breath, -breath / 2) };
        head.Pose = new() { Turn = stance.Look + 0.35f * toViewer };
        eyes.Shape = stance.EyesShut || Ease.Cycle(own, 0.27f) < 0.035f ? FenloBody.ShutEyes : FenloBody.OpenEyes;
        tail.Pose = Pose.Turned(5 * Ease.Wave(own, 0.6f), 26 * Ease.Wave(stance.Step ?? own * 0.55f));
        leftEar.Pose = Pose.Turned(z: -stance.Droop - 18 * Ease.Wobble(9 * Ease.Cycle(own, 0.19f)));
        rightEar.Pose = Pose.Turned(z: stance.Droop + 18 * Ease.Wobble(11 * Ease.Cycle(own, 0.15f)));
        if (stance.Step is { } step)
        {
            (rightFoot.Pose, leftFoot.Pose) = (Stride(step), Stride(step + 0.5f));
        }

        Reach(leftArm, leftPaw, stance.Left, stance.LeftWrist);
        Reach(rightArm, rightPaw, stance.Right, stance.RightWrist);
        (rightPaw.Shape, leftPaw.Shape) = FenloTools.Of(animNum);
        quill.Pose = rightPaw.Pose;

        // A paw holds one thing at a time, and a head wears one hat.
        _alet.Pose = leftPaw.Shape is null ? default : Pose.Hidden;
        HatSlot.Pose = Parcalar[2].Active ? Pose.Hidden : default;
    }
}
