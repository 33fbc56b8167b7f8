/*
 * Lays out three alternative contents in the body of one page: the offer with its download button,
 * a loading sign and an up-to-date message. CloudRecovery drives it through the three Show
 * methods, each of which ends in ShowOnly, so that one content replaces another. The view decides
 * nothing itself and reports clicks through its buttons.
 */
using static Fenlo.Game.Art.Controls.Widgets;

namespace Fenlo.Game.Services;

/// <summary>The data-recovery page, which shows its offer, that it is busy, or that there is nothing to fetch.</summary>
public sealed class CloudRecoveryView : PageFrame
{
    /// <summary>The texts and the download button.</summary>
    private readonly Control _verilerYazilari;
    private readonly Control failure;

    /// <summary>Shown while the data is being recovered.</summary>
    private readonly Control _veriKurtarmaLoading;

    /// <summary>Says that there is no data to recover.</summary>
    private readonly Control _kurtarilacakVeriYok;

    /// <summary>
    /// Builds all three contents but does not choose among them; CloudRecovery does so with
    /// ShowOffer whenever the page is enabled.
    /// </summary>
    public CloudRecoveryView(Lang text)
        : base(text.verititle, width: 500, close: "CloseCloudPage")
    {
        Download = new("DownloadMyData", text.veriyiindir, width: 300);
        // Sits inside the offer's column, so it is hidden together with the offer and needs no
        // place in ShowOnly.
        failure = new(Outlined(text.Desktop.CloudFailed, 18, lines: 2)) { Skin = Theme.Red with { Lip = 0, Gloss = 0 }, Padding = 10 };
        _verilerYazilari = Body.Add(new Column(
            new Image(Icons.CloudDown, 96).Always(t => Pose.Moved(y: 3 * Ease.Wave(t, 0.6f))),
            new Label(text.verisubtitle) { FontSize = 19, Colour = Theme.Ink, Lines = 4 },
            new Control(Sentence(text.verisubtitle2, lines: 6)) { Skin = Theme.Hollow, Padding = 12 },
            failure.PopsIn(),
            Download)
        { Gap = 12 });

        var spinner = new Image(Icons.Spinner, 64).Spins();
        _veriKurtarmaLoading = Body.Add(
            new Column(new Image(Icons.Cloud, 96).Pulses(), spinner, Heading(text.Desktop.Loading)) { Padding = 20 });

        var cloud = new Image(Icons.Cloud, 110);
        cloud.Badge(new Image(Icons.Tick, 56), Anchor.BottomRight, overhang: 0);
        _kurtarilacakVeriYok = Body.Add(
            new Column(cloud.PopsIn(), Heading(text.verigunceltitle, 23), Sentence(text.veriguncelsubtitle, 17, lines: 6)));
    }

    public TextButton Download { get; }

    public void ShowOffer(bool afterFailure)
    {
        // Set on every call, so that a note from an earlier failure is gone when the page is
        // opened again.
        failure.Active = afterFailure;
        ShowOnly(_verilerYazilari);
    }

    public void ShowLoading() => ShowOnly(_veriKurtarmaLoading);

    public void ShowUpToDate() => ShowOnly(_kurtarilacakVeriYok);

    /// <summary>
    /// The part has to be one of the three contents. All are switched off first, so the caller need
    /// not know which one was showing; a fourth content would have to join the chain below.
    /// </summary>
    private void ShowOnly(Control part)
    {
        _verilerYazilari.Active = _veriKurtarmaLoading.Active = _kurtarilacakVeriYok.Active = false;
        part.Active = true;
    }
}
