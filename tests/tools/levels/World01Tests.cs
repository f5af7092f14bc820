/*
 * Checks the world0-1 level from four sides: the cells of its source, a round trip of its compiled
 * model through bytes, a soundness check against the built content, and a physics run from start
 * to goal. The tests all begin at the same source path, and those that compile it read the
 * workshop's content folder. xUnit makes a new instance for each test, so each has its own
 * workshop, which is disposed when the test ends.
 */
using System.Numerics;
using Quobb.Engine;
using Quobb.Game;
using Quobb.Levels;
using Quobb.Proto;

namespace Quobb.Tools.Tests.Levels;

public sealed class World01Tests : IDisposable
{
    private static readonly string Source = Path.Combine(
        LevelWorkshop.RepositoryRoot(),
        "content",
        "levels",
        "world0-1" + LevelSourceReader.LevelExtension
    );

    private readonly LevelWorkshop workshop = new();

    [Fact]
    public void World0_1_opens_with_its_idea_and_has_no_pit_only_low_steps_and_every_pot_within_a_jump()
    {
        var source = LevelSourceReader.ReadFile(Source);
        Assert.NotEmpty(source.Idea);
        var layout = LevelLayout.Of(source);
        var cells = layout.Cells.ToList();
        var start = cells.Single(c => c.Symbol == '@');
        var goal = cells.Single(c => c.Symbol == 'G');

        // Every column from the start to the goal has ground under it, and no step is higher than one tile.
        int Surface(int x) => Enumerable.Range(0, layout.Height).TakeWhile(y => layout.IsGround(x, y)).Count();
        for (var x = start.X; x <= goal.X; x++)
        {
            Assert.True(Surface(x) > 0, $"a pit at column {x}");
            // This also reads the column just past the goal, so the step down from or up to the
            // goal's far side is held to one tile as well.
            Assert.InRange(Surface(x + 1) - Surface(x), -1, 1);
        }
        // The goal and the first pot stand on the ground; the other two are a jump above the ground or a plank under
        // them or beside them, over the way or up a climb off it.
        int Floor(int x, int y)
        {
            // Ground is the lowest answer, and a ledge below row y raises it to the row above that
            // ledge. With ground up to 2 and a ledge in row 4, a pot in row 6 has floor 5 and
            // hangs 1 above it.
            var floor = Surface(x);
            for (var below = 0; below < y; below++)
                if (layout.IsLedge(x, below))
                    floor = Math.Max(floor, below + 1);
            return floor;
        }
        foreach (var cell in cells.Where(c => c.Symbol is '1' or '2' or '3' or 'G'))
        {
            Assert.InRange(cell.X, start.X + 1, goal.X);
            // Pots 2 and 3 are measured from their own column and both neighbours, and the nearest
            // floor counts. A pot in row 4 over floors 2, 5 and 3 gives 2, -1 and 1; the floor
            // above it is dropped and the least, 1, passes.
            if (cell.Symbol is '1' or 'G')
                Assert.Equal(Surface(cell.X), cell.Y);
            else
                Assert.InRange(
                    Enumerable
                        .Range(cell.X - 1, 3)
                        .Select(x => cell.Y - Floor(x, cell.Y))
                        .Where(above => above >= 0)
                        .Min(),
                    0,
                    2
                );
        }
        Assert.DoesNotContain(cells, c => c.Entry?.Kind is ItemKinds.Enemy or ItemKinds.Spike or ItemKinds.Lava);
        // The level ends in a wall past the goal, which the victory run stops at.
        Assert.True(layout.IsGround(layout.Width - 1, layout.Height - 1));
        // In a layout 100 columns wide the goal must stand in columns 80 to 96.
        Assert.InRange(layout.Width - goal.X, 4, 20);
    }

    [Fact]
    public void World0_1_names_the_team_s_resources_and_goes_from_model_to_file_to_model_unchanged()
    {
        using var build = new LevelBuild(workshop.Content, LevelWorkshop.Catalog());
        var model = build.Compile(Source);

        // The model is turned into a message, written, read, rebuilt and turned into a message
        // again, so a value lost either by the file format or by the model makes the two differ.
        build.App.WithCurrent(() =>
        {
            var written = model.ToMessage();
            using var file = new MemoryStream();
            LevelFile.Write(written, file);
            var again = new SceneDataModel().BuildModel(LevelFile.Read(file.ToArray())).ToMessage();

            Assert.Equal(written, again);
            // Distinct keeps the first of each path in order, so the lists match only when no path
            // is repeated.
            Assert.Equal(written.PrePathList.Distinct(), written.PrePathList);
        });
        Assert.Equal(LevelWorkshop.Hero, model.characterModel!.prePath);
        Assert.InRange(model.coinsModel!.coinModels!.Length, 20, 80);
        var length = model.mapModel!.mapItemsModel!.tileMapModel!.size.X;
        // For a map 100 wide, the goal's x must lie between 80 and 98.
        Assert.InRange(model.mapModel.finalPointModel!.position.X, length * 0.8f, length - 2f);
        Assert.InRange(model.cameraModel!.position.X - model.characterModel.position.X, -1f, 1f);
    }

    [Fact]
    public void World0_1_builds_its_whole_scene_and_is_sound()
    {
        // The game's own templates and built art: every picture of the level must load.
        var built = Path.Combine(LevelWorkshop.RepositoryRoot(), "artifacts", "content");
        var check = LevelCheck.Check(Source, built, Quobb.Scenes.GameCatalog.Create);

        Assert.True(check.Sound, check.Line);
        Assert.StartsWith("world0-1.level: sound (", check.Line);
    }

    [Fact]
    public void A_runner_that_holds_right_and_jumps_whenever_it_lands_crosses_world0_1_to_the_goal()
    {
        var data = Directory.CreateTempSubdirectory("quobb-world0-1-run-");
        try
        {
            byte[] file;
            // Only the bytes outlive the build: it is disposed before the app that plays them is
            // created.
            using (var build = new LevelBuild(workshop.Content, LevelWorkshop.Catalog()))
                file = build.CompileToFile(Source);
            // Declared inside the try, so the app is disposed before the finally block deletes its
            // data folder.
            using var app = new App(
                new AppOptions
                {
                    DataFolder = data.FullName,
                    ContentFolder = workshop.Content,
                    Catalog = LevelStage.WithLevelScene(LevelWorkshop.Catalog()),
                }
            );
            Assert.True(LevelStage.Play(app, "world0-1", file));

            Rigidbody2D? body = null;
            float goal = 0f;
            app.WithCurrent(() =>
            {
                goal = SceneObject.Find(LevelCheck.FinalPointModelName)!.Transform.Position.X;
                var start = SceneObject.FindWithTag(Tags.Player)!.Transform.Position;
                // A stand-in about the hero's size: it runs at 5 units a second and jumps 2.3 units high.
                var runner = new SceneObject("runner");
                runner.Transform.Position = start + new Vector3(0f, 0.5f, 0f);
                body = runner.AddComponent<Rigidbody2D>();
                body.Constraints = RigidbodyConstraints2D.FreezeRotation;
                runner.AddComponent<BoxCollider2D>().Size = new Vector2(0.8f, 0.9f);
            });
            var lowest = float.MaxValue;
            // The cap of 3600 steps lets a runner that is stuck reach the assertion below instead
            // of looping for ever.
            for (var frame = 0; frame < 60 * 60 && body!.Transform.Position.X < goal; frame++)
            {
                app.WithCurrent(() =>
                {
                    var velocity = body.Velocity;
                    // Landing is read from vertical speed, not from contacts. Sideways speed is
                    // set again before each step, so a bump against a tile does not stop the run
                    // for good. Under a gravity of 9.81, a take-off at 6.7 rises 6.7² / (2 ×
                    // 9.81), about 2.3 units.
                    var landed = MathF.Abs(velocity.Y) < 0.01f;
                    body.Velocity = new Vector2(5f, landed ? 6.7f : velocity.Y);
                });
                app.Step();
                lowest = MathF.Min(lowest, body.Transform.Position.Y);
            }

            Assert.True(body!.Transform.Position.X >= goal, $"the runner stopped at x {body.Transform.Position.X}");
            // No pit: it never fell below the ground it walks on.
            Assert.True(lowest > 2.5f, $"the runner fell to y {lowest}");
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    public void Dispose() => workshop.Dispose();
}
