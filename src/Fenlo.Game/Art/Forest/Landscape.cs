using Fenlo.Game.Art.Effects;
using static Fenlo.Game.Art.Forest.Undergrowth;

namespace Fenlo.Game.Art.Forest;

/// <summary>The ground, the clearing and the forest round it. It is planted when it is first drawn, the same way every time.</summary>
public sealed class Landscape : Node
{
    /// <summary>How far beyond the outermost ring the backdrop starts; the trees that are felled stand within it.</summary>
    private const float ForestGap = 53;

    private const float TreeSpacing = 15.5f;
    private const float UndergrowthSpacing = 8.5f;
    private const float PlotRadius = 14;

    /// <summary>How far beyond the outermost ring the widest and the upright picture can reach, with a tree's height to spare.</summary>
    private static readonly Vector2 WideReach = new(350, 285), UprightReach = new(200, 460);

    private static readonly float[] Rings = [40, 80, 120, 170, 220];
    private static readonly Lazy<Shape>[] Grounds = [.. Rings.Select((_, i) => new Lazy<Shape>(() => Terrain.Of(i + 1)))];
    private static readonly Shape[] Lawn = [Tuft, Tuft, Tuft, Tuft, Tuft, Tuft, Tuft, Tuft, Tuft, .. Flowers];
    private static readonly Shape[] Verge = [.. Lawn, .. Flowers, Fern, Fern, Toadstools, Toadstools, Pebbles, Pebbles];
    private static readonly Shape[] Thicket = [Bush, Bush, Fern, Boulder, Toadstools];

    private readonly Dictionary<Shape, Scatter> scatters = [];
    private int wave = 1;
    private Node? planting;

    /// <summary>The radius of the outermost ring of plots that is open in a wave. Wave 0 looks like wave 1.</summary>
    public static float RingRadius(int wave) => Rings[Math.Max(wave, 1) - 1];

    public void Show(int wave)
    {
        wave = Math.Max(wave, 1);
        if (wave != this.wave)
        {
            this.wave = wave;
            planting?.Destroy();
            planting = null;
            scatters.Clear();
        }
    }

    protected override void Draw(DrawList list, in Matrix4x4 world)
    {
        if (planting is null)
        {
            planting = Add(new Node(Grounds[wave - 1].Value) { CastsShadow = false });
            PlantForest(planting);
            PlantUndergrowth(planting);
            ReleaseFireflies(planting.Add(new Node()));
        }
    }

    /// <summary>Spots in staggered rows, each nudged from its place.</summary>
    private static IEnumerable<Vector3> Spots(float halfWidth, float halfDepth, float spacing)
    {
        var (columns, rows) = ((int)(halfWidth / spacing), (int)(halfDepth / spacing));
        for (var row = -rows; row <= rows; row++)
        {
            for (var column = -columns; column <= columns; column++)
            {
                var dice = new Dice(row * 1000 + column);
                yield return new Vector3(column + (row & 1) / 2f + dice.Next(-0.33f, 0.33f), 0, row + dice.Next(-0.35f, 0.35f)) * spacing;
            }
        }
    }

    private void PlantForest(Node parent)
    {
        var edge = RingRadius(wave);
        foreach (var spot in Spots(edge + WideReach.X, edge + UprightReach.Y, TreeSpacing))
        {
            var depth = spot.Length() - edge - ForestGap;
            if (depth < 0 || (MathF.Abs(spot.X) > edge + UprightReach.X && MathF.Abs(spot.Z) > edge + WideReach.Y))
            {
                continue;
            }

            // On the camera's side the first row is kept low, or it would hide the lumberjacks.
            var dice = Dice.At(spot);
            if (depth < 12 * spot.Z / spot.Length() || dice.Next() < 0.07f)
            {
                Place(parent, dice.Pick(Thicket), spot, dice.Next(1, 1.4f), castsShadow: true);
                continue;
            }

            var grove = MathF.Sin(spot.X / 37 + 2) * MathF.Sin(spot.Z / 43 + 1) + dice.Next(-0.6f, 0.6f);
            var size = dice.Next(0.8f, 1.15f) + MathF.Min(depth / 300, 0.22f);
            Place(parent, dice.Pick(grove > 0.15f ? Wildwood.Broadleaves : Wildwood.Firs), spot, size, castsShadow: true);
        }
    }

    private void PlantUndergrowth(Node parent)
    {
        var reach = RingRadius(wave) + ForestGap + TreeSpacing;
        foreach (var spot in Spots(reach, reach, UndergrowthSpacing))
        {
            var dice = Dice.At(spot);
            var distance = spot.Length();
            var onPlots = distance < PlotRadius || Rings.Take(wave).Any(ring => MathF.Abs(distance - ring) < PlotRadius + 1);
            if (distance < reach && !onPlots && dice.Next() < 0.66f)
            {
                Place(parent, dice.Pick(distance > RingRadius(wave) ? Verge : Lawn), spot, dice.Next(0.8f, 1.2f), castsShadow: false);
            }
        }
    }

    private void ReleaseFireflies(Node swarms)
    {
        var reach = RingRadius(wave) + ForestGap;
        foreach (var spot in Spots(reach, reach, spacing: 42))
        {
            swarms.Add(new Particles(Sprays.Fireflies) { Position = spot, Turn = new(0, Dice.At(spot).Next(0, 360), 0), CullRadius = 16 });
        }

        swarms.Animator.Loop(_ => swarms.Pose = Scene?.Night > 0.5f ? default : Pose.Hidden);
    }

    private void Place(Node parent, Shape shape, Vector3 spot, float size, bool castsShadow)
    {
        if (!scatters.TryGetValue(shape, out var scatter))
        {
            scatters[shape] = scatter = parent.Add(new Scatter(shape) { CastsShadow = castsShadow });
        }

        scatter.Place(spot, size);
    }
}
