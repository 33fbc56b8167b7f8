/*
 * Shows one of two states, chosen by Animator.Parameter: 0 for the closed box and 1 for the hat in
 * the air. Rattle only shakes the stand under the box, while Open fits a model into the hat node
 * and switches state, and Shut switches back. The rug carries the box and the hover node carries
 * the hat, so each loop can move them independently.
 */
using Fenlo.Game.Art.Effects;
using Fenlo.Game.Art.Rewards;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Game.Art.Accessories;

/// <summary>The hat box on its rug: it rattles, bursts open, and a hat spins up out of it.</summary>
public sealed class HatReveal : Node
{
    public const float RattleSeconds = 0.4f;

    private const string Rattling = "rattle";
    private const float RiseSeconds = 0.6f;

    /// <summary>Every hat is enlarged to this many units across or high.</summary>
    private const float HatSize = 11;

    private static readonly Shape Rug =
        Cylinder(7.4f, 0.3f, Palette.Gold, 28).At(0, -0.4f, 0) + Disc(6.9f, Palette.Red, 28).At(0, -0.05f, 0);

    private readonly Node stand, hover, hat;
    private readonly ChestFigure box = ChestFigure.HatBox();
    private readonly Particles confetti = Effect.Confetti();

    public HatReveal()
    {
        var rug = Add(new Node(Rug) { Position = new(0, 0, 0.6f), CastsShadow = false });
        stand = rug.Add(new Node());
        stand.Add(box);
        // This only registers the rattle; Rattle plays it by the same name.
        stand.Animator.Once(Rattling, RattleSeconds, progress =>
        {
            var squash = 0.22f * Ease.In(progress);
            stand.Pose = Pose.Turned(z: 9 * Ease.Wave(progress, 4)) + Pose.Scaled(1 + squash, 1 - squash, 1 + squash);
        });

        hover = Add(new Node { Position = new(0, 16, 8), Active = false });
        var spinner = hover.Add(new Node { Turn = new(-20, 0, 0) });
        hat = spinner.Add(new Node { CastsShadow = false });
        hover.Add(new Node { Position = new(0, -7, 0), Scale = new(1.4f) }).Add(Effect.Sparkle());
        Add(confetti).Position = new(0, -3, 0);

        // The box draws back while the hat is out, so that the hat has the stage to itself.
        static Pose DrawnBack(float share) => Pose.Scaled(float.Lerp(1.15f, 0.55f, share)) + Pose.Moved(z: 3.2f * share);
        // Share runs backwards here, so the rug grows from 0.55 to 1.15 as the box returns to the
        // front.
        Animator
            .Loop(0, seconds => rug.Pose = DrawnBack(1 - Ease.Pop(seconds / RiseSeconds)))
            .Loop(1, seconds =>
            {
                // Progress is not clamped: at 1.2 seconds it is 2, so the resting pose depends on
                // what the Ease functions give beyond 1.
                var progress = seconds / RiseSeconds;
                var risen = Ease.Pop(progress);
                rug.Pose = DrawnBack(Ease.InOut(progress));
                // With risen at 0 the offset is -12 and -8, which puts the hat at (0, 4, 0), down
                // by the box. At 1 only the bobbing is left.
                hover.Pose = Pose.Moved(0, 12 * (risen - 1) + 0.35f * Ease.Wave(seconds, 0.6f), 8 * (risen - 1));
                spinner.Pose = Pose.Scaled(0.2f + 0.8f * risen) + Pose.Turned(y: 360 * Ease.Out(progress) + 28 * Ease.Wave(seconds, 0.3f));
            });
    }

    public void Rattle() => stand.Animator.Play(Rattling);

    public void Open(Shape model)
    {
        var bounds = model.Mesh.Bounds;
        // Height counts 1.2 times, so a tall hat ends about 9.2 high, while a model 5 wide and 3
        // high is scaled by 2.2 to 11 wide. Subtracting the scaled centre below makes the hat spin
        // about its own middle.
        var scale = HatSize / MathF.Max(bounds.Size.Y * 1.2f, bounds.Size.X);
        (hat.Shape, hat.Scale, hat.Position) = (model, new(scale), -bounds.Centre * scale);
        (box.Open, hover.Active, Animator.Parameter) = (true, true, 1);
        confetti.Play();
    }

    public void Shut() => (box.Open, hover.Active, Animator.Parameter) = (false, false, 0);
}
