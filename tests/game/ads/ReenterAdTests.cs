/*
 * Checks the interstitial that appears when the player brings the game back to the foreground, and
 * the two cases where it stays away. Each test starts an AdGame, sends the foreground notice
 * through the current HostBridge, steps a few frames so that the game can act on it, and then
 * reads what the ad service is showing.
 */
using Quobb.Services;

namespace Quobb.Game.Tests;

public sealed class ReenterAdTests
{
    private static HostApplication Host => (HostApplication)HostBridge.Current.Find(HostBridge.ApplicationClass)!;

    private static List<ReenterAd> ReenterAds()
    {
        var found = new List<ReenterAd>();
        SceneObject.FindObjectsOfType(found);
        return found;
    }

    /// <summary>
    /// Counts by the logged parameters and not by event name, so whichever event carries the
    /// Comeback position adds to the number.
    /// </summary>
    private static int Comebacks(AdGame game) =>
        game.Lines.Count(l => l.Contains("jsonParams:{\"position\": \"Comeback\"}", StringComparison.Ordinal));

    [Fact]
    public void Coming_back_to_the_foreground_shows_the_comeback_interstitial_once_for_two_notices_in_a_frame()
    {
        using var game = AdGame.Start();
        game.UntilInterstitialReady();
        game.App.Steps(2);
        Assert.Single(ReenterAds());
        Assert.Equal(1, Host.ListenerCount);

        AdGame.Finish(HostBridge.Current.ReturnToForeground());
        // Both notices arrive before a frame is stepped, so nothing is showing yet. The next
        // frames must turn the pair into one request.
        AdGame.Finish(HostBridge.Current.ReturnToForeground());
        Assert.Null(game.Service.Showing);
        game.App.Steps(3);

        Assert.Equal(HouseAdKind.Interstitial, game.Service.Showing);
        Assert.Single(game.Events().FindAll(e => e == AdManager.InterstitialRequestEvent));
        // The ad's own events reach the game once the player has closed it.
        game.CloseAd();
        Assert.Equal(1, Comebacks(game));
    }

    [Fact]
    public void Coming_back_with_no_interstitial_ready_shows_nothing()
    {
        using var game = AdGame.Launch($$""" "adConfigs":[{{AdGame.Mediation}}] """);
        // Set before Configure, so that no interstitial can become ready in the two seconds that
        // follow.
        MediationService.Current.Failures.InterstitialLoad = true;
        game.Configure();
        game.Seconds(2);

        AdGame.Finish(HostBridge.Current.ReturnToForeground());
        game.App.Steps(3);

        Assert.Null(game.Service.Showing);
        Assert.DoesNotContain(AdManager.InterstitialRequestEvent, game.Events());
    }

    [Fact]
    public void With_the_return_ad_off_the_game_does_not_listen_for_the_foreground()
    {
        using var game = AdGame.Start($$""" "enableReenterAd":false,"adConfigs":[{{AdGame.Mediation}}] """);
        game.UntilInterstitialReady();

        AdGame.Finish(HostBridge.Current.ReturnToForeground());
        game.App.Steps(3);

        Assert.Empty(ReenterAds());
        Assert.Equal(0, Host.ListenerCount);
        Assert.Null(game.Service.Showing);
    }
}
