namespace Fenlo.Game.Accessories.Dressing;

/// <summary>The list of the owned accessories of one kind.</summary>
public sealed class AksesuarlarUi : Control
{
    private const int PerRow = 3;

    private readonly Grid _myContent;
    private readonly ScrollList scroll;
    private readonly Control emptyNote;

    public AksesuarlarUi(IReadOnlyList<Accessory> accessories, Lang text)
    {
        (Skin, Padding) = (Theme.Hollow, 8);
        Entries = [.. accessories.Select(accessory => new AksesuarTekliUi(accessory, text))];
        _myContent = new(PerRow, Entries);
        scroll = Add(new ScrollList(_myContent));
        emptyNote =
            Add(new Column(new Image(accessories[0].Kind.Icon, 64) { Alpha = 0.5f }, Widgets.Sentence(text.Desktop.NothingOwned, 19)));
    }

    /// <summary>One for each accessory, owned or not, by number.</summary>
    public IReadOnlyList<AksesuarTekliUi> Entries { get; }

    /// <summary>The entry that is shown first, if any is.</summary>
    public AksesuarTekliUi? First { get; private set; }

    /// <summary>Fills the list: what this outfit has on comes first, and the rest follow by number.</summary>
    public void DatalariniGir(Outfit outfit)
    {
        var before = First;
        First = null;
        foreach (var entry in Entries.OrderBy(entry => entry.Accessory._bunuSuanTakanVarmi != outfit))
        {
            _myContent.Add(entry).UpdateMyStatus(outfit);
            First ??= entry.Active ? entry : null;
        }

        emptyNote.Active = First is null;
        if (First != before)
        {
            scroll.Scroll = 0;
        }
    }
}
