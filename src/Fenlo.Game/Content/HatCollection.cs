namespace Fenlo.Game.Content;

/// <summary>Two or three hats, named by their models. Finding all of them raises the income of the first one's building type.</summary>
public sealed record HatCollection(Func<Lang, string> Title, params IReadOnlyList<Shape> Hats);
