namespace Fenlo.Game.Localisation;

/// <summary>The texts that the desktop needs beside the catalogue: save notices, hints, plain buttons and the privacy panels.</summary>
public sealed record DesktopTexts
{
    /// <summary>"Your save was damaged, so its backup was loaded."</summary>
    public required string SaveRestored { get; init; }

    /// <summary>"Your save was damaged and there is no backup. A new game begins."</summary>
    public required string SaveLost { get; init; }

    /// <summary>"The game could not be saved. The disk may be full or read-only."</summary>
    public required string SaveFailed { get; init; }

    /// <summary>"Wood Center"</summary>
    public required string OdunMerkezi { get; init; }

    /// <summary>"Loading"</summary>
    public required string Loading { get; init; }

    /// <summary>"Done"</summary>
    public required string Done { get; init; }

    /// <summary>"Cancel"</summary>
    public required string Cancel { get; init; }

    /// <summary>"Close"</summary>
    public required string Close { get; init; }

    /// <summary>"OK"</summary>
    public required string Ok { get; init; }

    /// <summary>"Tap two plots to swap them"</summary>
    public required string MoveHint { get; init; }

    /// <summary>"Tap a free plot to build on"</summary>
    public required string PlaceHint { get; init; }

    /// <summary>"No free plot"</summary>
    public required string NoFreePlot { get; init; }

    /// <summary>"Each feed level makes the worker 5% faster."</summary>
    public required string FeedInfo { get; init; }

    /// <summary>"No feed left. Dig for more at the Sand Dune."</summary>
    public required string NoFeed { get; init; }

    /// <summary>"Nothing to wear yet"</summary>
    public required string NothingOwned { get; init; }

    /// <summary>"No more hats to find"</summary>
    public required string NoMoreHats { get; init; }

    /// <summary>"Play"</summary>
    public required string Play { get; init; }

    /// <summary>"Drop"</summary>
    public required string Drop { get; init; }

    /// <summary>"Dig"</summary>
    public required string Dig { get; init; }

    /// <summary>"Tap to collect"</summary>
    public required string TapToCollect { get; init; }

    /// <summary>"Rare"</summary>
    public required string Rare { get; init; }

    /// <summary>"Unavailable"</summary>
    public required string Unavailable { get; init; }

    /// <summary>"Upload now"</summary>
    public required string UploadNow { get; init; }

    /// <summary>"The cloud request failed. Please try again."</summary>
    public required string CloudFailed { get; init; }

    /// <summary>"The fenlos at work"</summary>
    public required string InterludeTitle { get; init; }

    /// <summary>"Reward in"</summary>
    public required string RewardIn { get; init; }

    /// <summary>"About ads"</summary>
    public required string ConsentTitle { get; init; }

    /// <summary>"Ads in Fenlo are short scenes of our own. They fetch nothing and send nothing. Allow personalized ads?"</summary>
    public required string ConsentBody { get; init; }

    /// <summary>"Allow"</summary>
    public required string Allow { get; init; }

    /// <summary>"Decline"</summary>
    public required string Decline { get; init; }

    /// <summary>"Your privacy"</summary>
    public required string PrivacyTitle { get; init; }

    /// <summary>"Your village is saved on this computer, and in the cloud only if you turn that on. Ads collect no data."</summary>
    public required string PrivacyBody { get; init; }

    /// <summary>"Personalized ads"</summary>
    public required string PersonalisedAdverts { get; init; }

    /// <summary>"Consent options"</summary>
    public required string ConsentOptions { get; init; }

    /// <summary>"Advertiser privacy"</summary>
    public required string AdvertiserPrivacy { get; init; }

    /// <summary>"Ad mediation privacy"</summary>
    public required string MediationPrivacy { get; init; }

    /// <summary>"Ad network privacy"</summary>
    public required string AdNetworkPrivacy { get; init; }

    /// <summary>"Privacy Policy"</summary>
    public required string PrivacyPolicy { get; init; }

    /// <summary>"Terms of Use"</summary>
    public required string Terms { get; init; }

    /// <summary>"Agree"</summary>
    public required string Agree { get; init; }

    /// <summary>"Accept"</summary>
    public required string Accept { get; init; }

    /// <summary>"A game by the Fenlo makers"</summary>
    public required string Credit { get; init; }
}
