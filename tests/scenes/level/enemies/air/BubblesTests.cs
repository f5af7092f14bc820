/*
 * Places the bubble effect with the main camera moved to (40, 12), runs it for three seconds and
 * checks that the bubbles' bounds match the camera's view rather than the place where the template
 * is made.
 */
namespace Quobb.Scenes.Tests.Level.Enemies.Air;

public sealed class BubblesTests
{
    [Fact]
    public void The_bubbles_of_a_water_level_rise_all_over_the_view_wherever_the_camera_goes()
    {
        using var game = new SceneGame(TemplateGallery.Name, builtContent: true);
        ParticleSystem bubbles = null!;
        Camera camera = null!;
        game.App.WithCurrent(() =>
        {
            camera = Camera.Main!;
            camera.Transform.Position = new Vector3(40f, 12f, camera.Transform.Position.Z);
            var made = SceneObject.Instantiate(game.App.Resources.LoadRequired<Template>(AirEnemyTemplates.Bubbles));
            bubbles = made.GetComponent<ParticleSystem>()!;
        });

        game.Run(3f);

        var view = camera.WorldRect;
        var bounds = bubbles.Bounds;
        Assert.True(bubbles.ParticleCount > 10, $"only {bubbles.ParticleCount} bubbles");
        Assert.InRange(bounds.Min.X, view.X - 1.5f, view.X + 3f);
        Assert.InRange(bounds.Max.X, view.X + view.Width - 3f, view.X + view.Width + 1.5f);
        Assert.InRange(bounds.Min.Y, view.Y - 1.5f, view.Y + view.Height);
        // The bounds may reach 1.5 + 6 * 1.1 = 8.1 above the view, as rising bubbles may pass its
        // top edge.
        Assert.InRange(bounds.Max.Y, view.Y, view.Y + view.Height + 1.5f + 6f * 1.1f);
    }
}
