/*
 * Draws the face and the app tile that frames it. Icons that use one another across the parts of
 * this class do so inside their drawing callbacks, because static fields in different parts have
 * no set order of initialisation.
 */
using static Fenlo.Game.Art.IconColours;
using static Fenlo.Platform.Ui.Figures;

namespace Fenlo.Game.Art;

/// <summary>The flat icons, in a file for each family. This one holds the game's own face.</summary>
public static partial class Icons
{
    /// <summary>
    /// The head covers the roots of the ears, and the nose comes last to cover the top of the
    /// mouth, where the mirrored halves meet.
    /// </summary>
    public static readonly VectorPicture FenloFace = new(pen => pen
        .Mirrored(ear => ear.Solid(Orange, "M26 50 C10 36 10 14 18 5 C34 8 46 24 45 42 Z")
            .Flat(Paper, "M30 42 C21 33 19 22 22 15 C31 20 37 30 37 41 Z"))
        .Solid(Orange, "M50 34 C70 34 82 46 84 62 L91 70 L83 74 C78 88 66 95 50 95 C34 95 22 88 17 74 L9 70 L16 62 C18 46 30 34 50 34 Z",
            face => face.Flat(Paper, Oval(50, 83, 23, 17)))
        .Mirrored(side => side.Flat(Ink, Oval(35, 62, 5, 6.5f)).Flat(White, Circle(35.5f, 59.5f, 2)).Flat(Pink, Oval(24, 73, 4.5f, 3))
            .Line(2.8f, "M50 75 V78 Q46 85 40 80"))
        .Flat(Ink, Oval(50, 72, 5.5f, 4)));

    public static readonly VectorPicture App = new(pen => pen
        .Solid(Green, RoundBox(4, 4, 92, 92, 22), tile => tile.Flat(Green.Lighter(0.3f), Circle(50, 54, 38)))
        .Inset(FenloFace, 50, 50, 80));
}
