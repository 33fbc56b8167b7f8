/*
 * Puts the wood centre's log pile on a node of its own, so that PlayDelivery can squash and lift
 * it apart from the building.
 */
namespace Fenlo.Game.Art.Buildings;

/// <summary>The wood centre, whose pile jumps when a log is delivered.</summary>
public sealed class WoodCentreFigure : BuildingFigure
{
    /// <summary>
    /// Registering and playing the motion must use the same key.
    /// </summary>
    private const string Delivery = "Base Layer.YatarCalistirAnim";

    private readonly Node pile;

    public WoodCentreFigure()
        : base(WoodCentre.Model)
    {
        pile = Add(new Node(WoodCentre.Pile) { Position = WoodCentre.PilePoint });
        pile.Animator.Once(Delivery, 0.5f, progress => pile.Pose = Squash(progress) + Pose.Moved(y: 0.8f * Ease.Arch(progress * 2)));
    }

    public void PlayDelivery() => pile.Animator.Play(Delivery);
}
