using Fenlo.Game.Art;
using Fenlo.Game.Art.Accessories;
using Fenlo.Game.Art.Controls;
using Fenlo.Game.Core;
using Fenlo.Game.Localisation;
using Fenlo.Game.Rewards.Adverts;
using Fenlo.Platform.Ui;
using static Fenlo.Game.Art.Controls.Widgets;

namespace Fenlo.Game.Accessories.Chest;

public sealed class KutuCikarUiView : PageFrame
{
    private const float StageHeight = 340;
    private const float FootHeight = 150;

    private static readonly Slab Curtain = new(0x2F8C9C, 0x1B5560, 18);

    private readonly Lang text;
    private readonly Control rays = new Image(Icons.Burst, 400) { Floats = true, Offset = new(0, -55) }.Spins(25).PopsIn(0.1f);
    private readonly Label news = Outlined(size: 26);
    private readonly Control newsBadge;
    private readonly Label level = Heading();
    private readonly CopiesBar copies = new();
    private readonly Label effect = Sentence(size: 18, align: Align.Start);
    private readonly Label percent = new() { FontSize = 32, Colour = 0x1779F8 };

    public KutuCikarUiView(Session session)
        : base(session.Text.KutuAcTitle, session.Text.GunlukKutuAc)
    {
        text = session.Text;
        var camera = new SceneView(Box) { CornerRadius = Curtain.Radius };
        (camera.Camera.Size, camera.Camera.Focus) = (10.6f, new(0, 5.2f, 0));
        var stage = new Control(rays, camera) { Skin = Curtain, Height = StageHeight, Anchor = Anchor.AlongTop, Clips = true };
        stage.Badge(new Control(KeyCount) { Skin = Theme.Well, Padding = new(14, 5) }, Anchor.TopLeft, overhang: -10);

        KeyButton = new("Anahtartiklandi", Sprites.Count(Sprites.Key, 1), height: 70);
        AdvertButton = new("Reklamlatiklandi", session, height: 70);
        CrystalButton = new("Cristalletiklandi", Sprites.Count(Sprites.Crystal, KutuCikarUi.CrystalPrice), height: 70);
        PayButtons =
            new Row(AdvertButton, KeyButton, CrystalButton) { Height = FootHeight, Anchor = Anchor.AlongBottom, Gap = 16 }.PopsIn();

        effect.Grow = 1;
        var card = new Column(new Row(level, copies) { Gap = 12 }, new Row(effect, percent), Sentence(text.Desktop.TapToCollect).Pulses())
        {
            Skin = Theme.GoldTile,
            Height = FootHeight - 10,
            Anchor = Anchor.AlongBottom,
            Padding = new(18, 6),
            Gap = 6,
            Interactive = false,
        };
        Result = new("CikanEsyaTiklandi", card.PopsIn());
        newsBadge = Result.Badge(new Control(news) { Skin = Theme.Red, Padding = new(18, 6, 18, 10) }, Anchor.TopRight, overhang: -16);
        newsBadge.PopsIn(0.1f).Pulses();
        Body.Add(new Control(stage, PayButtons, Result) { Height = StageHeight + FootHeight });
        HideResult();
    }

    public HatReveal Box { get; } = new();

    public Label KeyCount { get; } = Outlined(size: 22);

    public Control PayButtons { get; }

    public TextButton KeyButton { get; }

    public AdvertButton AdvertButton { get; }

    public TextButton CrystalButton { get; }

    /// <summary>It covers the box and the lines below it: a tap on either collects the hat.</summary>
    public Button Result { get; }

    /// <param name="badge">Null for a copy that brings nothing new.</param>
    public void ShowResult(Sapka hat, string? badge)
    {
        (news.Text, newsBadge.Active) = (badge ?? "", badge is not null);
        level.Text = $"{text.leveluzun} {hat.Level}";
        copies.Show(hat);
        effect.Text = $"{text.GetText(hat.Type.Building)} {text.YapimHiziniArttir}";
        percent.Text = $"+{hat.sapkaBonus()}%";
        Result.Active = rays.Active = true;
    }

    public void HideResult()
    {
        Result.Active = rays.Active = false;
        Box.Shut();
    }
}
