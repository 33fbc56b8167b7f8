/*
 * Checks the state of a running game and throws a StressException at the first thing that cannot
 * be right. MonkeyRun calls Check after each input, and CheckLabels only after drawing a frame.
 * Check is not a pure reading: when the page-open flag disagrees with the pages, it lets the game
 * run on for a moment.
 */
using System.Globalization;
using static Fenlo.Playtest.Stress.StressException;

namespace Fenlo.Playtest.Stress.Monkeys;

/// <summary>What must be so after any input.</summary>
internal static class Invariants
{
    /// <summary>A page may free the world a little before it has gone.</summary>
    private const double ClosingSeconds = 0.6;

    public static void Check(Driver driver)
    {
        // Comes first because the amounts can be checked even while there is no Main; the rest
        // needs one.
        CheckAmounts(driver);
        if (driver.Run.Main is not { } main)
        {
            return;
        }

        var yard = main.Production.Yard;
        ThrowUnless(yard.AktifToplananMal.Min() >= 0, "The yard holds less than no wood.");
        ThrowUnless(yard.ToplananMalSayisiForGetTotal == yard.AktifToplananMal.Sum(), "The yard's total is not the sum of its slots.");
        // One NaN or infinity in the focus or the size makes the whole sum non-finite, so a single
        // test covers them.
        ThrowUnless(float.IsFinite(main.Camera.Focus.LengthSquared() + main.Camera.Size), "The camera is nowhere.");
        ThrowUnless(OpenPages(driver).Count() <= 1, "Two pages are open.");
        ThrowUnless(OpenPages(driver).All(page => page.IsShown), "A page is open but hidden.");
        if (!FlagAgrees(driver))
        {
            driver.WaitUntil(() => FlagAgrees(driver), ClosingSeconds, "the page-open flag to agree with what is shown");
        }
    }

    public static void CheckLabels(Driver driver)
    {
        var format = NumberFormatInfo.CurrentInfo;
        // The symbols are those of the current culture. A negative infinity is caught too wherever
        // its symbol contains the positive one.
        string[] nonsense = [format.NaNSymbol, format.PositiveInfinitySymbol];
        foreach (var text in driver.Texts())
        {
            ThrowUnless(!nonsense.Any(text.Contains), $"A label reads \"{text}\".");
        }
    }

    /// <summary>
    /// The query is lazy and runs anew at each use, so FlagAgrees sees the pages as they are while
    /// WaitUntil repeats it.
    /// </summary>
    private static IEnumerable<Control> OpenPages(Driver driver) => driver.Main.Shell.Layers.pagecanvas.Children.Where(page => page.Active);

    private static bool FlagAgrees(Driver driver) =>
        driver.Run.Main is not { } main || driver.Game.PageAcildi == (OpenPages(driver).Any() || main.Village.Plots.WaveIsOpening);

    private static void CheckAmounts(Driver driver)
    {
        var game = driver.Game;
        (string Name, double Value)[] amounts =
        [
            ("money", game.Para), ("energy", game.Enerji), ("crystals", game.Crystal), ("keys", game.KutuAnahar),
            ("tickets", game.GoldenTicket), ("coupons", game.ReklamKuponu), ("coin-drop plays", game.CoinDropHakki),
            ("claw plays", game.ClawGameHakki), ("money income", game.SaniyelikToplamKazancPara),
            ("energy income", game.SaniyelikToplamKazancEnerji), ("dig rights", driver.Run.Main?.Ledger.Feed.YemKaziHakki ?? 0),
        ];
        foreach (var (name, value) in amounts)
        {
            // NaN is not less than zero, so the second test alone would let it through.
            if (!double.IsFinite(value) || value < 0)
            {
                throw new StressException($"The amount of {name} is {value}.");
            }
        }
    }
}
