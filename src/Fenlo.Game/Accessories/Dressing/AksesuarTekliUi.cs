/*
 * A button for one accessory, with a live level caption if it is a hat. AksesuarlarUi builds one
 * for each accessory, owned or not, and calls UpdateMyStatus whenever it refills its list.
 * Wardrobe opens the pop-up when the entry is clicked.
 */
namespace Fenlo.Game.Accessories.Dressing;

/// <summary>One accessory's entry in its list.</summary>
public sealed class AksesuarTekliUi : Button
{
    private static readonly Slab Plain = Theme.Tile with { Lip = 3 };
    private static readonly Slab Worn = Theme.GoldTile with { Lip = 3 };

    public AksesuarTekliUi(Accessory accessory, Lang text)
        : base("ChooseThis")
    {
        (Accessory, Height, Padding) = (accessory, 86, new(6, 2, 6, 5));
        var row = Add(new Row(new Image(accessory.Type.Icon, 72)) { Gap = 6 });
        if (accessory is Sapka)
        {
            row.Add(Widgets.Heading(size: 16).Bind(() => accessory.Level, level => $"{level} {text.leveluzun}"));
        }

        _Benimgiydigimicon = this.Badge(new Image(Icons.Tick, 28), Anchor.TopRight, overhang: -4);
        _BiriGiyiyoricon = this.Badge(new Image(Icons.FenloFace, 28), Anchor.TopRight, overhang: -4);
    }

    public Accessory Accessory { get; }

    /// <summary>The badge of an accessory that is worn at the page's building.</summary>
    public Control _Benimgiydigimicon { get; }

    /// <summary>The badge of one that is worn at another.</summary>
    public Control _BiriGiyiyoricon { get; }

    public void UpdateMyStatus(Outfit outfit)
    {
        var wearer = Accessory._bunuSuanTakanVarmi;
        // At most one badge shows: none if nobody wears it, the tick if this outfit does, the face
        // if another does.
        _Benimgiydigimicon.Active = wearer == outfit;
        _BiriGiyiyoricon.Active = wearer is not null && wearer != outfit;
        Skin = wearer == outfit ? Worn : Plain;
        // Keeps what is not owned out of sight. AksesuarlarUi reads this straight after the call
        // to find its first shown entry.
        Active = Accessory.Owned;
    }
}
