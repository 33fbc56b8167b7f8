/*
 * Shows the primitives of the modelling kit as single models, as icons and together in one view.
 * The three pictures all draw on the Primitives table, so a shape added there appears in each.
 */
using Fenlo.Game.Art;
using Fenlo.Platform.Geometry;
using Fenlo.Platform.Scene;
using Fenlo.Platform.Ui;
using static Fenlo.Platform.Geometry.Kit;

namespace Fenlo.Playtest.Gallery;

/// <summary>The primitives of the modelling kit, which show the light, shadows and outlines at their plainest.</summary>
internal static class KitSheets
{
    /// <summary>
    /// The spheres of size 4 are raised by 4 and the torus by its 1.2, so that they rest on the
    /// ground instead of sinking into it.
    /// </summary>
    private static readonly (string Label, Shape Shape)[] Primitives =
    [
        ("Box", Box(8, 6, 8, Palette.Cream).Turned(y: 25)),
        ("Wedge", Wedge(10, 6, 10, Palette.Red).Turned(y: -25)),
        ("Cylinder", Cylinder(4, 8, Palette.Wood)),
        ("Cone", Cone(5, 12, Palette.Pine)),
        ("Dome", Dome(5, Palette.Blue)),
        ("Sphere", Sphere(4, Palette.Leaf).At(0, 4, 0)),
        ("Smooth", Sphere(4, Palette.Amber, 14, 9).Smooth().At(0, 4, 0)),
        ("Torus", Torus(4, 1.2f, Palette.Purple).At(0, 1.2f, 0)),
        ("Rod", Rod(new(-3, 0, 0), new(0, 9, 0), 0.5f, Palette.DarkWood).Around(3)),
        ("Glowing", Cylinder(0.5f, 6, Palette.Iron) + Sphere(2, Palette.Lamplight).Glowing().At(0, 7, 0)),
    ];

    public static void Write(Sheets sheets)
    {
        // The night picture is chosen by label, so renaming "Glowing" in the table alone would put
        // it in daylight.
        sheets.Models("kit", Primitives.Select(item => new Exhibit(item.Label, new(item.Shape), Night: item.Label == "Glowing" ? 1 : 0)));
        sheets.Pictures("kit-icons", Primitives.Select(item => (item.Label, (Picture)new ModelPicture(item.Shape))));

        // The discs lie at slightly different heights, since level surfaces at the same height
        // would flicker through each other.
        var ground = Disc(400, Palette.ForestFloor) + Disc(70, Palette.Grass, 48).At(0, 0.02f, 0)
            + Disc(14, Palette.Earth, 24).At(0, 0.12f, 0);
        // Each shape is moved 36 out and only then turned about the centre, which spreads them in
        // a ring. With ten shapes they stand 36° apart, so index 3 is at 108°.
        var ring = Many(Primitives.Length, i => Primitives[i].Shape.At(0, 0, 36).Turned(y: 360f * i / Primitives.Length));
        sheets.View("kit-view", new Node(ground + ring), new Camera());
    }
}
