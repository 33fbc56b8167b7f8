using Fenlo.Platform.Animation;

namespace Fenlo.Platform.Scene;

/// <summary>
/// An effect made of sprays. A burst shows once for each <see cref="Play"/>; a spray that repeats runs whenever the node is active.
/// Particles keep no state: they are worked out from the time when they are drawn, so an unseen effect costs nothing.
/// </summary>
public sealed class Particles(params Spray[] sprays) : Node
{
    private double? playedAt;

    public void Play() => playedAt = Scene?.Time ?? 0;

    protected override void Draw(DrawList list, in Matrix4x4 world)
    {
        foreach (var spray in sprays)
        {
            if (playedAt is null && !spray.Repeats)
            {
                continue;
            }

            for (var i = 0; i < spray.Count; i++)
            {
                if (spray.Place(i, list.Time - (playedAt ?? 0)) is { } place)
                {
                    list.Add(spray.Shape, place * world, castsShadow: false);
                }
            }
        }
    }
}
