namespace Fenlo.Game.Accessories.Dressing;

public sealed class WardrobeView : Column
{
    public WardrobeView(AksesuarlarinGame accessories, SoundManager sound, Lang text)
    {
        var tabs = Add(new Tabs(sound));
        Lists = [.. AccessoryKind.All.Select(kind => Add(new AksesuarlarUi(accessories.Of(kind), text) { Grow = 1 }))];
        foreach (var (kind, list) in AccessoryKind.All.Zip(Lists))
        {
            tabs.AddTab($"Aksesuar{kind.Name}Tiklandi", Widgets.Framed(new(kind.Icon, 30)), list);
        }

        HatsTab = tabs.Children[0];
        _choosingPage = new(text);
    }

    /// <summary>In the order of <see cref="AccessoryKind.All"/>.</summary>
    public IReadOnlyList<AksesuarlarUi> Lists { get; }

    /// <summary>It covers the whole page, so the page's frame holds it.</summary>
    public AccessoryPopUp _choosingPage { get; }

    public Control HatsTab { get; }

    /// <summary>The first entry of the hats' list, once a hat is owned.</summary>
    public Button? FirstHat => Lists[0].First;
}
