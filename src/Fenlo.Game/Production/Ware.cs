namespace Fenlo.Game.Production;

/// <summary>A finished product on the shelf.</summary>
/// <param name="fiyat">Its full price, with a rare one's factor in it.</param>
/// <param name="Level">The level of the wood that it is made of.</param>
public readonly record struct Ware(CikanUrunBilgi Product, double fiyat, int Level, bool Rare);
