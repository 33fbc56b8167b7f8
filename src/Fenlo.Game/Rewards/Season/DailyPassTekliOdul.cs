/*
 * Draws one numbered cell of the season: a picture with a count badge beside a column of two
 * buttons, a tick and a lock. DailyPassUi calls Fill once, as it is built, to set what the cell
 * pays, and CheckButton after each change of progress to choose what shows. The cell keeps no
 * progress of its own and pays nothing; it only exposes its buttons for the page to handle.
 */
using Fenlo.Game.Accessories;
using static Fenlo.Game.Art.Controls.Widgets;

namespace Fenlo.Game.Rewards.Season;

/// <summary>A single reward: one cell of the season's page.</summary>
public sealed class DailyPassTekliOdul : Row
{
    private const float ButtonWidth = 116;

    private static readonly Slab Limited = Theme.Tile with { Face = 0xF1E2FB, Edge = 0xC3A0E0 };

    private readonly Image _icon = new(null, 58);

    /// <summary>The amount of a counted reward.</summary>
    private readonly Label _nameOrAdet = Outlined(size: 18);
    private readonly Control _doneicon = new Image(Icons.Tick, 42).PopsIn(0.2f);
    private readonly Control _lockedicon = new Image(Icons.Lock, 36);

    public DailyPassTekliOdul(int number, Lang text)
    {
        (OdulNum, Grow, Padding, Gap) = (number, 1, new(10, 5, 8, 5), 4);
        _getbtn = new("GetReward", text.Topla, width: ButtonWidth, height: 42);
        _bunagecmekicin = new("BunaGecmekicinTikladim", new Row(new Image(Icons.Crystal, 22), new Image(Icons.ArrowRight, 22)) { Gap = 2 })
        {
            Skin = Theme.Amber with { Lip = 3 },
            Width = ButtonWidth,
            Height = 32,
            Padding = new(0, 0, 0, 3),
        };
        _icon.Badge(_nameOrAdet, Anchor.BottomRight, overhang: 7);
        Add(new Control(_icon) { Grow = 1 });
        Add(new Column(_getbtn, _bunagecmekicin, _doneicon, _lockedicon) { Width = ButtonWidth, Gap = 2 });
    }

    /// <summary>The reward's number, from 1.</summary>
    public int OdulNum { get; }

    public TextButton _getbtn { get; }

    /// <summary>To pass to this one: offers to skip the day.</summary>
    public Button _bunagecmekicin { get; }

    public Picture? Picture => _icon.Picture;

    public void Fill(Reward? counted, Accessory? accessory)
    {
        // A record yields a currency or an accessory but not both, so the order of the two does
        // not matter. If it yields neither, the picture is null.
        _icon.Picture = counted?.Icon ?? accessory?.Type.Icon;
        _icon.Width = _icon.Height = accessory is null ? 56 : 72;
        _nameOrAdet.Text = counted is { } reward ? $"x{reward.Amount}" : "";
    }

    /// <summary>Shows the cell as claimed, open or locked.</summary>
    public void CheckButton(SeasonProgress progress)
    {
        // Open means that the cell's turn in its column has come, due that it can also be claimed
        // now. With only cell 1 claimed and no unlock, cell 3 is open but not due, so it offers
        // the skip, while cell 5 shows the lock.
        var (claimed, open, due) = (progress.IsClaimed(OdulNum), progress.IsOpen(OdulNum), progress.MayClaim(OdulNum));
        var premium = SeasonProgress.Premium(OdulNum);
        (_doneicon.Active, _getbtn.Active, _lockedicon.Active) = (claimed, open, !claimed && !open);
        (_getbtn.Affordable, _bunagecmekicin.Active) = (due, open && !due && !premium);
        _icon.Alpha = claimed ? 0.5f : 1;
        // The order matters: a claimed or due cell of the second column looks like any other, and
        // its own skin shows only until it is due.
        Skin = claimed ? Theme.Hollow : due ? Theme.GoldTile : premium ? Limited : Theme.Tile;
    }
}
