/*
 * Sends pointer input to a test stage and notes what came of it. The class is itself the scene's
 * receiver of world gestures, so drags land in heard and zooms in zoom, next to the "tap" of a
 * node in the world and the "click" of the buttons. Pointer calls take effect when the stage
 * steps, so a test steps it before reading the outcome.
 */
using Fenlo.Platform.Geometry;
using Fenlo.Platform.Input;
using Fenlo.Platform.Scene;
using Fenlo.Platform.Ui;

namespace Fenlo.Platform.Tests.Input;

public sealed class PointerTests : IDisposable, IWorldGestures
{
    private static readonly Vector2 Middle = new(640, 360);

    private readonly TestStage stage = new();
    private readonly List<string> heard = [];
    private float zoom = 1;

    public PointerTests()
    {
        stage.Scene.Gestures = this;
        stage.Scene.World.Add(new Node()).Attach(new Collider(Bounds.Standing(30, 10))).Tapped += () => heard.Add("tap");
    }

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// On the world a slip of 6 is still a tap and 40 is a drag. The button is 100 wide and pressed
    /// in its middle, so 40 ends inside it and clicks, while 200 ends outside and does nothing: the
    /// press was the button's, so the world hears no drag either.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "tap")]
    [InlineData(false, 6, "tap")]
    [InlineData(false, 40, "drag")]
    [InlineData(true, 0, "click")]
    [InlineData(true, 40, "click")]
    [InlineData(true, 200, null)]
    public void A_press_belongs_to_what_it_began_on(bool onButton, float slip, string? expected)
    {
        stage.Scene.Ui.Add(NewButton()).Active = onButton;

        stage.Stroke(Middle, Middle + new Vector2(slip, 0));
        stage.Step(5);

        Assert.Equal(expected is null ? [] : [expected], heard);
    }

    [Fact]
    public void A_disabled_button_stops_the_pointer_and_a_transparent_layer_does_not()
    {
        var button = NewButton();
        var layer = stage.Scene.Ui.Add(new Control(button));
        button.Enabled = false;
        stage.Stroke(Middle);
        // The world node lies under the button, so an empty list shows that the stroke was
        // swallowed and not passed down.
        Assert.Empty(heard);

        layer.Alpha = 0;
        stage.Stroke(Middle);
        Assert.Equal(["tap"], heard);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_without_clicking_or_zooming_and_hides_what_it_clips()
    {
        // Ten rows of 100 without gaps make 1000, of which the list shows 200.
        var rows = new Column(Enumerable.Range(0, 10).Select(_ => NewButton())) { Gap = 0 };
        var list = stage.Scene.Ui.Add(new ScrollList(rows) { Width = 120, Height = 200 });

        stage.Stroke(Middle, Middle - new Vector2(0, 60));
        Assert.Equal(60, list.Scroll);
        stage.Stage.Pointer.Wheel(Middle, -1);
        // The wheel scrolls on from 60 over several steps, so the list gets time to move before it
        // is measured.
        stage.Step(60);
        Assert.InRange(list.Scroll, 100, 200);

        // The list reaches 100 below the middle, so this stroke is outside it, at a place where a
        // row would lie if it were not clipped.
        stage.Stroke(Middle + new Vector2(0, 250));
        Assert.Empty(heard);
        Assert.Equal(1, zoom);
    }

    [Fact]
    public void A_pause_lets_go_of_a_held_button_and_the_release_that_follows_it_clicks_nothing()
    {
        var button = stage.Scene.Ui.Add(NewButton());
        stage.Stage.Pointer.Down(Middle);
        stage.Step();
        Assert.True(button.IsHeld);

        stage.Stage.Pause(true);
        stage.Step();
        Assert.False(button.IsHeld);

        stage.Stage.Pause(false);
        // The pause has already ended the press, so this release finds nothing to complete.
        stage.Stage.Pointer.Up(Middle);
        stage.Step(5);
        Assert.Empty(heard);
    }

    [Fact]
    public void Two_fingers_pinch_and_tap_nothing()
    {
        var pointer = stage.Stage.Pointer;
        pointer.Down(Middle, finger: 1);
        pointer.Down(Middle + new Vector2(50, 0), finger: 2);
        // The fingers go from 50 to 100 apart, a factor of 2. All five calls come before the
        // single step, so their order has to be kept.
        pointer.Move(Middle + new Vector2(100, 0), finger: 2);
        pointer.Up(Middle + new Vector2(100, 0), finger: 2);
        pointer.Up(Middle, finger: 1);
        stage.Step();

        Assert.Equal(2, zoom);
        Assert.Empty(heard);
    }

    void IWorldGestures.Press()
    {
    }

    void IWorldGestures.Drag(Vector2 from, Vector2 to) => heard.Add("drag");

    void IWorldGestures.Release()
    {
    }

    /// <summary>
    /// Multiplied, so that a pinch reported in several parts still adds up to its whole factor.
    /// </summary>
    void IWorldGestures.Zoom(float factor, Vector2 centre) => zoom *= factor;

    private Button NewButton()
    {
        var button = new Button("Press") { Width = 100, Height = 100 };
        button.Clicked += () => heard.Add("click");
        return button;
    }
}
