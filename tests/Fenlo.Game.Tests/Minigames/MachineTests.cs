/*
 * Runs the claw machine and the coin drop board directly, in steps of 0.02 seconds, and checks how
 * their physics plays out. For the claw, Refill deals the items and lets them settle, then Grab
 * makes one full trip and returns what was won; this order matters, since a grab needs a settled
 * heap. The random seeds are fixed, so a result can be repeated. Most checks accept a range,
 * because they judge the balance of the game and not a single outcome.
 */
using Fenlo.Game.Minigames;

namespace Fenlo.Game.Tests.Minigames;

/// <summary>The physics of the two machines, without their pages.</summary>
public sealed class MachineTests
{
    private const float Step = 0.02f;

    [Fact]
    public void Along_the_whole_rail_the_claw_comes_back_mostly_with_two_to_six_and_nothing_leaves_the_cabinet()
    {
        var (machine, random) = (new ClawMachine(), new Random(1));
        var catches = new List<int>();
        for (var x = -MiniClawGame.RailEnd; x <= MiniClawGame.RailEnd; x += 10)
        {
            Refill(machine, random);
            catches.Add(Grab(machine, x).Count);
        }

        // At least four grabs in five must bring two to six items. The next check wants at least
        // four different counts, so that the result does not feel fixed.
        Assert.InRange(catches.Count(count => count is >= 2 and <= 6), catches.Count * 0.8, catches.Count);
        Assert.True(catches.Distinct().Count() >= 4, string.Join(' ', catches));
    }

    [Fact]
    public void An_item_that_is_aimed_at_is_caught_far_more_often_than_one_beside_the_claw()
    {
        // Aims at the topmost item within 180 of the middle, once for each of 20 seeds. The miss
        // is taken towards the middle, which keeps the claw on the rail: with a miss of 130, a
        // target at 100 is tried from -30 and one at -100 from 30.
        int Caught(float miss) => Enumerable.Range(0, 20).Count(seed =>
        {
            var machine = new ClawMachine();
            Refill(machine, new(seed));
            var target = machine.Items.Where(item => MathF.Abs(item.Body.Position.X) < 180).MaxBy(item => item.Body.Position.Y)!;
            return Grab(machine, target.Body.Position.X - float.CopySign(miss, target.Body.Position.X)).Contains(target);
        });

        Assert.InRange(Caught(miss: 0), 12, 20);
        Assert.InRange(Caught(miss: 130), 0, 4);
    }

    [Fact]
    public void Every_deal_scatters_all_the_items_anew_over_the_whole_width_of_the_glass()
    {
        var (machine, random) = (new ClawMachine(), new Random(1));
        for (var deal = 0; deal < 3; deal++)
        {
            Refill(machine, random);
            // Deals again over a settled heap and reads the places before any step, so they are
            // those of the deal itself. The odd hundredths in the limits allow for rounding.
            machine.SpawnObjects(random);
            var dealt = machine.Items.Select(item => item.Body.Position).ToList();
            Assert.All(dealt, at => Assert.True(at is { X: > -140.01f and < 139.01f, Y: > -170.01f and < 79.01f }, $"{at}"));
            Assert.True(dealt.Min(at => at.X) < -100 && dealt.Max(at => at.X) > 100);
            Assert.DoesNotContain(machine.Items, item => item.odulsayildi);
        }
    }

    [Fact]
    public void Machines_that_run_side_by_side_play_out_the_same_for_the_same_seed()
    {
        var endings = new Vector2[4][];
        // Running in parallel brings out any state that the machines share, since it would make
        // the endings differ. They are compared exactly, and each run writes to its own element.
        Parallel.For(0, endings.Length, run =>
        {
            var machine = new ClawMachine();
            Refill(machine, new(7));
            Grab(machine, 30);
            endings[run] = [.. machine.Items.Select(item => item.Body.Position)];
        });

        Assert.All(endings, ending => Assert.Equal(endings[0], ending));
    }

    [Fact]
    public void From_the_whole_swing_every_ball_lands_once_and_every_slot_gets_its_share()
    {
        const int Balls = 500;
        var (board, landed) = (new CoinDropBoard(new(1)), new int[CoinDropBoard.SlotCount]);
        board.Landed += slot => landed[slot]++;
        for (var ball = 1; ball <= Balls; ball++)
        {
            // Each ball is let go 1/500 of a swing after the one before, so the releases cover the
            // whole swing evenly.
            board.Swing(CoinDropBoard.SwingSeconds / Balls);
            board.Release();
            Run(10, board.Step);
            // Checked after every ball, so one that gets stuck or lands twice is noticed at once.
            // Each slot must end up with 50 to 175 of the 500.
            Assert.Equal(ball, landed.Sum());
        }

        Assert.All(landed, count => Assert.InRange(count, Balls * 0.1, Balls * 0.35));
    }

    [Fact]
    public void A_ball_that_balances_on_a_peg_is_nudged_on()
    {
        var board = new CoinDropBoard(new(1));
        board.Release();
        // Puts the ball exactly on top of the peg, with the centres one sum of radii apart.
        // Nothing pushes it sideways there, so it could stay for good without a nudge.
        board.Ball.Place(board.Pegs[0].Body.Position + new Vector2(0, CoinDropBoard.PegRadius + CoinDropBoard.BallRadius));
        Run(10, board.Step);
        Assert.False(board.IsFalling);
    }

    private static void Refill(ClawMachine machine, Random random)
    {
        machine.SpawnObjects(random);
        Run(2, machine.Step);
    }

    private static List<MiniGameClawitem> Grab(ClawMachine machine, float x)
    {
        machine.Claw.CarriageX = x;
        // The carriage is set directly, without the buttons, and the claw gets a second to come to
        // rest before it drops.
        Run(1, machine.Step);
        machine.Claw.Drop();
        var lowest = 0f;
        Run(5, dt =>
        {
            machine.Step(dt);
            lowest = MathF.Min(lowest, machine.Claw.LocalY);
            // Checked at every step, because an item could slip out and be back by the end.
            Assert.DoesNotContain(machine.Items, item =>
                item.Body.Position is not { X: > -ClawMachine.HalfWidth and < ClawMachine.HalfWidth, Y: > ClawMachine.Floor });
        });

        // Makes sure that the claw went right down and came up again; only then does counting the
        // winners mean anything.
        Assert.True(lowest <= -285 && machine.Claw.LocalY > 0);
        machine.CountWinners();
        return [.. machine.Items.Where(item => item.odulsayildi)];
    }

    private static void Run(float seconds, Action<float> step)
    {
        // Two seconds, for example, come to about 100 steps.
        for (var i = 0; i < seconds / Step; i++)
        {
            step(Step);
        }
    }
}
