/*
 * Builds the banner, interstitial, rewarded advert, consent form and mediation debugger, and gives
 * them to one HouseMediation that runs them. Each builder makes a view and adds to it a component
 * holding the parts it needs, such as the close button. The component's Object then goes on a
 * canvas: the banner on its own, the rest together on another. Build also hands out the banner
 * backing and the curtain, which HouseMediation isn't given, so the caller must control them.
 */
using Brevant.Pivotry;
using static Tidekeep.Content.PublisherWidgets;
using static Tidekeep.Content.Widgets;

namespace Tidekeep.Content;

/// <summary>The game's own adverts, and the other screens of the offline mediation.</summary>
internal static class AdvertScreens
{
    private const string Slogan = "Hold the tower. Turn the tide.";
    private const float RewardSeconds = 5;

    // The game keeps the bottom 48 units free of controls.
    private static readonly Vector2 BannerSize = new(320, 40);

    /// <param name="curtain">Announces an interstitial. It takes no clicks, since it may wait on a stopped clock.</param>
    public static SceneObject Build(out HouseMediation mediation, out Image bannerBacking, out Image curtain)
    {
        // Shares its placing with the banner itself, so the two always coincide.
        bannerBacking = InBannerPlace(Box(Theme.Pill with { Radius = 12 })).Named("Banner backing");
        curtain = Box(Theme.Shade,
            Box(Theme.Pill with { Fill = Theme.Ink }, Translated("A short break…", Theme.Title)).Sized(380, 84))
        .Named("Curtain");
        var banner = Banner();
        // With no reward there is no footer either, and the dialog ends with the slogan.
        var interstitial = FullScreen("Interstitial", reward: null);
        // Arguments are evaluated from left to right, so Reward has set progress by the time it is
        // passed on as the footer. The two can't be swapped.
        var rewarded = FullScreen("Rewarded", Reward(out var progress), progress);
        var (consent, debugger) = (ConsentForm(), DebugScreens.MediationDebugger());
        mediation = new HouseMediation
        {
            Banner = banner,
            Interstitial = interstitial,
            Rewarded = rewarded,
            ConsentForm = consent,
            Debugger = debugger,
        };

        // Order in the advert canvas is depth: the curtain lies under both full-screen adverts, so
        // an advert that opens covers it.
        return new SceneObject("Adverts").With(mediation).With(
            new Canvas("Banner canvas", BannerOrder, Theme.ReferenceSize).With(bannerBacking, banner.Object),
            new Canvas("Advert canvas", SdkOrder, Theme.ReferenceSize)
                .With(consent.Object, debugger.Object, curtain, interstitial.Object, rewarded.Object));
    }

    /// <summary>
    /// A negative offset moves up, so the strip takes the units from 3 to 43 above the bottom edge,
    /// inside the 48 kept free. Returning T lets the caller keep the element's own type.
    /// </summary>
    private static T InBannerPlace<T>(T element) where T : UiElement =>
        element.Sized(BannerSize.X, BannerSize.Y).Anchored(Anchors.Bottom, 0, -3);

    private static HouseBanner Banner()
    {
        // The negative gap draws the name and the slogan closer together, to fit the low strip.
        var creative = new Button { Name = "house-strip", ShowsFeedback = false, Padding = new Edges(10, 0) }.With(
            Row(8,
                Icon(PublisherArt.Keep, 34),
                Column(-3,
                    Label("TIDEKEEP", Theme.Outlined(14, Theme.Gold).Left),
                    Translated(Slogan, Theme.Outlined(13).Left)),
                Translated("AD", Theme.Caption.Right with { Size = 10, Color = Theme.Sand }).Sized(52, 14)));
        // Only the inner button starts switched off. The component sits on the layer around it,
        // which stays on. View and Creative are the same button, as the whole strip is the advert.
        return Layer(InBannerPlace(creative).SwitchedOff()).Named("Banner")
            .Add(new HouseBanner { View = creative, Creative = creative });
    }

    /// <summary>
    /// Makes both kinds of full-screen advert. A reward needs its progress rows passed as the
    /// footer too, or its gauge and messages would be on no screen.
    /// </summary>
    private static HouseFullScreenAd FullScreen(string name, HouseReward? reward, params UiElement[] footer)
    {
        var view = Popup(
            Dialog(Translated("ADVERT", Theme.Title), Theme.Quiet,
                [Poster().As(out var poster), Translated(Slogan, Theme.Heading with { Size = 22 }), .. footer])
            .With(CloseButton().As(out var close)));
        return Layer(view).Named(name)
            .Add(new HouseFullScreenAd { View = view, Creative = poster, Close = close, Reward = reward });
    }

    /// <summary>
    /// Painted from back to front. The sea is two boxes: a rounded one 60 high, which follows the
    /// poster's lower corners, and a square one raised by 30, which covers the rounded top and
    /// brings a flat waterline to 30 + 90 = 120. Moving one box means moving the other.
    /// </summary>
    private static Button Poster() =>
        new Button(new BoxSprite(Color.Hex(0x9AD8FF), 16)) { Name = "house-poster", Height = 340, ShowsFeedback = false }.With(
            Icon(PublisherArt.Cloud, 96).Anchored(Anchors.Left, 22, -50),
            Icon(PublisherArt.Cloud, 72).Anchored(Anchors.Right, -30, -22),
            Box(new BoxSprite(Theme.Blue, 16)).Sized(Extent.Fill, 60).Anchored(Anchors.Bottom),
            Box(new BoxSprite(Theme.Blue, 0)).Sized(Extent.Fill, 90).Anchored(Anchors.Bottom, 0, -30),
            Icon(PublisherArt.Ripple, 44).Anchored(Anchors.BottomLeft, 24, -6),
            Icon(PublisherArt.Ripple, 44).Anchored(Anchors.BottomRight, -28, -2),
            Icon(PublisherArt.Boat, 72).Anchored(Anchors.BottomLeft, 16, -76),
            Icon(PublisherArt.Boat, 54).Anchored(Anchors.BottomRight, -26, -94),
            Icon(PublisherArt.Keep, 240).Anchored(Anchors.Bottom, 0, -14),
            Label("TIDEKEEP", Theme.Outlined(52, Theme.Gold)).Anchored(Anchors.Top, 0, 12));

    /// <summary>
    /// Returns the reward's logic and hands out its view separately, because the view goes into the
    /// dialog while the logic goes to the advert.
    /// </summary>
    private static HouseReward Reward(out UiElement progress)
    {
        // Both messages start in the column. Choosing between them is left to HouseReward, which
        // gets them both.
        progress = Column(4,
            Bar(Theme.Green, out var gauge).Sized(Extent.Fill, 22),
            Translated("Keep watching for your reward", Theme.Body).As(out var watching),
            Translated("Reward earned!", Theme.Strong with { Color = Theme.Green.Darker(0.3f) }).As(out var earned));
        return new HouseReward(RewardSeconds, gauge, watching, earned);
    }

    /// <summary>
    /// Both answers have the same style and size, so neither is pushed. The buttons caught by As
    /// are set before Add reads them, since C# evaluates the popup first.
    /// </summary>
    private static HouseConsentForm ConsentForm() => Popup(
            Dialog(Translated("PRIVACY", Theme.Title), Theme.Secondary,
                Icon(PublisherArt.Shield, 64),
                Paragraph("Tidekeep shows only its own adverts. They are the same for everyone.", Theme.Body, lines: 2),
                Paragraph("Would you allow personalised adverts?", Theme.Strong, lines: 2),
                Row(
                    TranslatedButton("DECLINE", Theme.Secondary).As(out var decline),
                    TranslatedButton("ACCEPT", Theme.Secondary).As(out var accept)),
                ListItem("Privacy page", Translated("Read the privacy page", Theme.Strong))
                    .Sized(Extent.Fill, 46).As(out var page))
            .Named("Consent form"))
        .Add(new HouseConsentForm { Accept = accept, Decline = decline, PrivacyPage = page });
}
