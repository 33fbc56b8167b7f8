/*
 * Queries every type of every accessory kind and draws the list twice: each model on a fenlo posed
 * by Worn, then each icon as a flat picture.
 */
using Fenlo.Game.Accessories;
using Fenlo.Game.Art.Fenlos;

namespace Fenlo.Playtest.Gallery;

/// <summary>Every accessory, worn and as an icon.</summary>
internal static class AccessorySheets
{
    public static void Write(Sheets sheets)
    {
        var all = from kind in AccessoryKind.All from type in kind.Types select (Kind: kind, Type: type);
        sheets.Models("accessories-worn", all.Select((item, i) => Worn(item.Kind, item.Type, i)), columns: 7);
        sheets.Pictures("accessories-icons", all.Select(item => (item.Type.Name, item.Type.Icon)));
    }

    /// <summary>
    /// The index varies the wearer: even ones idle, odd ones walk, and the role runs through the
    /// values 0 to 2, so item 4 idles in role 1.
    /// </summary>
    private static Exhibit Worn(AccessoryKind kind, AccessoryType type, int index)
    {
        var stand = new Node();
        var motion = index % 2 == 0 ? FenloMotion.Idle : FenloMotion.Walking;
        kind.Slot(stand.Add(new FenloFigure((FenloRole)(index % 3)) { animNum = motion, Turn = new(0, 15, 0) })).Shape = type.Model;
        return new(type.Name, stand, Time: 1);
    }
}
