/*
 * Plays the game blindly through its pointer, its window and its clock. Act draws one input by
 * weight, makes it, and lets the game run on before it returns a description for the log. Most
 * inputs ask Aim for a target, which prefers buttons that Coverage has seldom seen pressed, and
 * then drive Stage.Pointer themselves or through Tap. An input may leave a finger down or the game
 * restarted, and the next one starts from there.
 */
namespace Fenlo.Playtest.Stress.Monkeys;

/// <summary>Makes random inputs. It waits for nothing, so they also fall in loading, in adverts and in the middle of animations.</summary>
internal sealed class Monkey
{
    private static readonly Vector2[] Screens =
        [new(1280, 720), new(960, 540), new(540, 960), new(1920, 1080), new(2560, 600), new(40, 30)];

    private readonly Driver driver;
    private readonly Random random;
    private readonly Coverage coverage;
    private readonly (double Weight, Func<string> Make)[] inputs;

    public Monkey(Driver driver, Random random, Coverage coverage)
    {
        (this.driver, this.random, this.coverage) = (driver, random, coverage);
        // The weights are relative and sum to 991, so a plain tap makes up about 69 in 100 inputs
        // and a restart about one in 500. A new input needs no change to the others.
        inputs =
        [
            (680, () => Tap(Aim())), (60, TapTwice), (50, TapTwoThings), (30, Drum), (30, Hold), (50, Drag), (20, Wheel),
            (20, UseTwoFingers), (15, LeavePressed), (15, Idle), (10, SeekPickup), (5, GoAway), (4, Resize), (2, Restart),
        ];
    }

    /// <summary>
    /// Looked up at each use and not kept, so that it follows driver.Run across a restart.
    /// </summary>
    private Stage Stage => driver.Run.Stage;

    /// <summary>Makes one input and lets a moment pass, mostly a short one.</summary>
    /// <returns>What it did.</returns>
    public string Act()
    {
        var input = random.Pick(inputs, input => input.Weight).Make();
        driver.Step();
        driver.Wait(random.OneIn(4) ? 0 : random.Magnitude(0.02, 0.8));
        return input;
    }

    /// <summary>
    /// Reaches 5% beyond each edge: on a screen 1280 wide, x runs from -64 to 1344. About one point
    /// in six falls outside.
    /// </summary>
    private Vector2 Anywhere() => new Vector2(random.NextSingle() * 1.1f - 0.05f, random.NextSingle() * 1.1f - 0.05f) * Stage.Pixels;

    /// <summary>Mostly a button, and the sooner the less it has been pressed; otherwise the guide's hand, a plot or any place.</summary>
    private Target Aim()
    {
        // Each choice that finds nothing falls through to the next. With no hand showing, but
        // buttons and plots at hand, the odds are 70% a button, 20% a plot and 10% anywhere.
        if (random.OneIn(4) && driver.Run.Main?.Guide.Pointing() is [var hand, ..])
        {
            return new("the guide's hand", hand.Spot!.Value * Stage.Scale);
        }

        if (random.Next(10) < 7 && driver.ButtonsInReach() is { Count: > 0 } buttons)
        {
            // Grouping by name gives many buttons of one name a single share. Meet also registers
            // the name, without which Presses would throw. The weight falls slowly: 1 for a button
            // not yet pressed, 1/8 after 1023 presses.
            var kinds = buttons.GroupBy(coverage.Meet).ToList();
            var button = random.Pick<Button>([.. random.Pick(kinds, kind => 1 / Math.Pow(1 + coverage.Presses(kind.Key), 0.3))]);
            // The result is ignored, so a button out of reach is still aimed at. Its centre is
            // read only afterwards, where it then stands.
            driver.TryReach(button);
            return new(coverage.Meet(button), button.Centre * Stage.Scale);
        }

        if (!random.OneIn(3) && driver.Run.Main is { } main)
        {
            var plots = main.Village.Plots.Plots
                .Where(plot => plot.Active)
                .Select(plot => main.ToScreen(plot.Position + Vector3.UnitY * 3) * Stage.Scale)
                .Where(pixel => pixel == Vector2.Clamp(pixel, default, Stage.Pixels))
                .ToList();
            if (plots.Count > 0)
            {
                return new("a plot", random.Pick<Vector2>(plots));
            }
        }

        return new("anywhere", Anywhere());
    }

    private string Tap(Target target, int mostSteps = 3)
    {
        Stage.Pointer.Down(target.Pixel);
        // Holds for 0 to mostSteps steps; at 0 the press and the release fall in the same step.
        // Without the cast the integer division would cut a short hold to 0.
        driver.Wait((double)random.Next(mostSteps + 1) / Stage.StepsPerSecond);
        Stage.Pointer.Up(target.Pixel);
        return $"tap {target}";
    }

    private string TapTwice()
    {
        var target = Aim();
        Tap(target, mostSteps: 0);
        return $"{Tap(target, mostSteps: 0)} twice in one step";
    }

    private string TapTwoThings() => $"{Tap(Aim(), mostSteps: 0)} and {Tap(Aim(), mostSteps: 0)} in one step";

    private string Drum()
    {
        var (target, times) = (Aim(), random.Next(2, 10));
        for (var i = 0; i < times; i++)
        {
            Tap(target);
            driver.Wait(random.Magnitude(0.02, 0.3));
        }

        return $"tap {target} {times} times";
    }

    /// <summary>
    /// Anything from no step at all up to two seconds.
    /// </summary>
    private string Hold() => $"long {Tap(Aim(), mostSteps: 2 * Stage.StepsPerSecond)}";

    private string Drag()
    {
        var (from, to, steps) = (Aim(), Anywhere(), random.Next(1, 12));
        Stage.Pointer.Down(from.Pixel);
        for (var i = 1; i <= steps; i++)
        {
            driver.Step();
            // The last round has i equal to steps and so lands on the destination, where the
            // finger is lifted. With 4 steps the path is 25, 50, 75 and 100%.
            Stage.Pointer.Move(Vector2.Lerp(from.Pixel, to, (float)i / steps));
        }

        Stage.Pointer.Up(to);
        return $"drag from {from} to {to:F0}";
    }

    private string Wheel()
    {
        var (target, steps) = (Aim(), random.Next(-12, 13));
        Stage.Pointer.Wheel(target.Pixel, steps);
        return $"wheel {steps} over {target}";
    }

    private string UseTwoFingers()
    {
        var (first, second) = (Aim(), Aim());
        Stage.Pointer.Down(first.Pixel);
        Stage.Pointer.Down(second.Pixel, finger: 1);
        driver.Step();
        Stage.Pointer.Move(random.OneIn(2) ? first.Pixel : Anywhere());
        Stage.Pointer.Up(random.OneIn(2) ? second.Pixel : Anywhere(), finger: 1);
        // Lifted where it first went down, even if the move above took it elsewhere.
        Stage.Pointer.Up(first.Pixel);
        return $"fingers on {first} and {second}";
    }

    /// <summary>The press lasts into whatever comes next.</summary>
    private string LeavePressed()
    {
        var target = Aim();
        // With no release here, a tap that follows sends a second press before any release.
        Stage.Pointer.Down(target.Pixel);
        return $"press {target}";
    }

    /// <summary>It is too small to be hit by chance.</summary>
    private string SeekPickup()
    {
        // Also true while there is no Main, since null is not true.
        if (driver.Run.Main?.Offers.Pickup.Figure.ActiveInScene != true)
        {
            return Idle();
        }

        WayBack.Find(driver, random);
        driver.TouchPickup();
        return "go back to the map and touch the pickup";
    }

    private string Idle()
    {
        var seconds = random.Magnitude(1, 30);
        driver.Wait(seconds);
        return $"wait {seconds:F1}";
    }

    /// <summary>
    /// From a second to about 35 days. One in six is negative, so the clock is set back.
    /// </summary>
    private TimeSpan Absence() => TimeSpan.FromSeconds(random.Magnitude(1, 3_000_000) * (random.OneIn(6) ? -1 : 1));

    private string GoAway()
    {
        var time = Absence();
        driver.Away(time);
        return $"away {time.TotalSeconds:F0}";
    }

    private string Resize()
    {
        Stage.Resize(random.Pick(Screens));
        return $"resize {Stage.Pixels}";
    }

    /// <summary>A first run is spared for longer, since its guide never comes back.</summary>
    private string Restart()
    {
        // While ilkgiris is set, four restarts in five become a wait.
        if (driver.Game.ilkgiris && !random.OneIn(5))
        {
            return Idle();
        }

        var (time, lucky) = (Absence(), random.OneIn(2));
        driver.Restart(time, lucky ? saves => Windfalls.Give(saves, random) : null);
        return $"restart {time.TotalSeconds:F0}{(lucky ? " with a windfall" : "")}";
    }

    /// <summary>
    /// Pixel is in the pixels of the stage: what comes in other units must be multiplied by
    /// Stage.Scale before it gets here.
    /// </summary>
    private readonly record struct Target(string Name, Vector2 Pixel)
    {
        public override string ToString() => $"{Name} {Pixel:F0}";
    }
}
