/*
 * Follows interstitials and banners through their normal life: load, show, click and close or
 * hide. MediationGame steps the frames, taps objects by name and collects the raised events in
 * Heard. An ad can only be shown after its load has finished, so WaitForLoads comes between the
 * two.
 */
using System.Numerics;

namespace Quobb.Services.Tests.Mediation;

public sealed class InterstitialAndBannerTests
{
    [Fact]
    public void An_interstitial_loads_opens_takes_a_click_on_its_picture_and_closes_with_its_button()
    {
        using var game = new MediationGame();
        game.Service.LoadInterstitial();
        game.WaitForLoads();
        Assert.True(game.Service.IsInterstitialReady);

        game.Service.ShowInterstitial();
        game.Step(30);
        // An interstitial has no countdown, and an object that does not exist counts as hidden.
        Assert.False(SceneObject.Find("HouseAdCountdown")?.ActiveInHierarchy ?? false);
        Assert.Equal("AD", game.TextOf("HouseAdTag"));
        Assert.NotEqual("", game.TextOf("HouseAdHeadline"));
        // A click on the picture leaves the ad open, which is why the close button can still be
        // tapped.
        game.Tap("HouseAdPicture");
        game.Tap("HouseAdClose");
        game.Step();

        Assert.Null(game.App.Front);
        Assert.False(game.Service.IsInterstitialReady);
        // Compares the full list in order. The rewarded video comes first although the test never
        // asks for it, because it loads by itself.
        Assert.Equal(
            [
                "rewarded available True",
                "interstitial ready",
                "interstitial opened",
                "interstitial shown",
                "interstitial clicked",
                "interstitial closed",
            ],
            game.Heard
        );
    }

    [Fact]
    public void The_ads_take_turns_with_their_pictures()
    {
        using var game = new MediationGame();
        var headlines = new List<string>();
        // Four rounds show a rotation of three: the first three headlines differ and the fourth
        // equals the first.
        for (var i = 0; i < 4; i++)
        {
            game.Service.LoadInterstitial();
            game.WaitForLoads();
            game.Service.ShowInterstitial();
            game.Step();
            headlines.Add(game.TextOf("HouseAdHeadline"));
            game.Press(Key.Escape);
        }

        Assert.Equal(3, headlines.Take(3).Distinct().Count());
        Assert.Equal(headlines[0], headlines[3]);
    }

    /// <summary>
    /// The last two numbers are the expected size: 820 by 72 is kept, 1920 by 400 is cut to the
    /// largest allowed, and 0 by 0 becomes 640 by 64.
    /// </summary>
    [Theory]
    [InlineData(BannerPosition.Bottom, 820, 72, 820, 72)]
    [InlineData(BannerPosition.Top, 640, 100, 640, 100)]
    [InlineData(BannerPosition.Bottom, 1920, 400, BannerSize.MostWidth, BannerSize.MostHeight)]
    [InlineData(BannerPosition.Top, 0, 0, 640, 64)]
    public void The_banner_loads_shows_as_a_slim_strip_at_its_edge_raises_its_click_and_hides(
        int position,
        int askedWidth,
        int askedHeight,
        int width,
        int height
    )
    {
        using var game = new MediationGame();
        game.Service.LoadBanner(BannerSize.Custom(askedWidth, askedHeight), position);
        // Asking before the load has finished shows nothing, so the banner has to be asked for
        // again afterwards.
        game.Service.DisplayBanner();
        Assert.False(game.Service.IsBannerShown);
        game.WaitForLoads();
        Assert.Contains("banner loaded", game.Heard);

        game.Service.DisplayBanner();
        game.Step();
        Assert.True(game.Service.IsBannerShown);
        // Unlike a full-screen ad, a banner does not take the front, so the game beneath stays in
        // play.
        Assert.Null(game.App.Front);
        var strip = SceneObject.Find("HouseAdBannerStrip")!.RectTransform!;
        Span<Vector3> corners = stackalloc Vector3[4];
        strip.GetWorldCorners(corners);
        // Corner 0 is the bottom left and corner 2 the top right. Equal margins on both sides mean
        // the strip is centred.
        Assert.Equal((Screen.Width - width) / 2f, corners[0].X, 0.01f);
        Assert.Equal((Screen.Width + width) / 2f, corners[2].X, 0.01f);
        // At the top the strip's lower edge sits its own height below the screen's upper edge; at
        // the bottom it sits at 0.
        Assert.Equal(position == BannerPosition.Top ? Screen.Height - height : 0f, corners[0].Y, 0.01f);
        Assert.Equal(height, corners[2].Y - corners[0].Y, 0.01f);

        game.Tap("HouseAdBannerStrip");
        game.Step();
        Assert.Equal(1, game.Heard.Count(e => e == "banner clicked"));

        game.Service.HideBanner();
        game.Step();
        Assert.False(game.Service.IsBannerShown);
        Assert.Null(SceneObject.Find("HouseAdBannerStrip"));
    }
}
