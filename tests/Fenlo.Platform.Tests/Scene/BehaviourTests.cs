/*
 * Checks when a Behaviour's callbacks and delayed actions run. A nested Witness adds one word to a
 * shared list for each callback it gets; the tests move a TestStage step by step and then read
 * that list. xUnit builds a new instance for each test case, so the stage and the list start
 * fresh.
 */
using Fenlo.Platform.Scene;

namespace Fenlo.Platform.Tests.Scene;

public sealed class BehaviourTests : IDisposable
{
    private readonly TestStage stage = new();
    private readonly List<string> calls = [];

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Callbacks_come_in_their_order_and_only_while_the_whole_branch_is_active()
    {
        var parent = stage.Scene.World.Add(new Node { Active = false });
        parent.Add(new Node()).Attach(new Witness(calls));
        stage.Step();
        Assert.Empty(calls);

        // This one active step gives enable to late; switching on again later gives enable without
        // a second start, and destroying the active parent gives the last disable.
        parent.Active = true;
        stage.Step();
        stage.Stage.Pause(true);
        parent.Active = false;
        stage.Step();
        parent.Active = true;
        parent.Destroy();
        stage.Step();

        Assert.Equal(["enable", "start", "fixed", "update", "late", "pause", "disable", "enable", "disable"], calls);
    }

    [Theory]
    [InlineData(1f, 60, 50)]
    [InlineData(0.5f, 60, 25)]
    public void A_second_has_sixty_updates_and_physics_follows_game_time(float timeScale, int updates, int physicsSteps)
    {
        stage.Scene.Add(new Witness(calls));
        stage.Stage.TimeScale = timeScale;
        // Sixty steps are one second. Fifty physics steps in it mean 0.02 s of game time each, so
        // at half speed 0.5 / 0.02 = 25.
        stage.Step(60);

        Assert.Equal((updates, physicsSteps), (calls.Count(call => call == "update"), calls.Count(call => call == "fixed")));
    }

    [Fact]
    public void A_sequence_waits_its_exact_steps_and_dies_with_its_activation()
    {
        var node = stage.Scene.World.Add(new Node());
        var witness = node.Attach(new Witness(calls));
        // At sixty steps a second 0.05 s is three steps: absent after two, present after the
        // third.
        witness.Later(0.05f, "first");
        witness.Later(0.5f, "second");
        stage.Step(2);
        Assert.DoesNotContain("first", calls);
        stage.Step();
        Assert.Contains("first", calls);

        // No step runs between off and on, yet the wait must be dropped; its 30 steps would fit in
        // the 60 below.
        node.Active = false;
        node.Active = true;
        stage.Step(60);
        Assert.DoesNotContain("second", calls);
    }

    private sealed class Witness(List<string> calls) : Behaviour
    {
        public void Later(float seconds, string call) => After(seconds, () => calls.Add(call));

        protected override void OnEnable() => calls.Add("enable");

        protected override void Start() => calls.Add("start");

        protected override void FixedUpdate(float dt) => calls.Add("fixed");

        protected override void Update(float dt) => calls.Add("update");

        protected override void LateUpdate(float dt) => calls.Add("late");

        protected override void OnPause(bool paused) => calls.Add("pause");

        protected override void OnDisable() => calls.Add("disable");
    }
}
