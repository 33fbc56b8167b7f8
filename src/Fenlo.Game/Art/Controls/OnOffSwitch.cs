namespace Fenlo.Game.Art.Controls;

/// <summary>A knob that slides in a groove, and bears a tick while it is on. The button that holds it takes the press.</summary>
public sealed class OnOffSwitch : Control
{
    private const string Slide = "slide";
    private const float Travel = 26;

    private static readonly Slab OnGroove = new(Theme.Green.Face, Theme.Green.Edge, 16);
    private static readonly Slab OffGroove = OnGroove.Grey();

    private readonly Control knob;
    private readonly Image mark = new(Icons.Tick, 17) { Name = "On", Active = false };

    public OnOffSwitch()
    {
        (Skin, Width, Height) = (OffGroove, 30 + Travel, 30);
        knob = Add(new Control(mark) { Skin = new Slab(Theme.Tile.Face, Theme.Ink, 15), Width = 30, Height = 30, Anchor = Anchor.Left });
        knob.Animator.Once(Slide, 0.14f, progress => knob.Pose += Pose.Moved(x: (IsOn ? -Travel : Travel) * (1 - Ease.Out(progress))));
    }

    public bool IsOn
    {
        get => mark.Active;
        set
        {
            if (value != IsOn)
            {
                (mark.Active, Skin, knob.Anchor) = value ? (true, OnGroove, Anchor.Right) : (false, OffGroove, Anchor.Left);
                knob.Animator.Play(Slide);
            }
        }
    }
}
