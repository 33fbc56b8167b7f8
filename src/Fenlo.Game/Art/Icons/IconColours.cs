/*
 * Gives the icon drawings their named colours, as 0xRRGGBB values that the parts of Icons import
 * with a static using. Gold and Wood are read from Palette, so a change there recolours the icons
 * too. Red, Pink, Blue, Teal, Steel and PaleWood share a name with a Palette colour but hold
 * another value, so importing both classes makes those names ambiguous.
 */
namespace Fenlo.Game.Art;

/// <summary>The colours of the flat icons: brighter than the world's, since no sun falls on them.</summary>
internal static class IconColours
{
    public static readonly Rgba Ink = Pen.Ink;
    public static readonly Rgba White = Rgba.White;
    public static readonly Rgba Paper = 0xFFF6E2;
    public static readonly Rgba Gold = Palette.Gold;
    public static readonly Rgba PaleGold = 0xFFEE9C;
    public static readonly Rgba DeepGold = 0xE8961E;
    public static readonly Rgba Orange = 0xF58E3C;
    public static readonly Rgba Red = 0xE8523F;
    public static readonly Rgba Pink = 0xF99FB4;
    public static readonly Rgba Violet = 0xAE6BE0;
    public static readonly Rgba Blue = 0x4592E0;
    public static readonly Rgba Sky = 0x62D0F7;
    public static readonly Rgba Ice = 0xD5F3FF;
    public static readonly Rgba Teal = 0x38BBA6;
    public static readonly Rgba Green = 0x72CC4A;
    public static readonly Rgba Wood = Palette.Wood;
    public static readonly Rgba PaleWood = 0xF3D29B;
    public static readonly Rgba Bark = 0x9C6238;
    public static readonly Rgba Steel = 0xD3DDE6;
    public static readonly Rgba Slate = 0x66708A;
}
