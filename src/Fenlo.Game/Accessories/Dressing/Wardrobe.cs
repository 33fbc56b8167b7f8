namespace Fenlo.Game.Accessories.Dressing;

/// <summary>The dress tab of the upgrade page: a list for each kind, and the pop-up that puts an accessory on or takes it off.</summary>
public sealed class Wardrobe
{
    private const string BonusColour = "<color=#1779F8>";

    private readonly SoundManager sound;
    private readonly Lang text;
    private readonly Func<Outfit> outfit;

    /// <summary>The accessory in the pop-up.</summary>
    private Accessory? _secilen;

    /// <param name="outfit">That of the building whose page is open.</param>
    public Wardrobe(SoundManager sound, Lang text, Func<Outfit> outfit, WardrobeView view)
    {
        (this.sound, this.text, this.outfit, View) = (sound, text, outfit, view);
        foreach (var entry in view.Lists.SelectMany(list => list.Entries))
        {
            entry.Clicked += () => ChoosenOpener(entry.Accessory);
        }

        view._choosingPage.EquipButton.Clicked += Giy;
        view._choosingPage.CloseButton.Clicked += CloseChoosen;
    }

    /// <summary>The pop-up was opened for an accessory.</summary>
    public event Action? Chosen;

    /// <summary>The pop-up's button was pressed.</summary>
    public event Action? Dressed;

    public WardrobeView View { get; }

    /// <summary>The page's building wears the accessory in the pop-up.</summary>
    private bool bunugiyiyorum => _secilen?._bunuSuanTakanVarmi == outfit();

    /// <summary>The refresh: shows the lists as they are for the page's building, without the pop-up.</summary>
    public void lateronenable()
    {
        View._choosingPage.Active = false;
        foreach (var list in View.Lists)
        {
            list.DatalariniGir(outfit());
        }
    }

    /// <summary>Opens the pop-up.</summary>
    private void ChoosenOpener(Accessory accessory)
    {
        _secilen = accessory;
        var bonus = accessory is Sapka hat
            ? $"{text.GetText(hat.Type.Building)} {text.hiziniArttir}<b>{BonusColour} +{hat.sapkaBonus()}%</color></b>"
            : $"{text.kazancartisi} <b>{BonusColour}+{accessory.paraBonus()}%</color></b>";
        View._choosingPage.Show(accessory, bonus, bunugiyiyorum);
        sound.RandomizeSfx(SoundManager._miniclick);
        Chosen?.Invoke();
    }

    /// <summary>Puts the chosen accessory on, or takes it off.</summary>
    private void Giy()
    {
        if (bunugiyiyorum)
        {
            outfit().TakeOff(_secilen!.Kind);
        }
        else
        {
            outfit().Wear(_secilen!);
        }

        sound.RandomizeSfx(SoundManager._wear);
        lateronenable();
        Dressed?.Invoke();
    }

    private void CloseChoosen()
    {
        View._choosingPage.Active = false;
        sound.RandomizeSfx(SoundManager._close);
    }
}
