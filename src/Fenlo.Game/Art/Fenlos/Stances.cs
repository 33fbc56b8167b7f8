/*
 * Works out a fenlo's stance from its motion and the seconds gone by alone, so nothing is kept
 * between calls. At picks the motion; many go through a shared builder such as Walk, Work or Push,
 * and a with expression then replaces what differs. Some builders take the time itself, others a
 * strike or jump between 0 and 1 that Stroke or Arch has shaped. What a motion leaves out keeps
 * Stance's defaults.
 */
using static Fenlo.Platform.Animation.Ease;

namespace Fenlo.Game.Art.Fenlos;

/// <summary>Every motion of a fenlo, as its stance after so many seconds.</summary>
internal static class Stances
{
    /// <summary>The axe bites at the end of each stroke, which is when the tree shudders.</summary>
    public const float ChopSeconds = 0.8f;

    /// <summary>
    /// A with expression replaces a whole vector, not one axis: Running's Lean drops Walk's sway as
    /// well as its twist. Clamping a magnified wave makes a pause: TurningIdle doubles it, so the
    /// fenlo stays at 55 degrees while the wave is above 0.5. A motion with no case of its own
    /// idles.
    /// </summary>
    public static Stance At(FenloMotion motion, float t) => motion switch
    {
        FenloMotion.TurningIdle => Idle(t) with { Turn = new(0, 55 * Math.Clamp(2 * Wave(t, 0.16f), -1, 1), 0) },
        FenloMotion.WalkingHome => Walk(t, 2.3f) with { Look = new(-6, 0, 9 * Wave(t, 1.15f)) },
        FenloMotion.Walking => Walk(t, 2.6f),
        FenloMotion.Running => Walk(t, 3.6f) with { Lean = new(10, 10 * Wave(t, 3.6f), 0), Look = new(-14, 0, 0), Droop = 22 },
        FenloMotion.Carrying => Hold(Walk(t, 2.4f)),
        FenloMotion.Holding => Hold(Idle(t)),
        FenloMotion.Chopping => Chop(Stroke(t, 1 / ChopSeconds)),
        FenloMotion.Sanding =>
            Work(new(-0.5f + 0.9f * Wave(t, 2.2f), 3.1f, 2.5f + 0.35f * Wave(t, 2.2f, 0.25f)), 0, twist: 9 * Wave(t, 2.2f)),
        FenloMotion.Painting => Work(new(-1.5f, 3.3f + 0.7f * Wave(t, 1.1f), 2.2f), 55 - 30 * Wave(t, 1.1f, 0.1f))
            with
        { Look = new(0, 0, 10 * Wave(t, 0.4f)) },
        FenloMotion.Bending => Push(new(1.4f, 2.9f - 0.5f * Wave(t, 0.8f), 2.4f), 9 + 10 * Wave(t, 0.8f))
            with
        { EyesShut = Wave(t, 0.8f) > 0.5f },
        FenloMotion.Sawing => Work(new(-1.2f, 3.2f - 0.25f * Wave(t, 1.8f), 1.7f + 0.8f * Wave(t, 1.8f)), 102, twist: 12 * Wave(t, 1.8f)),
        FenloMotion.Planing => Push(new(0.3f, 3.2f, 2.3f + 0.6f * Stroke(t, 1.1f)), 18 * Stroke(t, 1.1f)),
        FenloMotion.Stirring => Work(new(-0.8f + 0.7f * Wave(t), 3.7f, 2.5f + 0.5f * Wave(t, 1, 0.25f)), 140, twist: 10 * Wave(t)),
        FenloMotion.Carving => Work(new(-1.9f, 3.5f - 0.5f * Stroke(t, 2.4f), 2.1f), 0)
            with
        { RightWrist = new(25 + 45 * Stroke(t, 2.4f), 55, 0), Left = new(0.7f, 3.1f, 2.5f), LeftWrist = new(125, -20, 0) },
        FenloMotion.Cranking => Push(new(0.5f, 2.9f + 0.7f * Wave(t, 1.1f, 0.25f), 2.3f + 0.6f * Wave(t, 1.1f)), 6 + 8 * Wave(t, 1.1f)),
        FenloMotion.Hammering => Hammer(Stroke(t, 1.6f)),
        FenloMotion.Stoking => Work(new(-1, 2.4f, 1.7f + 0.8f * Wave(t, 0.9f)), 92 + 6 * Wave(t, 2.7f), twist: 14 * Wave(t, 0.9f)),
        FenloMotion.Rolling => Push(new(1.3f, 3, 2.4f + 0.6f * Wave(t)), 9 + 9 * Wave(t)),
        FenloMotion.Watering => Work(new(-1.2f, 3.3f, 1.9f), 32 + 8 * Wave(t, 0.9f), twist: 22 * Wave(t, 0.3f)),
        FenloMotion.Dancing => Dance(t),
        FenloMotion.Drumming => Play(t, 2.5f, 0.55f) with
        {
            RightWrist = new(65 - 35 * Wave(t, 2.5f), 10, 0),
            LeftWrist = new(65 + 35 * Wave(t, 2.5f), -10, 0),
        },
        FenloMotion.PlayingPiano => Play(t, 3.2f, 0.25f) with { Lean = new(5, 14 * Wave(t, 0.5f), 6 * Wave(t, 0.5f)) },
        FenloMotion.Listening => new()
        {
            Lean = new(0, 0, 7 * Wave(t, 0.7f)),
            Look = new(6 * Wave(t, 1.4f), 0, 12 * Wave(t, 0.7f, -0.1f)),
            Right = new(-2.3f, 3.9f, 0.7f),
            Droop = 10 * Wave(t, 1.4f),
            EyesShut = true,
        },
        FenloMotion.Shovelling => Work(new(-0.9f, 2.4f + 0.4f * Wave(t, 0.8f), 1.7f), 102 - 24 * Wave(t, 0.8f))
            with
        { Lean = new(8 - 12 * Wave(t, 0.8f), 28 * Wave(t, 0.8f, -0.15f), 0) },
        FenloMotion.Writing => Work(new(-0.8f + Cycle(t, 0.6f), 3.1f + 0.12f * Wave(t, 5), 2.6f), 0)
            with
        { RightWrist = new(15, 0, 35 + 8 * Wave(t, 5)), Left = new(1.2f, 2.4f, 2) },
        FenloMotion.Cooking =>
            Work(new(-1.2f, 3 + 0.5f * Arch(3 * Cycle(t, 0.9f)), 1.9f + 0.2f * Wave(t, 3.6f)), -22 * Arch(3 * Cycle(t, 0.9f))),
        FenloMotion.Gazing => new()
        {
            Lean = new(-6, 16 * Wave(t, 0.15f), 0),
            Look = new(-18, 12 * Wave(t, 0.15f), 0),
            Right = new(-2.1f, 4.5f, 1.4f),
            Droop = -10,
        },
        FenloMotion.Sleeping => new()
        {
            Turn = new(-84, 0, 0),
            Shift = new(0, 1.3f + 0.08f * Wave(t, 0.3f), 3.4f),
            Look = new(22, 0, 0),
            Right = new(-1, 2.9f, 1.7f),
            Left = new(1, 2.9f, 1.7f),
            Droop = 28,
            EyesShut = true,
        },
        FenloMotion.Cheering => Cheer(Arch(Cycle(t, 1.8f))),
        _ => Idle(t),
    };

    /// <summary>Draws slowly back from 1 to 0, then strikes quickly home to 1.</summary>
    private static float Stroke(float t, float perSecond)
    {
        // At chopping's 0.8 seconds a round, it stays at 1 until 0.08, is back at 0 by 0.6, waits
        // until 0.64 and lands at 0.8. This relies on InOut and In holding their end values
        // outside 0 to 1. Rounds begin and end at 1, so strokes join without a jump.
        var progress = Cycle(t, perSecond);
        return 1 - InOut((progress - 0.1f) / 0.65f) + In((progress - 0.8f) / 0.2f);
    }

    /// <summary>
    /// Multiplying two slow waves of different pace makes the glances irregular; the clamp holds
    /// the head at 20 degrees for a while.
    /// </summary>
    private static Stance Idle(float t) => new()
    {
        Lean = new(0, 0, 2 * Wave(t, 0.25f)),
        Look = new(0, 20 * Math.Clamp(3 * Wave(t, 0.11f) * Wave(t, 0.07f), -1, 1), 6 * Wave(t, 0.17f)),
    };

    /// <summary>
    /// Pace counts rounds of two steps a second, so what happens once per foot needs double the
    /// rate: the body rises on a wave's absolute value, and the ears use 2 * pace. The paws swing
    /// in opposition.
    /// </summary>
    private static Stance Walk(float t, float pace) => new()
    {
        Step = t * pace,
        Shift = new(0, 0.45f * MathF.Abs(Wave(t, pace, 0.25f)), 0),
        Lean = new(5, 6 * Wave(t, pace), 8 * Wave(t, pace, 0.25f)),
        Look = new(-4, 0, -5 * Wave(t, pace, 0.2f)),
        Right = new(-1.95f, 1.9f, 0.4f - 1.1f * Wave(t, pace)),
        Left = new(1.95f, 1.9f, 0.4f + 1.1f * Wave(t, pace)),
        Droop = 4 + 9 * Wave(t, 2 * pace),
    };

    /// <summary>
    /// Only the bow is replaced, by 6 degrees backwards; twist, sway and steps still come from the
    /// stance passed in.
    /// </summary>
    private static Stance Hold(Stance stance) =>
        stance with { Right = new(-1.4f, 1.9f, 2), Left = new(1.4f, 1.9f, 2), Lean = stance.Lean with { X = -6 } };

    /// <summary>Bent over a bench with a tool in the right paw.</summary>
    private static Stance Work(Vector3 paw, float tip, float twist = 0) => new()
    {
        Lean = new(6, twist, 0),
        Look = new(4, -twist / 2, 0),
        Right = paw,
        RightWrist = new(tip, 0, 0),
        Left = new(1.4f, 2.6f, 1.7f),
    };

    /// <summary>Both paws at work side by side.</summary>
    private static Stance Push(Vector3 left, float bow) =>
        new() { Lean = new(bow, 0, 0), Look = new(-bow / 2, 0, 0), Left = left, Right = left with { X = -left.X }, Droop = bow };

    /// <summary>
    /// Strike 0 is the axe drawn back, 1 the bite. The body twists from -70 to 15 degrees while the
    /// head counters from 45 to -10, so the face only moves from -25 to 5.
    /// </summary>
    private static Stance Chop(float strike) => new()
    {
        Lean = new(12 * strike - 5, 85 * strike - 70, 8 - 8 * strike),
        Look = new(0, 45 - 55 * strike, 0),
        Right = new(-1.1f + 0.5f * strike, 3 - 0.5f * strike, 2.1f),
        Left = new(-0.4f + 0.4f * strike, 2.6f - 0.3f * strike, 1.8f),
        RightWrist = new(55 + 30 * strike, -55 + 45 * strike, 0),
        Droop = 18 * strike,
    };

    /// <summary>
    /// The paw drops from height 4.1 to 3.1 as the tool tips from upright to level. This Lean takes
    /// the place of the one Work sets.
    /// </summary>
    private static Stance Hammer(float strike) => Work(new(-2.7f + 1.4f * strike, 4.1f - strike, 1.2f + strike), 90 * strike)
        with
    { Lean = new(13 * strike - 3, 20 * strike - 10, 0), Droop = 16 * strike };

    /// <summary>
    /// One paw is up by lift while the other is down by as much. Drumming moves its wrists on the
    /// same 2.5 beats; change both together, or they drift out of time.
    /// </summary>
    private static Stance Play(float t, float beats, float lift) => new()
    {
        Look = new(7 * Wave(t, beats / 2), 0, 8 * Wave(t, beats / 4)),
        Right = new(-1.3f, 3.1f + lift * Wave(t, beats), 2.2f),
        Left = new(1.3f, 3.1f - lift * Wave(t, beats), 2.2f),
        Droop = 10 * Wave(t, beats),
    };

    /// <summary>
    /// The spin's inner value runs from -4 to 1 in four seconds, so the turn stays at 0 for 3.2
    /// seconds and goes round once in the last 0.8. Ending on 360 lets the next round start at 0
    /// unseen.
    /// </summary>
    private static Stance Dance(float t) => new()
    {
        Step = t,
        Shift = new(0.9f * Wave(t), 0.7f * MathF.Abs(Wave(t, 1, 0.25f)), 0),
        Turn = new(0, 360 * InOut(5 * Cycle(t, 0.25f) - 4), 0),
        Lean = new(0, 0, -12 * Wave(t)),
        Right = new(-2.6f, 3.2f - 1.3f * Wave(t), 0.9f),
        Left = new(2.6f, 3.2f + 1.3f * Wave(t), 0.9f),
        Droop = 14 * Wave(t, 2),
    };

    /// <summary>
    /// Between the ground at 0 and the top of the jump at 1, the ears go from 24 outwards to -8.
    /// </summary>
    private static Stance Cheer(float jump) => new()
    {
        Shift = new(0, 1.8f * jump, 0),
        Look = new(-10 * jump, 0, 0),
        Right = new(-2.7f, 3.3f + jump, 0.9f),
        Left = new(2.7f, 3.3f + jump, 0.9f),
        Droop = 24 - 32 * jump,
    };
}
