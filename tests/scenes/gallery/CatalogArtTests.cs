/*
 * Checks that the art named in code exists in the built content and that the templates draw with
 * it. The tests read artifacts/content, so the content build must have run first; otherwise they
 * fail for want of files. The last two show templates in the gallery scene and inspect the
 * renderers found under each "Gallery " object.
 */
using System.Reflection;
using System.Text.Json;

namespace Quobb.Scenes.Tests.Gallery;

public sealed class CatalogArtTests
{
    [Fact]
    public void Every_sprite_that_code_names_is_in_the_built_index()
    {
        var index = Path.Combine(SceneGame.RepositoryRoot(), "artifacts", "content", "sprites.json");
        using var document = JsonDocument.Parse(File.ReadAllText(index));
        var sprites = document.RootElement.GetProperty("sprites");
        var sheets = document.RootElement.GetProperty("sheets");

        // Collects the string constants of the public types nested in Sprites by reflection, so a
        // new constant is covered without a change here. A path counts as present if it names a
        // sprite or a whole sheet.
        var missing = typeof(Sprites)
            .GetNestedTypes()
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Where(field => field.IsLiteral && field.FieldType == typeof(string))
            .Select(field => (string)field.GetRawConstantValue()!)
            .Where(path => !sprites.TryGetProperty(path, out _) && !sheets.TryGetProperty(path, out _))
            .ToList();

        Assert.Empty(missing);
    }

    [Fact]
    public void Every_template_stands_in_its_gallery_drawn_and_without_an_error()
    {
        using var game = new SceneGame(TemplateGallery.Name, builtContent: true);
        var errors = new List<string>();
        // Added before the first template is shown, so that errors from building one are caught as
        // well as those from the frames after it.
        game.App.Log.AddSink(entry =>
        {
            if (entry.Level >= LogLevel.Error)
                errors.Add(entry.Message);
        });
        var catalog = game.App.Resources.Catalog;

        foreach (var folder in TemplateGallery.Folders(catalog))
            game.App.WithCurrent(() => TemplateGallery.Show(game.App, folder));
        game.Run(1f);

        Assert.Empty(errors);
        foreach (var path in catalog.TemplatePaths)
        {
            var shown = game.Find("Gallery " + path);
            var renderers = new List<Renderer>();
            shown.GetComponentsInChildren(renderers);
            var graphics = new List<Graphic>();
            shown.GetComponentsInChildren(graphics);
            Assert.True(renderers.Count + graphics.Count > 0, $"the template '{path}' draws nothing");
        }
    }

    [Fact]
    public void An_effect_that_plays_once_is_still_in_flight_when_its_gallery_is_drawn()
    {
        using var game = new SceneGame(TemplateGallery.Name, builtContent: true);
        game.App.WithCurrent(() => TemplateGallery.Show(game.App, "GameSceneRes/Prefabs/Effects"));
        game.Run(1f);

        foreach (var path in new[] { SplashTemplate.Path, PlayerTemplates.AcornPieces })
        {
            var renderers = new List<SpriteRenderer>();
            game.Find("Gallery " + path).GetComponentsInChildren(renderers);
            // Being there isn't enough: after one second at least one piece must still be more
            // than half opaque and not shrunk to almost nothing.
            Assert.Contains(renderers, r => r.Color.A > 0.5f && r.Transform.LossyScale.X > 0.1f);
        }
    }
}
