/*
 * Names the colours of the 3D models as 0xRRGGBB values, so that one change reaches each model
 * that uses the name. Models import the class with a static using and derive their shades from it
 * by lightening or mixing.
 */
namespace Fenlo.Game.Art;

/// <summary>The colours of the world, shared by every model.</summary>
public static class Palette
{
    public static readonly Rgba Grass = 0x8CC75E;
    public static readonly Rgba ForestFloor = 0x74B350;
    public static readonly Rgba Earth = 0xDDBE82;
    public static readonly Rgba Pine = 0x3A9C5F;
    public static readonly Rgba Leaf = 0x6FBF45;
    /// <summary>
    /// Also the wood of the icons, through IconColours, and the darker end of the mix that shades a
    /// carving's block.
    /// </summary>
    public static readonly Rgba Wood = 0xC98D52;
    public static readonly Rgba PaleWood = 0xEBC58C;
    public static readonly Rgba DarkWood = 0x7A4A2B;
    public static readonly Rgba Cream = 0xF6E7C8;
    public static readonly Rgba Stone = 0xA9A7A0;
    public static readonly Rgba Steel = 0xC9D2DA;
    public static readonly Rgba Iron = 0x59606B;
    public static readonly Rgba Coal = 0x33303A;
    public static readonly Rgba Snow = 0xFFFDF6;
    /// <summary>
    /// IconColours takes this one over too, so coins, keys and trophies on the icons change with
    /// it.
    /// </summary>
    public static readonly Rgba Gold = 0xFFC933;
    public static readonly Rgba Lamplight = 0xFFE27A;
    public static readonly Rgba Flame = 0xFF7A2E;
    public static readonly Rgba Water = 0x62C3EA;
    public static readonly Rgba Red = 0xC8503C;
    public static readonly Rgba Blue = 0x3F7FBF;
    public static readonly Rgba Teal = 0x3E9C8F;
    public static readonly Rgba Amber = 0xE9A13B;
    public static readonly Rgba Purple = 0x9A5FC2;
    public static readonly Rgba Pink = 0xF08FB0;
}
