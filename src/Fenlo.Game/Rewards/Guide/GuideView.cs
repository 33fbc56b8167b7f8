namespace Fenlo.Game.Rewards.Guide;

/// <summary>
/// The credits and the hands. One hand is seen at a time: of those that the steps have shown, the one at what is to be pressed next, and
/// if none of them is there, a spare one.
/// </summary>
public sealed class GuideView : Control
{
    /// <summary>From a plot's ground to the middle of its building.</summary>
    public static readonly Vector3 OnBuilding = new(0, 6, 0);

    private const float FadeSeconds = 0.4f;

    private readonly GuideSites sites;

    /// <summary>The pointers, one for each <see cref="Cue"/>.</summary>
    private readonly GuidePointer[] _guideRadials;

    private readonly GuidePointer spare, spareInWorld;

    public GuideView(GuideSites sites)
    {
        this.sites = sites;
        _creditLogos = Add(Credits(sites.Shell.Text.Desktop.Credit));
        _guideRadials = [.. Enum.GetValues<Cue>().Select(cue => Hand(() => sites[cue] == Target ? Target : null, sites[cue] is Node))];
        (spare, spareInWorld) = (Hand(() => Target, inWorld: false), Hand(() => Target, inWorld: true));
    }

    public Control _creditLogos { get; }

    /// <summary>What is to be pressed next.</summary>
    public SceneObject? Target { get; private set; }

    /// <summary>The pointer that is at the target; null if it takes a spare hand.</summary>
    public Cue? Cue { get; private set; }

    public GuidePointer this[Cue cue] => _guideRadials[(int)cue];

    public void PointAt(SceneObject? target)
    {
        (Target, Cue) = (target, null);
        for (Cue cue = 0; (int)cue < _guideRadials.Length && target is not null; cue++)
        {
            Cue = this[cue].Active && sites[cue] == target ? cue : Cue;
        }

        // The build button has its own beat, which gives a player a moment to see the money come in.
        spare.Active = spareInWorld.Active = Cue is null && target != sites.Shell.Top.View.Build;
    }

    private static Control Credits(string credit)
    {
        var line = new Control(Widgets.Outlined(credit, 24)) { Skin = Theme.Plank, Padding = new(24, 10, 24, 14), Anchor = Anchor.Centre };
        var logos = new Column(new Logo(110), line) { Anchor = Anchor.Bottom, Margin = new(20, 0, 20, 36), Gap = 6 };
        line.WhenShown(1.2f, progress => Pose.Faded(progress * 3 - 2) + Pose.Moved(y: 14 * (1 - Ease.Out(Math.Max(0, progress * 3 - 2)))));
        logos.WhenShown(GuideManager.IntroSeconds, progress => Pose.Faded((1 - progress) * GuideManager.IntroSeconds / FadeSeconds));

        // Solid, so that nobody drags or zooms while the camera moves by itself.
        return new(logos) { Solid = true, Active = false };
    }

    private GuidePointer Hand(Func<SceneObject?> target, bool inWorld) =>
        Add(inWorld ? new GuidePointer(() => target() as Node, OnBuilding) : new GuidePointer(() => target() as Control));
}
