using Fenlo.Game.Accessories.Chest;
using Fenlo.Game.Buildings;
using Fenlo.Game.Buildings.Menu;
using Fenlo.Game.Buildings.Upgrading;
using Fenlo.Game.Production.Feed;

namespace Fenlo.Game.Rewards.Guide;

/// <summary>
/// Works out from the game as it stands what must be pressed next. The guide's steps act once and in one order; this finds the way from
/// wherever a player has wandered.
/// </summary>
public sealed class GuideRoute(GuideSites sites)
{
    private readonly Shell shell = sites.Shell;

    /// <summary>The card to be bought next; null while the next thing to do is something else.</summary>
    public BuildingUiTekli? Purchase =>
        sites.Sander.Copies == 0 ? sites.Sander
        : sites.Plant.Copies == 0 ? sites.Plant
        : sites.Dune.Copies == 0 ? sites.Dune
        : sites.Box.Copies == 0 && sites.Dig.HasDug && !HasFeed ? sites.Box
        : null;

    /// <summary>A building stands that the guide does not lead to, so its counts can never come right again.</summary>
    public bool IsOutgrown =>
        sites.Plots.KurulmusToplamBolge > Stands(sites.Sander) + Stands(sites.Plant) + Stands(sites.Dune) + Stands(sites.Box);

    private bool HasFeed => sites.Feed.Yemler[YemManager.FirstCatch] > 0;

    /// <summary>A control or a plot; null while there is only waiting or selling to do.</summary>
    public SceneObject? Next()
    {
        if (!shell.Pages.LayerIsShown)
        {
            return sites.Plots.forbuild ? sites[Cue.Confirm] : sites.Plots.ChangeLocation ? sites.Moving.DoneButton : null;
        }

        return Shown(Cue.Catch) ?? Shown(Cue.FoundHat) ?? Errand();
    }

    private static int Stands(BuildingUiTekli card) => Math.Min(card.Copies, 1);

    /// <summary>The pop-up that lies over a page, or else the page itself.</summary>
    private static PageFrame Topmost(PageFrame frame)
    {
        for (var i = frame.Children.Count - 1; i >= 0; i--)
        {
            if (frame.Children[i] is PageFrame { Active: true } popUp)
            {
                return Topmost(popUp);
            }
        }

        return frame;
    }

    private SceneObject? Errand() =>
        Purchase is { } card ? Buy(card)
        : !sites.Dig.HasDug ? sites.Dig.IsRunning ? Shown(Cue.DigButton) : FromTheMap(Cue.DigPageButton)
        : HasFeed ? AtTheCarpenter(Cue.FeedTab, UpgradeBolgeUiView.FeedTab) ?? Shown(Cue.FeedSlot)
        : !shell.Saves.Has(HatDraw.FirstChestOpenedKey) ? sites.Chest.IsRunning ? Shown(Cue.KeyButton) : FromTheMap(Cue.ChestButton)
        : AtTheCarpenter(Cue.DressTab, UpgradeBolgeUiView.DressTab) ?? Dress();

    private SceneObject? Buy(BuildingUiTekli card)
    {
        // The Sander's price is made up when the menu opens.
        if (card != sites.Sander && shell.Game.Para < card.GuncelFiyat())
        {
            return WayOut();
        }

        if (!sites.Menu.IsRunning)
        {
            return FromTheMap(Cue.BuildButton);
        }

        var tabs = sites.Menu.View;
        return card.View.IsShown ? card.View.buybutton : card == sites.Sander ? tabs._tab1 : card == sites.Plant ? tabs._tab2 : tabs._tab3;
    }

    /// <summary>The way to a tab of the carpenter's page; null once it is open, and while another page will not close.</summary>
    private SceneObject? AtTheCarpenter(Cue tab, int number) =>
        !sites.Upgrade.IsRunning || sites.Upgrade._kimdeyiz.BolgeNum != Rings.CarpenterPlot ? FromTheMap(Cue.Carpenter)
        : sites.Upgrade.View.Tabs.Current == number ? null
        : sites.Wardrobe.View._choosingPage.Active ? WayOut()
        : sites[tab];

    private Control? Dress() =>
        Shown(Cue.WearButton) ?? Shown(Cue.Hat) ?? (sites.Wardrobe.View.IsShown ? sites.Wardrobe.View.HatsTab : null);

    private SceneObject? FromTheMap(Cue cue) => shell.Game.PageAcildi ? WayOut() : sites[cue];

    private Button? WayOut() => shell.Pages.Current is { CanBeClosed: true } page ? Topmost(page.Frame).WayOut : null;

    private Control? Shown(Cue cue) => sites[cue] is Control { IsShown: true } control ? control : null;
}
