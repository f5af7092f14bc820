/*
 * Checks how the game camera and the two forest backgrounds follow the hero along a level of 200
 * by 20 tiles. The nested Level builds the scene for one test and steps a first frame; the tests
 * then move the hero a short way at a time through StepWithHeroAt and read the camera and the
 * backgrounds after that frame. Scene objects are made and moved inside WithCurrent, and frames
 * are stepped outside it. Each test owns its Level, and disposing it disposes the game.
 */
using Quobb.Game;

namespace Quobb.Scenes.Tests.Level.Cameras;

public sealed class GameCameraTests
{
    private const int LevelLength = 200;
    private const int LevelHeight = 20;

    /// <summary>A long forest level, the hero on its ground at the left end, the camera and the two backgrounds placed.</summary>
    private sealed class Level : IDisposable
    {
        public Level()
        {
            Game = new SceneGame(TemplateGallery.Name, builtContent: true);
            Game.App.WithCurrent(() =>
            {
                // Switched off before the game camera template is placed, so that the gallery
                // scene's own camera is out of play.
                SceneObject.Find("Main Camera")!.SetActive(false);
                var map = new SceneObject("terrain").AddComponent<Tilemap>();
                map.SceneObject.AddComponent<TilemapRenderer>();
                for (var x = 0; x < LevelLength; x++)
                    map.SetTile(
                        new Vector3Int(x, 0),
                        Game.App.Resources.Load<Tile>(SettingTiles.Shape("forest", SettingTiles.Ground, "10"))
                    );
                // One tile high up in the middle stretches the map to its full height: the ground
                // row lies at y = 0 and this tile at (100, 19), which makes 20 rows.
                map.SetTile(
                    new Vector3Int(LevelLength / 2, LevelHeight - 1),
                    Game.App.Resources.Load<Tile>(SettingTiles.Shape("forest", SettingTiles.Ground, "0"))
                );
                // The level scene's canvas makes the effect camera that the level camera keeps level with it.
                new SceneObject(CharacterCameraController.EffectCameraName).AddComponent<Engine.Camera>();
                Hero = new SceneObject("hero") { Tag = Tags.Player };
                Hero.Transform.Position = new Vector3(5f, 1.5f, 0f);
                var camera = SceneObject.Instantiate(
                    Game.App.Resources.LoadRequired<Template>(CameraTemplates.GameCamera)
                );
                View = camera.GetComponent<Engine.Camera>()!;
                Far = Place(ForestBackgrounds.Far);
                Near = Place(ForestBackgrounds.Near);
            });
            Game.App.Step();
        }

        public SceneGame Game { get; }

        public SceneObject Hero { get; private set; } = null!;

        public Engine.Camera View { get; private set; } = null!;

        public SpriteRenderer Far { get; private set; } = null!;

        public SpriteRenderer Near { get; private set; } = null!;

        public Rect Seen => View.WorldRect;

        private SpriteRenderer Place(string template) =>
            SceneObject
                .Instantiate(Game.App.Resources.LoadRequired<Template>(template))
                .GetComponent<SpriteRenderer>()!;

        public void StepWithHeroAt(float x)
        {
            Game.App.WithCurrent(() => Hero.Transform.Position = new Vector3(x, 1.5f, 0f));
            Game.App.Step();
        }

        public void Dispose() => Game.Dispose();
    }

    [Fact]
    public void The_camera_runs_with_the_hero_between_the_ends_of_the_level_and_eases_up_to_its_lowest_view()
    {
        using var level = new Level();
        var halfWidth = level.View.HalfWidth;
        Assert.Equal(halfWidth + 1f, level.View.Transform.Position.X, 3);

        for (var x = 5f; x < LevelLength + 5f; x += 0.25f)
        {
            level.StepWithHeroAt(x);
            // The view stops one unit inside each end of the map: with a half width of 8 the
            // camera would keep between 9 and 191. The loop takes the hero on to 204.75, past the
            // right end, so the upper limit is tried as well.
            var expected = Math.Clamp(x, halfWidth + 1f, LevelLength - halfWidth - 1f);
            Assert.Equal(expected, level.View.Transform.Position.X, 3);
        }

        Assert.Equal(Make.ViewHalfHeight, level.View.Transform.Position.Y, 2);
        var effect = level.Game.Find(CharacterCameraController.EffectCameraName).Transform.Position;
        Assert.Equal(level.View.Transform.Position.X - 78.9731f, effect.X, 3);
    }

    [Fact]
    public void The_backgrounds_fill_the_view_all_along_the_level_and_slide_by_slower_than_the_ground()
    {
        using var level = new Level();

        for (var x = 5f; x < LevelLength; x += 0.5f)
        {
            var before = (level.Seen.X, Far: level.Far.Bounds.Min.X, Near: level.Near.Bounds.Min.X);
            level.StepWithHeroAt(x);
            var seen = level.Seen;
            foreach (var background in new[] { level.Far, level.Near })
            {
                var box = background.Bounds;
                Assert.True(box.Min.X <= seen.XMin + 1e-3f && box.Max.X >= seen.XMax, $"a side shows at {x}");
                Assert.True(box.Min.Y <= seen.YMin + 1e-3f, $"the bottom shows at {x}");
            }
            Assert.True(level.Far.Bounds.Max.Y >= seen.YMax, $"the sky ends below the top of the view at {x}");

            // How far each moved across the screen, the ground by the whole of the camera's step.
            var ground = seen.X - before.X;
            // A background's own move in the world is taken off the camera's: if the camera goes
            // 0.5 and the far one 0.4, it slides 0.1 across the screen. A near one moving 0.3
            // slides 0.2, which gives the wanted order 0 < 0.1 < 0.2 < 0.5.
            var far = ground - (level.Far.Bounds.Min.X - before.Far);
            var near = ground - (level.Near.Bounds.Min.X - before.Near);
            // Where the camera is held at an end it does not move, and there is no slide to
            // compare.
            if (ground > 0.1f)
                Assert.True(0f < far && far < near && near < ground, $"far {far}, near {near}, ground {ground}");
        }
    }
}
