/*
 * Lays out the ground and a backdrop of trees, then three scenes that run by themselves once
 * added: a felling, a workshop at work and a parade passing in front.
 */
using Fenlo.Game.Art.Buildings;
using Fenlo.Game.Art.Forest;
using static Fenlo.Game.Art.Forest.Undergrowth;

namespace Fenlo.Game.Art.Fenlos;

/// <summary>A corner of the forest where a tree is being felled and logs are carried past a workshop: the picture of an advert.</summary>
public sealed class WorkingGlade : Node
{
    public WorkingGlade()
    {
        Add(new Node(Kit.Disc(80, Palette.Grass).At(0, -0.1f, 0) + Blot(20, 1.6f, Palette.Earth, 32).Scaled(1.2f, 1, 0.8f).At(0, -0.05f, 2)
            + Bush.At(-28, 0, 2) + Boulder.At(29, 0, 4) + Toadstools.At(-22, 0, 19) + Flowers[0].At(20, 0, 20) + Flowers[2].At(-6, 0, 22))
        { CastsShadow = false });
        for (var i = 0; i < 9; i++)
        {
            Add(new TreeFigure(1 + i % 3) { Position = new(9 * i - 36, 0, -20 - 6 * (i % 2)) });
        }

        // Tree and lumberjack are made together because both go by Stances.ChopSeconds; started at
        // different moments, the shudder would miss the stroke.
        Add(new TreeFigure(1) { Position = new(-17, 0, -4), Shaking = true });
        Add(new FenloFigure(FenloRole.Lumberjack) { Position = new(-11.5f, 0, -2), Turn = new(0, -75, 0), animNum = FenloMotion.Chopping })
            .balta.Active = true;

        var workshop = Add(new BuildingFigure(Cutter.Model) { Position = new(9, 0, -6), Working = true });
        var model = workshop.Model;
        // WorkSpot is relative to the workshop, but Face gets a point with the workshop's position
        // added. That sum holds only while the workshop is neither turned nor scaled.
        workshop.Add(new FenloFigure(FenloRole.Apprentice) { Position = model.WorkSpot, animNum = model.AnimNumOzel })
            .Face(workshop.Position + model.WorkFacing);
        Add(new Parade { Position = new(0, 0, 15) });
    }
}
