/*
 * Runs each plant for ten seconds, records the pose of one of its parts every frame, and then
 * judges the whole record: the part must move visibly, yet stay near the plant and hardly turn or
 * grow.
 */
namespace Quobb.Scenes.Tests.Level.Forest;

public sealed class ForestSceneryTests
{
    [Theory]
    [InlineData(ForestScenery.Grass, ForestScenery.Picture)]
    [InlineData(ForestScenery.Flowers, ForestScenery.Picture)]
    [InlineData(ForestScenery.Fern, ForestScenery.Picture)]
    [InlineData(ForestScenery.Bush, ForestScenery.Picture)]
    [InlineData(ForestScenery.Tree, "crown")]
    [InlineData(ForestScenery.Tree, "leaf")]
    public void Plants_keep_moving_gently_about_where_they_stand(string template, string part)
    {
        using var game = new SceneGame(TemplateGallery.Name, builtContent: true);
        Transform moving = null!;
        game.App.WithCurrent(() =>
        {
            var plant = SceneObject.Instantiate(game.App.Resources.LoadRequired<Template>(template));
            plant.Transform.Position = new Vector3(3f, 1f, 0f);
            moving = plant.Transform.Find(part)!;
        });
        var poses = new List<(Vector3 Position, float Turn, Vector3 Scale)>();

        game.Run(10f, () => poses.Add((moving.Position, moving.LocalEulerAngles.Z, moving.LocalScale)));

        // Angles above 180 become negative, so that a small sway across zero stays small: 1 and
        // 359 degrees become 1 and -1, a spread of 2 instead of 358.
        var turns = poses.Select(p => p.Turn > 180f ? p.Turn - 360f : p.Turn).ToList();
        // Turning, stretching or travelling up and down is each enough, so a part that only falls
        // passes as well as one that only sways.
        var moved =
            turns.Max() - turns.Min() > 1f
            || poses.Max(p => p.Scale.Y) - poses.Min(p => p.Scale.Y) > 0.02f
            || poses.Max(p => p.Position.Y) - poses.Min(p => p.Position.Y) > 1f;
        Assert.True(moved, $"{part} of {template} stands still");
        // Gently: no part leaves its plant, grows or turns far.
        Assert.All(poses, p => Assert.InRange(Vector3.Distance(p.Position, new Vector3(3f, 1f, 0f)), 0f, 3.5f));
        Assert.All(turns, turn => Assert.InRange(MathF.Abs(turn), 0f, 45f));
        Assert.All(poses, p => Assert.InRange(p.Scale.Y, 0.95f, 1.05f));
    }
}
