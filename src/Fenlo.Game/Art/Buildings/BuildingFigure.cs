using Fenlo.Game.Art.Fenlos;

namespace Fenlo.Game.Art.Buildings;

/// <summary>One building as it stands in the world.</summary>
public class BuildingFigure : Node
{
    private const int Resting = 0;
    private const int AtWork = 1;

    public BuildingFigure(BuildingModel model)
        : base(model.Body)
    {
        Model = model;
        CullRadius = 26;
        Light = Add(new Node(model.Light) { Active = false, CastsShadow = false });
        foreach (var part in model.Parts)
        {
            Mount(part, always: model.AnimNumOzel == FenloMotion.Idle);
        }

        Animator.Once(nameof(PopUp), 0.7f, progress => Pose += Pose.Scaled(0.05f + 0.95f * Ease.Pop(progress * 1.6f)) + Squash(progress));
        Animator.Once(nameof(Bounce), 0.4f, progress => Pose += Squash(progress));
    }

    public BuildingModel Model { get; }

    /// <summary>The lit windows and lamps, to be made active at night.</summary>
    public Node Light { get; }

    /// <summary>Whether its machine runs.</summary>
    public bool Working
    {
        get => Animator.Parameter == AtWork;
        set => Animator.Parameter = value ? AtWork : Resting;
    }

    /// <summary>Springs up out of the ground, as when it is placed.</summary>
    public void PopUp() => Animator.Play(nameof(PopUp));

    /// <summary>Gives a little jump, as when it is upgraded.</summary>
    public void Bounce() => Animator.Play(nameof(Bounce));

    protected static Pose Squash(float progress)
    {
        var stretch = 0.16f * Ease.Wobble(progress);
        return Pose.Scaled(1 - stretch / 2, 1 + stretch, 1 - stretch / 2);
    }

    private void Mount(MovingPart part, bool always)
    {
        var node = Add(new Node(part.Shape) { Position = part.Pivot, Turn = new(0, part.Heading, 0), CastsShadow = !part.Fleeting });
        Animator.Loop(seconds => node.Pose = always || Working ? part.Motion(seconds) : part.Fleeting ? Pose.Hidden : default);
    }
}
