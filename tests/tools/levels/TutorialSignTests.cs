using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Tools.Tests.Levels;

/// <summary>The tutorial signs of world 0, as the built levels place them.</summary>
public sealed class TutorialSignTests : IDisposable
{
    private readonly LevelRunner runner = new();

    /// <summary>What world 0 teaches, level by level, by the hint keys of its signs.</summary>
    [Theory]
    [InlineData("world0-1", new[] { "跑步", "跳跃" })]
    [InlineData("world0-2", new[] { "二连跳" })]
    [InlineData("world0-3", new[] { "踩敌人", "顶砖块" })]
    [InlineData("world0-4", new[] { "扔橡果", "蹬墙跳" })]
    [InlineData("world0-5", new[] { "游泳", "星星罐" })]
    public void Every_sign_is_a_hero_trigger_with_a_translated_hint_and_a_picture(string level, string[] lessons)
    {
        runner.Load(level);
        var signs = runner.Do(() =>
        {
            var found = new List<Instruction>();
            SceneObject.FindObjectsOfType(found);
            return found
                .OrderBy(sign => sign.Transform.Position.X)
                .Select(sign =>
                    (
                        sign.tips,
                        sign.sprite,
                        trigger: sign.GetComponent<BoxCollider2D>() is { IsTrigger: true },
                        shown: Lang.Instance.translate(sign.tips ?? "")
                    )
                )
                .ToList();
        });

        Assert.Equal(lessons, signs.Select(sign => sign.tips));
        foreach (var (tips, sprite, trigger, shown) in signs)
        {
            Assert.True(trigger, tips);
            Assert.NotNull(sprite);
            Assert.Equal("GameSceneRes/Tutorial", Path.GetDirectoryName(sprite!.Name)?.Replace('\\', '/'));
            Assert.True(sprite.Size.X > 1f, tips);
            // The English table has the hint: no Chinese key reaches the player.
            Assert.False(string.IsNullOrWhiteSpace(shown));
            Assert.NotEqual(tips, shown);
        }
        Assert.Empty(runner.Errors);
    }

    /// <summary>World 0 is for beginners and offers no gift at the start; the forest proper does, and lets a lost attempt be revived.</summary>
    [Theory]
    [InlineData("world0-1", true)]
    [InlineData("world0-3", true)]
    [InlineData("world0-5", true)]
    [InlineData("world1-1", false)]
    public void World_0_offers_no_gift_and_world1_1_does_and_every_level_allows_a_revive(string level, bool beginner)
    {
        runner.Load(level);
        // The canvas builder writes the flags during the level's first frame.
        runner.Step(2);

        var flags = runner.Do(() => LevelManager.Instance!);
        Assert.Equal((beginner, beginner, false), (flags.beginnerLevel, flags.noGiftAdLevel, flags.noResPawn));
        Assert.Empty(runner.Errors);
    }

    public void Dispose() => runner.Dispose();
}
