/*
 * Draws the dig page and holds its buttons, while YemGenelUi handles their clicks and decides when
 * a dig may run. The looks follow one another from ShowReady to ShowDigging to ShowCatch, and the
 * tap on the catch leads back to ShowReady. These three methods switch the catch, the hint, the
 * progress bar and the scene. The dig button and the panel for no rights are switched by
 * YemGenelUi at each refresh instead.
 */
using Fenlo.Game.Art.Fenlos;
using Fenlo.Game.Rewards.Adverts;
using static Fenlo.Game.Art.Controls.Widgets;

namespace Fenlo.Game.Production.Feed;

public sealed class YemGenelUiView : PageFrame
{
    private readonly DigSite site = new();

    /// <summary>The shovels that stand for the rights.</summary>
    private readonly Image[] _haklar =
        [.. Enumerable.Range(0, YemManager.FullRights).Select(_ => new Image(Icons.Shovel, 42).PopsIn(0.2f))];

    /// <summary>The catch's picture.</summary>
    private readonly Image _yakananResim = new(null, 104);

    /// <summary>The catch's experience.</summary>
    private readonly Label _yakalananCan = Outlined(size: 24);
    private readonly Control hint;
    private readonly Slider progress = ProgressBar(28, Theme.Amber.Face);

    public YemGenelUiView(Session session)
        : base(session.Text.YemTitle)
    {
        var text = session.Text;
        var picture = Body.Add(new SceneView(site) { Height = 300, Backdrop = DigSite.Sand, CornerRadius = 16 });
        (picture.Camera.Focus, picture.Camera.Size) = (new(0, 4.6f, 0), 10);
        yakalananitem = picture.Add(Catch());

        var clock = new Row(new Image(Icons.Clock, 30), showtime) { Skin = Theme.Well, Width = 140, Height = 50 };
        clock.Margin = new(14, 0, 0, 0);
        Body.Add(new Row([.. _haklar.Select(Framed), clock]));
        Body.Add(Sentence(text.Her30DakikadaBirYem));

        _yakalaBtn = new TextButton("itemYakala", text.Desktop.Dig, width: 260, height: 72).PopsIn();
        hint = new Row(Heading(text.Desktop.TapToCollect, 24), new Image(Icons.ArrowUp, 36)).Pulses();
        Advert = new("Reklamizle", session, width: 190);
        var offer = new Column(Heading(text.HakKalmadi, 20, Align.Start), _kisabirreklamtext) { Grow = 1, Gap = 2 };
        _showHakKalmadi = new Row(offer, Advert) { Skin = Theme.GoldTile, Padding = new(14, 6) }.PopsIn();
        progress.Width = 260;
        // The bar runs for DigSite.DigSeconds, but YemGenelUi shows the catch after its own waits
        // of 0.2 and 1.7 seconds, so a change to either timing needs a look at the other.
        progress.Animator.Once(nameof(ShowDigging), DigSite.DigSeconds, done => progress.Value = done);
        // These four can share one place because they take turns: the button while rights remain,
        // the bar during a dig, the hint with a catch, and the panel once rights run out.
        Body.Add(new Control(_yakalaBtn, progress, hint, _showHakKalmadi) { Height = 100 });
    }

    /// <summary>The dig button.</summary>
    public TextButton _yakalaBtn { get; }

    /// <summary>The catch.</summary>
    public Button yakalananitem { get; }

    /// <summary>The panel that says that no rights are left, and offers one for an advert.</summary>
    public Control _showHakKalmadi { get; }

    /// <summary>The wording of that offer.</summary>
    public Label _kisabirreklamtext { get; } = Sentence(size: 15, align: Align.Start, lines: 3);

    public AdvertButton Advert { get; }

    /// <summary>The countdown to the next right.</summary>
    public Label showtime { get; } = Outlined(size: 23);

    /// <summary>Shows a shovel for each right.</summary>
    public void Hakiconac(int rights)
    {
        // With 3 rights the first three of five shovels show. Rights above FullRights, which
        // adverts can give, light all five and no more.
        for (var i = 0; i < _haklar.Length; i++)
        {
            _haklar[i].Active = i < rights;
        }
    }

    /// <summary>
    /// Also runs when the page opens, so it has to clear whatever an interrupted dig left on show.
    /// </summary>
    public void ShowReady()
    {
        yakalananitem.Active = hint.Active = progress.Active = false;
        site.Rest();
    }

    /// <summary>
    /// Does not hide an earlier catch or its hint; ShowReady must have done so before.
    /// </summary>
    public void ShowDigging()
    {
        progress.Active = true;
        progress.Animator.Play(nameof(ShowDigging));
        site.Dig();
    }

    /// <summary>
    /// The kind is an index into Icons.Feed, and the star shows its experience: kind 6 shows 7.
    /// </summary>
    public void ShowCatch(int kind)
    {
        (_yakananResim.Picture, _yakalananCan.Text) = (Icons.Feed[kind], $"{YemManager.Experience(kind)}");
        (yakalananitem.Active, hint.Active, progress.Active) = (true, true, false);
        site.Cheer();
    }

    /// <summary>It springs out of the hole and hovers over it.</summary>
    private Button Catch()
    {
        _yakananResim.Always(t => Pose.Turned(z: 8 * Ease.Wave(t, 1.4f)));
        var button = new Button("YakalananTikla") { Width = 136, Height = 140 };
        button.Badge(new Image(Icons.Burst, 240).Spins(40), Anchor.Centre);
        button.Add(new Control(_yakananResim) { Skin = Theme.Card with { Radius = 68, Lip = 4 } });
        button.Badge(new Image(Icons.Star, 60), Anchor.BottomRight, overhang: 14).Add(_yakalananCan);
        (button.Anchor, button.Offset) = (Anchor.Centre, new(84, -26));
        return button.WhenShown(0.25f, risen => Pose.Moved(y: 100 * (1 - Ease.Out(risen))) + Pose.Scaled(Ease.Pop(risen)));
    }
}
