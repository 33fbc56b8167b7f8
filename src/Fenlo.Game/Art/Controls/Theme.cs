namespace Fenlo.Game.Art.Controls;

/// <summary>The colours and skins of the controls.</summary>
public static class Theme
{
    /// <summary>Edges, outlines and headings.</summary>
    public static readonly Rgba Ink = 0x57341E;

    /// <summary>Running text.</summary>
    public static readonly Rgba SoftInk = 0x8A5A36;

    public static readonly Rgba Paper = 0xFFF6E2;
    public static readonly Rgba Parchment = 0xF1E7D9;
    public static readonly Rgba Rust = 0xA83D2A;

    /// <summary>A page.</summary>
    public static readonly Slab Card = new(Paper, Ink, 28) { EdgeWidth = 3, Lip = 6 };

    /// <summary>A row or cell on a page.</summary>
    public static readonly Slab Tile = new(0xFFFDF7, 0xDDC39C, 16);

    /// <summary>A tile that is special: rare, complete or due.</summary>
    public static readonly Slab GoldTile = new(0xFFE58A, 0xD99A1E, 16);

    /// <summary>A shallow hollow, as behind an icon.</summary>
    public static readonly Slab Hollow = new(0xF0DFBF, default, 14) { EdgeWidth = 0 };

    /// <summary>Dark wood, for light text.</summary>
    public static readonly Slab Well = new(0x6F4328, 0x4A2A17, 16);

    public static readonly Slab Plank = new(0xB06F3C, Ink, 18) { Lip = 4 };

    /// <summary>Darkens all that lies under it.</summary>
    public static readonly Slab Shade = new(new(24, 14, 8, 140), default, 0) { EdgeWidth = 0 };

    /// <summary>A button that buys or collects.</summary>
    public static readonly Slab Green = ButtonSkin(0x63C544, 0x2B6A20);

    /// <summary>A button that asks for an advert.</summary>
    public static readonly Slab Blue = ButtonSkin(0x4C9FE6, 0x234F84);

    public static readonly Slab Amber = ButtonSkin(0xF5AE34, 0x8F5612);

    /// <summary>A button that closes or cancels.</summary>
    public static readonly Slab Red = ButtonSkin(0xDA533D, 0x74271A);

    /// <summary>A button that shows an icon or dark text.</summary>
    public static readonly Slab Cream = ButtonSkin(0xF8ECD3, Ink) with { Gloss = 0.5f };

    private static Slab ButtonSkin(Rgba face, Rgba edge) => new(face, edge, 16) { Lip = 5, Gloss = 0.14f };
}
