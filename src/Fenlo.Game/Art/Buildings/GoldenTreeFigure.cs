namespace Fenlo.Game.Art.Buildings;

/// <summary>The golden tree, whose clusters of leaves grow and drop one by one.</summary>
public sealed class GoldenTreeFigure : BuildingFigure
{
    private const string Born = "Base Layer.YesillikAnimationBorn";
    private const string Dropping = "Base Layer.YesillikAnimationDrop";
    private const string Shaking = "Base Layer.AnimationGoldenTree";

    public GoldenTreeFigure()
        : base(GoldenTree.Model)
    {
        _yapraklar = [.. GoldenTree.Twigs.Select(AddLeaves)];
        Animator.Once(Shaking, 0.5f, progress => Pose += Squash(progress) + Pose.Turned(z: 2 * Ease.Wobble(progress, 3)));
    }

    /// <summary>The seven clusters, in the order in which they drop.</summary>
    public IReadOnlyList<Node> _yapraklar { get; }

    /// <summary>Shows a cluster and lets it swell from nothing.</summary>
    public void Grow(int leaf)
    {
        _yapraklar[leaf].Active = true;
        _yapraklar[leaf].Animator.Play(Born);
    }

    /// <summary>Lets a cluster fall and shrink away within a second, after which the caller hides it.</summary>
    public void Drop(int leaf) => _yapraklar[leaf].Animator.Play(Dropping);

    public void Shake() => Animator.Play(Shaking);

    private Node AddLeaves(Vector3 twig)
    {
        var leaves = Add(new Node(GoldenTree.Leaves) { Position = twig });
        leaves.Animator
            .Loop(seconds => leaves.Pose = Pose.Turned(z: 4 * Ease.Wave(seconds, 0.3f, twig.X / 7)))
            .Once(Born, 0.6f, progress => leaves.Pose += Pose.Scaled(0.02f + 0.98f * Ease.Pop(progress)))

            // It outlasts the second so that the cluster cannot flash back on its twig just before it is hidden.
            .Once(Dropping, 1.25f, progress => leaves.Pose += Fall(progress * 1.25f, twig.Y));
        return leaves;
    }

    private static Pose Fall(float seconds, float height) =>
        Pose.Moved(Ease.Wave(seconds, 1.5f), (1 - height) * Ease.In(seconds), 3 * seconds) + Pose.Turned(z: 120 * seconds)
        + Pose.Scaled(1 - 0.9f * Ease.In(seconds)) + Pose.Faded(seconds < 1 ? 1 : 0);
}
