using static Fenlo.Game.Art.Controls.Widgets;

namespace Fenlo.Game.Buildings.Upgrading;

public sealed class UpgradeBolgeUiView : PageFrame
{
    public const int FeedTab = 1, DressTab = 2;

    /// <summary>The card keeps one height, so that the tabs stay under the pointer.</summary>
    private const float CardHeight = 612;

    private const float WindowHeight = 196;

    /// <summary>The live view's camera: half the height of its picture, and how far above the ground it aims, in world units.</summary>
    private const float ZoomSize = 13.5f, AimHeight = 5.5f;

    /// <summary>The same for a close-up of the worker.</summary>
    private const float CloseUpSize = 6.5f, CloseUpHeight = 5.8f;

    /// <summary>The share of the way that the camera covers in a second, at its starting speed.</summary>
    private const float GlideRate = 9;

    private readonly SceneView _ZoomCamera;

    public UpgradeBolgeUiView(Node world, Lang text, SoundManager sound)
        : base("", text.upgsubtitle)
    {
        (Card.Height, Body.Gap) = (CardHeight, 8);
        _ZoomCamera = new(world) { Backdrop = Palette.Grass, CornerRadius = 13, Camera = { Size = ZoomSize } };
        _infoyem = new Row(new Image(Icons.Feeding, 36), Outlined(text.Desktop.FeedInfo, 17, Align.Start, lines: 2))
        {
            Skin = Theme.Well,
            Padding = new(12, 6),
            Margin = 8,
            Anchor = Anchor.Bottom,
            Active = false,
        }.PopsIn();
        (Left.Anchor, Left.Margin, Right.Anchor, Right.Margin) = (Anchor.Left, 8, Anchor.Right, 8);
        Body.Add(new Control(_ZoomCamera, Left, Right, _infoyem) { Skin = Theme.Well, Padding = 3, Height = WindowHeight });

        Tabs = Body.Add(new Tabs(sound));
        _yemAlani = FeedArea();
        var cycle = new Row(new Image(Icons.Clock, 32), timerkac) { Skin = Theme.Tile, Padding = new(10, 0), Width = 140 };
        _UstBilgiBolumu = Body.Add(new Row(cycle, _yemAlani) { Height = 50 });

        var upgradePage = new Column(Comparison(text), Upgrade) { Gap = 10 };
        Body.Add(new Control(upgradePage, _tab2Page, _tab3Page) { Grow = 1 });
        _tab1 = Tabs.AddTab("Tab1Clicked", text.gelistir, upgradePage);
        _tab2 = Tabs.AddTab("Tab2Clicked", text.besle, _tab2Page);
        _tab3 = Tabs.AddTab("Tab3Clicked", text.giydir, _tab3Page);
    }

    public Tabs Tabs { get; }

    public Button _tab1 { get; }

    public Button _tab2 { get; }

    public Button _tab3 { get; }

    /// <summary>The room for the feed slots: about 520 by 200.</summary>
    public Control _tab2Page { get; } = new();

    /// <summary>The room for the lists of accessories: about 520 by 260.</summary>
    public Control _tab3Page { get; } = new();

    public Button Left { get; } = IconButton("LeftRight", Icons.ArrowLeft, 50);

    public Button Right { get; } = IconButton("LeftRight", Icons.ArrowRight, 50);

    public TextButton Upgrade { get; } = new("UpgradeBtn", width: 300, height: 66);

    /// <summary>The price of the upgrade.</summary>
    public Label _upgradeUcreti => Upgrade.Caption;

    /// <summary>The cycle and the feed area, which give way to the dress tab.</summary>
    public Control _UstBilgiBolumu { get; }

    /// <summary>The length of a work cycle.</summary>
    public Label timerkac { get; } = Heading();

    /// <summary>The feed area, which holds the next three.</summary>
    public Control _yemAlani { get; }

    /// <summary>The feed level.</summary>
    public Label _yemSvy { get; } = Heading();

    /// <summary>The feed experience.</summary>
    public Label _yemExp { get; } = Outlined(size: 16);

    /// <summary>The bar of the feed experience.</summary>
    public Slider _yemSlider { get; } = ProgressBar(26, Theme.Amber.Face);

    public Button FeedInfo { get; } = new("OpenYeminfo", new Image(Icons.Info, 34));

    /// <summary>Says what feeding does.</summary>
    public Control _infoyem { get; }

    /// <summary>The level now.</summary>
    public Label simdikiLvl { get; } = Outlined(size: 19);

    /// <summary>The level after an upgrade.</summary>
    public Label sonrakiLvl { get; } = Outlined(size: 19);

    /// <summary>The income now.</summary>
    public Label _simdikazandirdigi { get; } = Outlined(size: 28);

    /// <summary>The income after an upgrade.</summary>
    public Label _sonrakazandirdigi { get; } = Outlined(size: 28);

    public void LookAt(Vector3 plot) => _ZoomCamera.Camera.Focus = plot with { Y = AimHeight };

    /// <summary>Moves the live view towards the worker while the dress tab is shown, and back to the building otherwise.</summary>
    public void Glide(Vector3 plot, Node? worker, float dt)
    {
        var (focus, size) = _tab3Page.Active && worker is not null
            ? (worker.WorldPosition with { Y = CloseUpHeight }, CloseUpSize)
            : (plot with { Y = AimHeight }, ZoomSize);
        var camera = _ZoomCamera.Camera;
        (camera.Focus, camera.Size) = (Vector3.Lerp(camera.Focus, focus, GlideRate * dt), float.Lerp(camera.Size, size, GlideRate * dt));
    }

    private Row FeedArea()
    {
        _yemSlider.Grow = 1;
        _yemSlider.Add(_yemExp);
        return new(new Image(Icons.Worm, 34), _yemSvy, _yemSlider, FeedInfo) { Skin = Theme.Tile, Padding = new(10, 0, 8, 0), Grow = 1 };
    }

    private Column Comparison(Lang text)
    {
        var caption = Sentence(text.gelistirmeSonrasi, 15, lines: 1);
        caption.Colour = Theme.Parchment;
        var arrow = new Image(Icons.ArrowRight, 40).Always(seconds => Pose.Moved(x: 3 * Ease.Wave(seconds)));
        var now = new Column(simdikiLvl, _simdikazandirdigi) { Gap = 0, Grow = 1 };
        var next = new Column(sonrakiLvl, _sonrakazandirdigi) { Gap = 0, Grow = 1 };
        return new(caption, new Row(now, arrow, next)) { Skin = Theme.Well, Padding = new(14, 6), Gap = 4, Grow = 1 };
    }
}
