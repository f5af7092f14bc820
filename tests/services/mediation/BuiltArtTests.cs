/*
 * Shows the house ads over the built content and checks that nothing they draw is missing. It
 * finds the content folder by walking up from the test binaries, runs an App on it with a
 * temporary data folder, and shows three interstitials and then the banner. Missing art is caught
 * in two ways: by warnings in the log and by images left without a sprite.
 */
namespace Quobb.Services.Tests.Mediation;

/// <summary>The house ads over the built content: every picture they name is there.</summary>
public sealed class BuiltArtTests
{
    /// <summary>
    /// Returns null once the root of the drive is passed without a match.
    /// </summary>
    private static string? BuiltContent()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "artifacts", "content");
            // Looks for the index file and not just the folder, so a content folder without it is
            // passed over.
            if (File.Exists(Path.Combine(candidate, "sprites.json")))
                return candidate;
        }
        return null;
    }

    [Fact]
    public void Every_full_screen_ad_and_the_banner_find_their_pictures_and_font_in_the_built_content()
    {
        var content = BuiltContent();
        Assert.True(content is not null, "the test needs the built content: dotnet build first");
        var data = Directory.CreateTempSubdirectory("quobb-houseads-test-");
        try
        {
            // Declared inside the try, so the app is disposed before the finally block deletes its
            // data folder.
            using var app = new App(
                new AppOptions
                {
                    DataFolder = data.FullName,
                    ContentFolder = content,
                    Catalog = new Catalog(),
                }
            );
            var warnings = new List<string>();
            // Attached before the ads are loaded, so that warnings raised while loading are caught
            // too.
            app.Log.AddSink(entry =>
            {
                if (entry.Level >= LogLevel.Warning)
                    warnings.Add(entry.Message);
            });
            var service = MediationService.Current;
            service.Init("test-key", MediationAdUnits.Interstitial, MediationAdUnits.Banner);
            SceneObject.Instantiate(MediationService.EventReceiver);
            service.LoadBanner(BannerSize.Smart, BannerPosition.Bottom);
            var unsprited = new List<string>();
            // Three turns cover the whole rotation, since the fourth ad repeats the first.
            for (var turn = 0; turn < 3; turn++)
            {
                service.LoadInterstitial();
                // Loading takes time, and 70 frames let it finish before the show.
                Step(app, 70);
                service.ShowInterstitial();
                Step(app, 2);
                // Must run while the ad is open, as closing it takes its objects off the screen.
                unsprited.AddRange(Unsprited("HouseAd"));
                Assert.Equal("AD", SceneObject.Find("HouseAdTag")!.GetComponentInChildren<Text>()!.Content);
                service.CloseAd();
            }
            service.DisplayBanner();
            Step(app, 2);
            unsprited.AddRange(Unsprited("HouseAdBanner"));

            Assert.Empty(warnings);
            // The backdrop is a plain dim veil on purpose.
            Assert.Equal(["HouseAdBackdrop", "HouseAdBackdrop", "HouseAdBackdrop"], unsprited);
            var texts = new List<Text>();
            // Inactive texts are included, so a font missing from a hidden label is found as well.
            SceneObject.Find("HouseAdBanner")!.GetComponentsInChildren(texts, includeInactive: true);
            // Assert.All passes on an empty list, so this makes sure there is something to check.
            Assert.NotEmpty(texts);
            Assert.All(texts, text => Assert.Equal("Fonts/Quicksand-Bold", text.Font?.Path));
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static void Step(App app, int frames)
    {
        for (var i = 0; i < frames; i++)
            app.Step();
    }

    /// <summary>
    /// Names the images under the root that have no sprite; a root that is not in the scene throws.
    /// </summary>
    private static IEnumerable<string> Unsprited(string root)
    {
        var images = new List<Image>();
        SceneObject.Find(root)!.GetComponentsInChildren(images);
        return images.Where(i => i.Sprite is null).Select(i => i.Name);
    }
}
