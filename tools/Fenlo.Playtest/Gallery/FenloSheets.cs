/*
 * Writes one sheet of each role from four sides and one of each motion at two times. Show poses a
 * fenlo and switches on the tools that suit its role and motion. ShowProp picks the prop for a
 * motion, and BuildingSheets uses it for its workers too.
 */
using Fenlo.Game.Art.Fenlos;

namespace Fenlo.Playtest.Gallery;

/// <summary>The fenlo in each of its roles and motions.</summary>
internal static class FenloSheets
{
    /// <summary>
    /// The order must match that of Parcalar, since ShowProp pairs prop i with motion i. A prop
    /// beyond the end of this list would make the lookup throw.
    /// </summary>
    private static readonly FenloMotion[] PropMotions =
        [FenloMotion.Writing, FenloMotion.Shovelling, FenloMotion.Sleeping, FenloMotion.Cooking, FenloMotion.Watering];

    public static void Write(Sheets sheets)
    {
        sheets.Models("fenlo-roles",
            from role in Enum.GetValues<FenloRole>()
            from turn in new[] { 0, 35, 90, 160 }
            select new Exhibit($"{role} {turn}°", Show(role, FenloMotion.Idle, turn), Time: 1), columns: 4);
        sheets.Models("fenlo-motions",
            from motion in Enum.GetValues<FenloMotion>()
            from time in new[] { 0.82, 1.35 }
            let role = motion is FenloMotion.Chopping or FenloMotion.Carrying ? FenloRole.Lumberjack : FenloRole.Apprentice
            select new Exhibit(motion.ToString(), Show(role, motion, turn: 35), time), columns: 8);
    }

    /// <summary>Gives a fenlo the prop that goes with its motion, if there is one.</summary>
    public static void ShowProp(FenloFigure fenlo)
    {
        // Props that do not match are switched off, so a fenlo whose motion is not in the list
        // ends up with none.
        foreach (var (i, prop) in fenlo.Parcalar.Index())
        {
            prop.Active = fenlo.animNum == PropMotions[i];
        }
    }

    private static Node Show(FenloRole role, FenloMotion motion, float turn)
    {
        var stand = new Node();
        var fenlo = stand.Add(new FenloFigure(role) { animNum = motion, Turn = new(0, turn, 0) });
        fenlo.balta.Active = motion == FenloMotion.Chopping;
        // This reads balta, so balta must be set first: a lumberjack who chops shows balta alone,
        // and one who carries shows sirtbalta.
        fenlo.sirtbalta.Active = role == FenloRole.Lumberjack && !fenlo.balta.Active;
        fenlo.Log.Active = motion is FenloMotion.Carrying or FenloMotion.Holding;
        fenlo._alet.Active = role == FenloRole.Carpenter;
        ShowProp(fenlo);
        return stand;
    }
}
