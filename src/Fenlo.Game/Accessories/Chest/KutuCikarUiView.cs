/*
 * Lays out the hat chest's page: the stage with the box on top, and a foot that holds either the
 * pay buttons or the result card. The constructor builds both and ends with the result hidden.
 * KutuCikarUi then drives it: it turns butonlar off, rattles and opens Box, calls ShowResult, and
 * after a tap on cikankutu calls HideResult before it turns butonlar on again. No price is taken
 * and no hat is granted here.
 */
using Fenlo.Game.Art.Accessories;
using Fenlo.Game.Rewards.Adverts;
using static Fenlo.Game.Art.Controls.Widgets;

namespace Fenlo.Game.Accessories.Chest;

public sealed class KutuCikarUiView : PageFrame
{
    private const float StageHeight = 340;
    private const float FootHeight = 150;

    private static readonly Slab Curtain = new(0x2F8C9C, 0x1B5560, 18);

    private readonly Lang text;
    private readonly Control rays = new Image(Icons.Burst, 400) { Floats = true, Offset = new(0, -55) }.Spins(25).PopsIn(0.1f);
    private readonly Label neworlevel = Outlined(size: 26);
    private readonly Control newsBadge;
    private readonly Label level = Heading();
    private readonly CopiesBar copies = new();

    /// <summary>What the hat does.</summary>
    private readonly Label etkisi = Sentence(size: 18, align: Align.Start);

    /// <summary>By what percentage.</summary>
    private readonly Label etkiyuzdesi = new() { FontSize = 32, Colour = 0x1779F8 };

    public KutuCikarUiView(Session session)
        : base(session.Text.KutuAcTitle, session.Text.GunlukKutuAc)
    {
        text = session.Text;
        var camera = new SceneView(Box) { CornerRadius = Curtain.Radius };
        (camera.Camera.Size, camera.Camera.Focus) = (10.6f, new(0, 5.2f, 0));
        var stage = new Control(rays, camera) { Skin = Curtain, Height = StageHeight, Anchor = Anchor.AlongTop, Clips = true };
        stage.Badge(new Control(_kacanahtar) { Skin = Theme.Well, Padding = new(14, 5) }, Anchor.TopLeft, overhang: -10);

        // The 1 mirrors the single key that KutuCikarUi takes and must be changed along with it,
        // whereas the crystal price below is read from the page's own constant.
        KeyButton = new("Anahtartiklandi", Sprites.Count(Sprites.Key, 1), height: 70);
        AdvertButton = new("Reklamlatiklandi", session, height: 70);
        CrystalButton = new("Cristalletiklandi", Sprites.Count(Sprites.Crystal, KutuCikarUi.CrystalPrice), height: 70);
        // KutuCikarUi shows the key button only with a key in hand and the advert button only
        // without one, so at most two of the three are seen together.
        butonlar =
            new Row(AdvertButton, KeyButton, CrystalButton) { Height = FootHeight, Anchor = Anchor.AlongBottom, Gap = 16 }.PopsIn();

        etkisi.Grow = 1;
        var hint = Sentence(text.Desktop.TapToCollect).Pulses();
        var card = new Column(new Row(level, copies) { Gap = 12 }, new Row(etkisi, etkiyuzdesi), hint)
        {
            Skin = Theme.GoldTile,
            Height = FootHeight - 10,
            Anchor = Anchor.AlongBottom,
            Padding = new(18, 6),
            Gap = 6,
            Interactive = false,
        };
        cikankutu = new("CikanEsyaTiklandi", card.PopsIn());
        newsBadge = new(neworlevel) { Skin = Theme.Red, Padding = new(18, 6, 18, 10) };
        cikankutu.Badge(newsBadge, Anchor.TopRight, overhang: -16).PopsIn(0.1f).Pulses();
        // The body is 340 + 150 = 490 high. The buttons and the card are both anchored along its
        // bottom and share that place, so they must not be active together.
        Body.Add(new Control(stage, butonlar, cikankutu) { Height = StageHeight + FootHeight });
        // Has to come after cikankutu is set, since it switches that off.
        HideResult();
    }

    public HatReveal Box { get; } = new();

    /// <summary>How many keys the player has.</summary>
    public Label _kacanahtar { get; } = Outlined(size: 22);

    /// <summary>The pay buttons.</summary>
    public Control butonlar { get; }

    public TextButton KeyButton { get; }

    public AdvertButton AdvertButton { get; }

    public TextButton CrystalButton { get; }

    /// <summary>The result. It covers the box and the lines below it: a tap on either collects the hat.</summary>
    public Button cikankutu { get; }

    /// <param name="badge">Null for a copy that brings nothing new.</param>
    public void ShowResult(Sapka hat, string? badge)
    {
        (neworlevel.Text, newsBadge.Active) = (badge ?? "", badge is not null);
        // The page raises the hat before the reveal begins, so this is already the new level.
        level.Text = $"{text.leveluzun} {hat.Level}";
        copies.Show(hat);
        etkisi.Text = $"{text.GetText(hat.Type.Building)} {text.YapimHiziniArttir}";
        etkiyuzdesi.Text = $"+{hat.sapkaBonus()}%";
        cikankutu.Active = rays.Active = true;
    }

    /// <summary>
    /// Leaves butonlar alone, because the page brings the buttons back only after a short wait once
    /// the hat is collected.
    /// </summary>
    public void HideResult()
    {
        cikankutu.Active = rays.Active = false;
        Box.Shut();
    }
}
