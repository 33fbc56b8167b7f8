/*
 * Finds the building models by reflection and writes them by day, at work, by night, as icons and
 * with the pieces they make. Show poses one model on a disc of earth, and Carrier puts a piece in
 * an apprentice's hands. Those exhibits are built only as a sheet enumerates them, whereas Moments
 * builds its figures and starts their animations as soon as it is called.
 */
using Fenlo.Game.Art.Buildings;
using Fenlo.Game.Art.Fenlos;

namespace Fenlo.Playtest.Gallery;

/// <summary>Every building at rest, at work and by night, and the pieces that the apprentices make.</summary>
internal static class BuildingSheets
{
    private static readonly Shape Plot = Kit.Disc(12, Palette.Earth, 24).At(0, 0.05f, 0);

    public static void Write(Sheets sheets)
    {
        // A building is found by a public static field named Model, so a new one joins the sheets
        // without being listed here. The cast with "as" gives null for a field of another type,
        // which the where clause then drops.
        var all =
            from type in typeof(BuildingModel).Assembly.GetExportedTypes()
            let model = type.GetField(nameof(Sander.Model))?.GetValue(null) as BuildingModel
            where model is not null
            select (type.Name, Model: model);
        sheets.Models("buildings-day", all.Select(item => new Exhibit(item.Name, Show(item.Model, false, false), Time: 1)), columns: 7);
        sheets.Models("buildings-work", all.Select(item => new Exhibit(item.Name, Show(item.Model, true, false), Time: 1.3)), columns: 3);
        sheets.Models("buildings-night",
            all.Select(item => new Exhibit(item.Name, Show(item.Model, false, true), 1, Night: 1)), columns: 7);
        sheets.Models("buildings-moments", Moments(), columns: 6);
        sheets.Pictures("buildings-icons", all.Select(item => (item.Name, item.Model.Icon)), columns: 11);
        sheets.Models("buildings-pieces",
            from item in all
            let piece = item.Model.uretilenEsya
            where piece is not null
            select new Exhibit(item.Name, Carrier(piece)), columns: 7);
    }

    private static IEnumerable<Exhibit> Moments()
    {
        // Each figure is set in motion once, and the pictures below differ only in Time. Rising
        // and Risen are thus the same plot seen at 0.06 s and at 0.4 s, and one tree serves three
        // pictures.
        var (placed, centre, tree) = (new BuildingFigure(Roller.Model), new WoodCentreFigure(), new GoldenTreeFigure());
        placed.PopUp();
        centre.PlayDelivery();
        tree.Drop(0);
        tree.Grow(1);
        var (plot, yard) = (new Node(Plot), new Node(Plot));
        plot.Add(placed);
        yard.Add(centre);
        return
        [
            new("Rising", plot, Time: 0.06), new("Risen", plot, Time: 0.4), new("Delivery", yard, Time: 0.12),
            new("Growing", tree, Time: 0.08), new("Dropping", tree, Time: 0.7), new("Dropped", tree, Time: 1.05),
        ];
    }

    private static Node Show(BuildingModel model, bool working, bool lit)
    {
        var plot = new Node(Plot) { CastsShadow = false };
        // Three models have a figure class of their own and are told apart by reference to their
        // static Model; the rest share the plain BuildingFigure.
        var figure = plot.Add(
            model == WoodCentre.Model ? new WoodCentreFigure()
            : model == GoldenTree.Model ? new GoldenTreeFigure()
            : model == SandDune.Model ? new SandDuneFigure()
            : new BuildingFigure(model));
        figure.Working = working;
        figure.Light.Active = lit;
        // A building whose motion is Idle has nobody to show at work, so it gets no fenlo even
        // when working is set.
        if (working && model.AnimNumOzel != FenloMotion.Idle)
        {
            // A product point other than zero marks a carpenter's building. The joined product is
            // added at that point in either case, but it is active only for a carpenter.
            var carpenter = model._UrunHazirlananNokta != Vector3.Zero;
            var fenlo = figure.Add(new FenloFigure(carpenter ? FenloRole.Carpenter : FenloRole.Apprentice) { animNum = model.AnimNumOzel });
            fenlo.Position = model.WorkPosition ?? model.WorkSpot;
            fenlo.Face(model.WorkFacing);
            // ShowProp reads animNum, so it must come after the motion is set.
            FenloSheets.ShowProp(fenlo);
            plot.Add(new Node(Shape.Join(ProductModels.Sandalye.Parts)) { Position = model._UrunHazirlananNokta, Active = carpenter });
        }

        return plot;
    }

    private static Node Carrier(Shape piece)
    {
        var stand = new Node();
        var bearer = stand.Add(new FenloFigure(FenloRole.Apprentice) { animNum = FenloMotion.Holding, Turn = new(0, 25, 0) });
        bearer.TasimaNoktasi.Shape = piece;
        return stand;
    }
}
