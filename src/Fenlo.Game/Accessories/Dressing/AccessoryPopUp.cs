/*
 * Presents one accessory with its bonus line and a single button that serves for both putting on
 * and taking off. Show fills in the parts from its arguments and then makes the pop-up active.
 * Wardrobe handles the clicks, hides the pop-up and works out afresh at each press whether the
 * accessory is worn.
 */
using static Fenlo.Game.Art.Controls.Widgets;

namespace Fenlo.Game.Accessories.Dressing;

/// <summary>One accessory with its bonus, and the button that puts it on or takes it off.</summary>
public sealed class AccessoryPopUp : PageFrame
{
    private readonly Lang text;

    /// <summary>The picture of the chosen accessory.</summary>
    private readonly Image _secilenicon = new Image(null, 160).Always(t => Pose.Turned(z: 3 * Ease.Wave(t, 0.5f)));
    private readonly Label _level = Heading();
    private readonly CopiesBar copies = new();
    private readonly Row progress;
    private readonly Label _bonus = Sentence(size: 19);

    public AccessoryPopUp(Lang text)
        : base(text.giydir, width: 400, close: "CloseChoosen")
    {
        this.text = text;
        Body.Add(new Control(_secilenicon) { Skin = Theme.Hollow, Padding = 6 });
        progress = Body.Add(new Row(_level, copies) { Gap = 12 });
        Body.Add(_bonus);
        Body.Add(EquipButton);
    }

    public TextButton EquipButton { get; } = new("Giy");

    public void Show(Accessory accessory, string bonus, bool worn)
    {
        (_secilenicon.Picture, _bonus.Text) = (accessory.Type.Icon, bonus);
        (EquipButton.Caption.Text, EquipButton.Skin) = worn ? (text.Cikar, Theme.Red) : (text.Giy, Theme.Green);
        // Only hats gather copies and levels, so for other kinds the row is hidden and keeps its
        // old text unseen.
        progress.Active = accessory is Sapka;
        if (accessory is Sapka hat)
        {
            _level.Text = $"{hat.Level} {text.levelkisa}";
            copies.Show(hat);
        }

        Active = true;
    }
}
