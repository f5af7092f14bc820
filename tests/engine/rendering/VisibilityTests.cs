/*
 * Checks that a renderer's visibility, and the notices sent to behaviours on its object, follow
 * whether any camera sees it. Sleeper writes down each notice it gets. The tests move or switch
 * things, step the game and compare the whole list, so a notice sent twice fails as surely as one
 * left out.
 */
namespace Quobb.Engine.Tests.Rendering;

public sealed class VisibilityTests
{
    private sealed class Sleeper : Behaviour
    {
        public readonly List<string> Notices = [];

        protected internal override void BecameVisible() => Notices.Add("visible");

        protected internal override void BecameInvisible() => Notices.Add("invisible");
    }

    [Fact]
    public void An_object_hears_when_its_renderer_comes_into_and_leaves_every_cameras_view()
    {
        using var game = new TestGame();
        Scenery.Camera(0f, 0f);
        // The view reaches about 10.67 units either side of the camera, and the sprite spans 19.5
        // to 20.5.
        var enemy = Scenery.SpriteAt(20f, 0f, name: "enemy");
        var sleeper = enemy.SceneObject.AddComponent<Sleeper>();
        game.Step();
        Assert.Empty(sleeper.Notices);
        Assert.False(enemy.IsVisible);

        enemy.Transform.Position = new Vector3(10f, 0f, 0f);
        // More than one step, to show that the notice comes on the change and not on each frame in
        // view.
        game.Step(3);
        Assert.Equal(["visible"], sleeper.Notices);
        Assert.True(enemy.IsVisible);

        // A second camera further right still sees it once the first no longer does.
        Scenery.Camera(40f, 0f, tag: SceneObject.Untagged);
        // Leaves the first view and enters the second, which begins near 29.33, within one step.
        // As some camera sees it before and after, there is no notice.
        enemy.Transform.Position = new Vector3(30f, 0f, 0f);
        game.Step();
        Assert.Equal(["visible"], sleeper.Notices);

        // In the gap between the views, which end near 10.67 and begin near 29.33.
        enemy.Transform.Position = new Vector3(20f, 0f, 0f);
        game.Step();
        Assert.Equal(["visible", "invisible"], sleeper.Notices);
        Assert.False(enemy.IsVisible);
    }

    [Fact]
    public void A_renderer_outside_the_cameras_mask_or_switched_off_is_not_seen()
    {
        using var game = new TestGame();
        var camera = Scenery.Camera();
        var enemy = Scenery.SpriteAt(0f, 0f, name: "enemy");
        var sleeper = enemy.SceneObject.AddComponent<Sleeper>();
        game.Step();
        Assert.Equal(["visible"], sleeper.Notices);

        enemy.Enabled = false;
        game.Step();
        Assert.Equal(["visible", "invisible"], sleeper.Notices);
        Assert.Equal(0, game.App.Rendering.DrawList.QuadCount);

        enemy.Enabled = true;
        // Takes layer 3 out of the mask. The renderer is switched on and moved to that layer
        // before the next step, so it is never seen in between.
        camera.CullingMask = ~(1 << 3);
        enemy.SceneObject.Layer = 3;
        game.Step();
        Assert.Equal(["visible", "invisible"], sleeper.Notices);

        // A disabled behaviour hears nothing.
        camera.CullingMask = ~0;
        sleeper.Enabled = false;
        game.Step();
        // Visibility belongs to the renderer and changes even when no behaviour is told.
        Assert.True(enemy.IsVisible);
        Assert.Equal(["visible", "invisible"], sleeper.Notices);
    }
}
