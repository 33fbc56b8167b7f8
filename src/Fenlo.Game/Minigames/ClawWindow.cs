/*
 * Paints the claw game from back to front: wallpaper, beam of light, prizes, claw, and last the
 * strip of floor. Until Machine is set, only the wallpaper shows. The places of prizes, head and
 * prongs are taken through Between with one shared lead, so that they belong to the same moment.
 */
using Fenlo.Game.Art.Arcade;
using Fenlo.Platform.Physics;
using static Fenlo.Game.Minigames.ClawMachine;

namespace Fenlo.Game.Minigames;

/// <summary>Draws a <see cref="ClawMachine"/>.</summary>
public sealed class ClawWindow() : Playfield(HalfWidth, Floor - Sill, Ceiling - Sill)
{
    /// <summary>How much of the floor's thickness shows.</summary>
    private const float Sill = 9;
    private const float RailY = 256;
    private const int Stripes = 13;

    private static readonly Rgba Wallpaper = 0x4B3591;
    private static readonly Rgba Steel = 0xD5DCE6;
    private static readonly Rgba Brass = 0xFFC933;
    private static readonly Slab Rail = new(0x9AA5B8, Theme.Ink, 6) { Gloss = 0.4f };
    private static readonly Slab Carriage = Theme.Red with { Edge = Theme.Ink, Radius = 10, Lip = 4 };

    public ClawMachine? Machine { get; set; }

    protected override void DrawInside(Painter painter)
    {
        DrawBackWall(painter);
        if (Machine is null)
        {
            return;
        }

        var lead = Scene!.PhysicsLead;
        var head = Machine.Claw.Head.Between(lead).Position;
        DrawBeam(painter, head);
        DrawItems(painter, Machine.Items, lead);
        DrawClaw(painter, Machine.Claw, head, lead);
        // Painted last to cover the lower edges of what rests on the floor: centred on -245 and 24
        // tall, it reaches up to -233, 3 above the floor.
        painter.RoundBox(Box(new(0, Floor - Sill), 2 * HalfWidth, 2 * Sill + 6), 0, Wallpaper.Darker(0.5f));
    }

    private static void DrawBackWall(Painter painter)
    {
        const float StripeWidth = 2 * HalfWidth / Stripes, Middle = (Ceiling + Floor) / 2, Tall = Ceiling - Floor + 2 * Sill;
        painter.RoundBox(Box(new(0, Middle), 2 * HalfWidth, Tall), 0, Wallpaper);
        var seconds = (float)(painter.Time % 100);
        // Starting from the same number at each draw gives a sparkle the same phase and size
        // again; another Next call in the loop would shift the values after it.
        var dice = new Dice(3);
        for (var i = 0; i < Stripes; i++)
        {
            var x = (i + 0.5f) * StripeWidth - HalfWidth;
            painter.RoundBox(Box(new(x, Middle), StripeWidth, Tall), 0, Wallpaper.Lighter(i % 2 * 0.06f));
            var twinkle = 0.45f + 0.35f * Ease.Wave(seconds, 0.4f, dice.Next());
            // As 7 and 13 share no factor, the 13 sparkles get 13 different heights between 20 and
            // 200: 20, 125, 35 and so on.
            Sprite(painter, Icons.Sparkle, new(x, 20 + i * 7 % Stripes * 15), dice.Next(14, 22), opacity: twinkle);
        }

        Disc(painter, new(0, 70), 112, Wallpaper.Lighter(0.14f));
        Disc(painter, new(0, 70), 102, Wallpaper.Darker(0.08f));
        Sprite(painter, Icons.FenloFace, new(0, 74), 150, opacity: 0.22f);
    }

    /// <summary>The light that the claw shines straight down, to aim by.</summary>
    private static void DrawBeam(Painter painter, Vector2 head)
    {
        // The box runs from the head to 80 below the floor, which puts its rounded lower end out
        // of view. With the head at 215, the middle is -50.5 and the height 531, so it ends at
        // -316.
        var middle = head with { Y = (head.Y + Floor) / 2 - 40 };
        painter.RoundBox(Box(middle, 130, head.Y - Floor + 80), 65, Brass.Lighter(0.6f).Faded(0.1f));
        painter.RoundBox(Box(middle, 60, head.Y - Floor + 80), 30, Brass.Lighter(0.6f).Faded(0.1f));
    }

    private static void DrawItems(Painter painter, IReadOnlyList<MiniGameClawitem> items, float lead)
    {
        var turn = (float)(painter.Time * 90 % 360);
        // A loop of its own puts the bursts beneath all the capsules, so that none hides a
        // neighbouring prize.
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].odulsayildi)
            {
                Sprite(painter, Icons.Burst, items[i].Body.Between(lead).Position, items[i].Radius * 6, turn);
            }
        }

        for (var i = 0; i < items.Count; i++)
        {
            var (position, angle) = items[i].Body.Between(lead);
            Sprite(painter, Capsules.Prizes[(int)items[i].itemType], position, items[i].Radius * Capsules.SizePerRadius, angle);
        }
    }

    private static void DrawClaw(Painter painter, Claw claw, Vector2 head, float lead)
    {
        var carriage = new Vector2(claw.CarriageX, RailY);
        Rail.Draw(painter, Box(new(0, RailY), 2 * HalfWidth + 20, 15), ControlState.Normal);
        Line(painter, carriage, head, 8, Theme.Ink);
        Line(painter, carriage, head, 3.5f, Steel);
        Carriage.Draw(painter, Box(carriage, 84, 32), ControlState.Normal);
        for (var i = 0; i < claw.Prongs.Count; i++)
        {
            var (prong, side) = claw.Prongs[i];
            Stud(painter, carriage + new Vector2(side * 26, 2), 5, Steel);
            DrawProng(painter, prong, side, lead);
        }

        // Drawn after the prongs to cover their pivots, which lie 17 from the head's centre,
        // inside its radius of 21.
        Stud(painter, head, Claw.HeadRadius, Brass);
        Stud(painter, head, 8, Carriage.Face);
    }

    private static void DrawProng(Painter painter, RigidBody prong, int side, float lead)
    {
        var (position, angle) = prong.Between(lead);
        // Mirrors first and rotates second, because the body was built from mirrored bends: for
        // side -1, (42, -26) becomes (-42, -26) and then turns. The other order would turn the
        // left prong the wrong way.
        var place = Matrix3x2.CreateScale(side, 1) * Matrix3x2.CreateRotation(float.DegreesToRadians(angle));
        place.Translation = position;
        // Each pass traces the whole prong before the next, narrower one; outlining segment by
        // segment would leave ink across the joints.
        Trace(Claw.ProngThickness + 5, Theme.Ink);
        Trace(Claw.ProngThickness, Steel.Darker(0.15f));
        Trace(Claw.ProngThickness / 2.5f, Rgba.White);
        Stud(painter, Bend(1), 5.5f, Brass);

        Vector2 Bend(int index) => Vector2.Transform(Claw.ProngBends[index], place);

        void Trace(float width, Rgba colour)
        {
            for (var i = 1; i < Claw.ProngBends.Count; i++)
            {
                Line(painter, Bend(i - 1), Bend(i), width, colour);
            }
        }
    }
}
