namespace Fenlo.Game.Rewards.Offers;

/// <summary>The page on which a timed offer is taken or, by closing it, turned down.</summary>
public sealed class OfferPage(PageReference pages, OffersView view) : Page(pages, view)
{
    public event Action? Refused;

    protected override void Close()
    {
        Refused?.Invoke();
        base.Close();
    }
}
