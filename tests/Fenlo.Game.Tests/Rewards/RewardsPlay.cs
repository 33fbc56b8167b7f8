using Fenlo.Game.Buildings;
using Fenlo.Game.Rewards.Season;

namespace Fenlo.Game.Tests.Rewards;

/// <summary>Moves that the tests of quests and offers share.</summary>
internal static class RewardsPlay
{
    /// <summary>A village with an income and the quests' menu, but no apprentice: only rewards change its money.</summary>
    public static Play QuietVillage(Action<SaveStore>? editSave = null) => Play.Returning(saves =>
    {
        Villages.Build(saves, "KutuAcilim");
        Villages.SetLevel(saves, Rings.CarpenterPlot, 9);
        editSave?.Invoke(saves);
    });

    /// <summary>Returns to the game after a time, and takes what is offered on the way in: the earnings and the day's gift.</summary>
    public static void ComeBack(this Play play, TimeSpan after)
    {
        play.Return(after);
        play.TryTap("Collectit");
        play.Wait(2);
        for (var gift = 1; gift <= Gifts.Daily.Count; gift++)
        {
            play.TryTap($"Get{gift}");
        }
    }

    public static void OpenQuestPage(this Play play, string page)
    {
        play.TryTap("Closeit");
        play.Tap("ShowQuests");
        play.Tap(page);
    }

    public static void MeetDailyTargets(this Play play)
    {
        foreach (var quest in DailyQuestType.All.SelectMany(type => Enumerable.Repeat(type.Quest, type.Target)))
        {
            play.Main.Ledger.DailyQuests.Raise(quest);
        }
    }

    /// <summary>Presses every button of the daily page that is there to be pressed.</summary>
    public static void CollectDailyQuests(this Play play)
    {
        play.OpenQuestPage("OpenGunlukGorev");
        foreach (var button in DailyQuestType.All.Select(type => type.Collect).Append("Gorev_BuyukOdul_Tamamlandi"))
        {
            play.TryTap(button);
        }
    }

    /// <summary>Presses a cell's button and closes the pop-up that answers. True if that named a prize.</summary>
    public static bool Claim(this Play play, int cell)
    {
        play.Tap(play.Controls().OfType<DailyPassTekliOdul>().Single(shown => shown.OdulNum == cell)._getbtn);
        return !play.TryTap("closegunlukgorevtamamlamalisin") && play.TryTap("closecollected");
    }

    public static bool Says(this Play play, string words) => play.Texts().Any(text => text.Contains(words, StringComparison.Ordinal));
}
