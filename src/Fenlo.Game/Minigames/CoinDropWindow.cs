/*
 * Paints the coin drop's playfield from back to front: felt and slot wells, pegs, ball, then the
 * holder. Positions and state are read from the board, which the drawing never changes. The game
 * sets Board when its page is shown, calls Flash when the ball collides, and pays out through
 * Slots. The hit times are kept here, and DrawPeg turns them into a fading glow.
 */
using Fenlo.Game.Art.Arcade;
using Fenlo.Platform.Physics;
using static Fenlo.Game.Minigames.CoinDropBoard;

namespace Fenlo.Game.Minigames;

/// <summary>Draws a <see cref="CoinDropBoard"/>, and holds the fronts of its slots.</summary>
public sealed class CoinDropWindow : Playfield
{
    private const float FlashSeconds = 0.45f;
    private const int Rings = 7;

    private static readonly Rgba Felt = 0x1D3F73;
    private static readonly Rgba Brass = 0xFFD873;
    private static readonly Rgba Steel = 0xD5DCE6;
    /// <summary>
    /// Left to right. The constructor makes one slot front per entry and DrawBackboard indexes up
    /// to SlotCount, so the length must match it.
    /// </summary>
    private static readonly Rgba[] SlotColours = [0xE8564A, 0xF5A130, 0x63C544, 0x2FB5C4, 0x9A6BE0];

    /// <summary>The scene time at which each peg was last hit.</summary>
    private readonly Dictionary<RigidBody, double> hitAt = [];

    public CoinDropWindow()
        : base(HalfWidth, 0, Top)
    {
        var fronts = Add(new Row { Anchor = Anchor.AlongBottom, Height = 62, Gap = 4, Padding = new(3, 0) });
        Slots = [.. SlotColours.Select(colour => fronts.Add(new CoinDropitem(colour) { Grow = 1 }))];
    }

    public IReadOnlyList<CoinDropitem> Slots { get; }

    public CoinDropBoard? Board { get; set; }

    /// <summary>Lights a peg up for a moment.</summary>
    public void Flash(RigidBody peg) => hitAt[peg] = Scene!.Time;

    protected override void DrawInside(Painter painter)
    {
        DrawBackboard(painter);
        if (Board is null)
        {
            return;
        }

        for (var i = 0; i < Board.Pegs.Count; i++)
        {
            DrawPeg(painter, Board.Pegs[i].Body, Board.Pegs[i].Radius);
        }

        // A falling ball moves only in fixed physics steps, so it is drawn at a point between
        // them; otherwise it follows the holder.
        var (ball, spin) = Board.IsFalling ? Board.Ball.Between(Scene!.PhysicsLead) : (Board.Holder, Board.HolderDegrees);
        // Once the ball has landed neither is true, and it stays undrawn until Reload.
        if (Board.IsFalling || Board.IsLoaded)
        {
            Disc(painter, ball, BallRadius * 1.6f, Brass.Faded(0.2f));
            Sprite(painter, Capsules.Ball, ball, (BallRadius + 1) * Capsules.SizePerRadius, spin);
        }

        DrawHolder(painter, Board);
    }

    private static void DrawBackboard(Painter painter)
    {
        var middle = new Vector2(0, Top / 2);
        painter.RoundBox(Box(middle, 2 * HalfWidth, Top), 0, Felt);
        // Largest first, since each disc covers the middle of the one before. Odd rings get an
        // extra 0.09, so the bands alternate: 0.09, 0.05 and 0.19 for rings 7, 6 and 5.
        for (var ring = Rings; ring > 1; ring--)
        {
            Disc(painter, middle, ring * 44, Felt.Mix(0x3FA0E0, (Rings - ring) * 0.05f + ring % 2 * 0.09f));
        }

        Sprite(painter, Icons.Crystal, middle, 140, opacity: 0.2f);
        for (var i = 0; i < SlotCount; i++)
        {
            var x = (i + 0.5f) * SlotWidth - HalfWidth;
            painter.RoundBox(Box(new(x, 0), SlotWidth - 12, 2 * DividerHeight + 34), 20, SlotColours[i].Darker(0.42f));
            if (i > 0)
            {
                var tip = new Vector2(x - SlotWidth / 2, DividerHeight);
                Line(painter, tip with { Y = 0 }, tip, DividerThickness + 4, Theme.Ink);
                Line(painter, tip with { Y = 0 }, tip, DividerThickness, Steel);
                Stud(painter, tip, PegRadius, Steel);
            }
        }
    }

    /// <summary>An arm with two jaws, which part to let the ball go.</summary>
    private static void DrawHolder(Painter painter, CoinDropBoard board)
    {
        // Puts the origin at the ball's centre with y pointing up the arm, so that the points
        // below swing with the holder.
        var place = Matrix3x2.CreateRotation(float.DegreesToRadians(board.HolderDegrees));
        place.Translation = board.Holder;
        // The jaws stay open from Release to Reload: their tips move from 17 to 17 + 13.5 = 30.5
        // units off the arm's axis.
        var parted = board.IsLoaded ? 0 : 9;
        var wrist = Vector2.Transform(new(0, 27), place);
        Trace(11, Theme.Ink);
        Trace(6.5f, Steel);
        Stud(painter, wrist, 9, Theme.Red.Face);

        void Trace(float width, Rgba colour)
        {
            Line(painter, wrist, new(0, PivotY), width, colour);
            for (var side = -1; side <= 1; side += 2)
            {
                var knuckle = Vector2.Transform(new(side * (21 + parted / 2f), 13), place);
                Line(painter, wrist, knuckle, width, colour);
                Line(painter, knuckle, Vector2.Transform(new(side * (17 + parted * 1.5f), -8), place), width, colour);
            }
        }
    }

    private void DrawPeg(Painter painter, RigidBody peg, float radius)
    {
        var glow = hitAt.TryGetValue(peg, out var time) ? 1 - Ease.In((float)(painter.Time - time) / FlashSeconds) : 0;
        Disc(painter, peg.Position + new Vector2(2, -4), radius + 2, Rgba.Black.Faded(0.25f));
        // The halo reaches 11 units past the peg at full glow and spreads to 16 as it fades;
        // without glow it is transparent.
        Disc(painter, peg.Position, radius + 16 - 5 * glow, Brass.Lighter(0.4f).Faded(0.55f * glow));
        Stud(painter, peg.Position, radius, (radius > PegRadius ? Theme.Red.Face : Brass).Lighter(glow));
    }
}
