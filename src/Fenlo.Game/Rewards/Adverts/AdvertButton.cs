namespace Fenlo.Game.Rewards.Adverts;

/// <summary>A button that asks for an advert. While there is a coupon, it shows that as its price instead.</summary>
public sealed class AdvertButton : TextButton
{
    /// <param name="name">The operation that makes the request.</param>
    public AdvertButton(string name, Session session, float width = 220, float height = 58)
        : base(name, skin: Theme.Blue, width: width, height: height)
    {
        var video = new Image(Icons.Video, height * 0.6f);
        Add(new Row(video, Caption) { Gap = 6 });
        Caption.Bind(() => session.Game.ReklamKuponu > 0, coupon => coupon ? Sprites.Count(Sprites.Coupon, 1) : session.Text.Reklamizle);
        Attach(new ShowWithoutCoupon(session.Game, video));
    }

    private sealed class ShowWithoutCoupon(GameManager game, Control video) : Behaviour
    {
        protected override void OnEnable() => Update(0);

        protected override void Update(float dt) => video.Active = game.ReklamKuponu <= 0;
    }
}
