using Quobb.Game;

namespace Quobb.Scenes.Tests.Level.Platforms;

public sealed class PlatformTests : IDisposable
{
    private readonly SceneGame game = new(TemplateGallery.Name, builtContent: true);

    private T Do<T>(Func<T> act)
    {
        T result = default!;
        game.App.WithCurrent(() => result = act());
        return result;
    }

    [Fact]
    public void A_moving_platform_carries_the_hero_who_stands_on_it_along_its_path()
    {
        Do(() =>
        {
            var platform = StandInHero
                .Place(game.App, PlatformTemplates.Moving, 0f, 0f)
                .GetComponent<MovingPlatform>()!;
            // At speed 2 without waiting, the 6 unit path takes 3 s. The test ends after 2 s, so
            // the platform does not turn back while it is measured.
            platform.localNodes = [Vector3.Zero, new Vector3(6f, 0f, 0f)];
            platform.waitTimes = [0f, 0f];
            platform.speed = 2f;
            return platform;
        });
        var hero = Do(() => StandInHero.Drop(game.App, -0.5f, 1f));
        // Gives the hero time to land and be carried before the starting point is read.
        game.Run(0.5f);
        var before = hero.Position;

        game.Run(1.5f);

        // 1.5 s at speed 2 makes 3 units; the tolerance allows for a little slipping.
        Assert.Equal(before.X + 3f, hero.Position.X, 0.3f);
        Assert.InRange(hero.Position.Y, 0.5f, 1f);
    }

    [Fact]
    public void A_crumbling_block_cracks_under_the_hero_then_falls_apart_and_lets_it_drop()
    {
        var block = Do(() => StandInHero.Place(game.App, PlatformTemplates.Crumbling, 0f, 0f));
        // The untouched sprite is kept so that a cracked picture can be told from it by identity.
        var rest = Do(() => block.GetComponent<SpriteRenderer>()!.Sprite);
        var hero = Do(() => StandInHero.Drop(game.App, 0f, 1.2f));

        game.Run(1.5f);
        // Halfway through, the block shows another sprite but still holds the hero with its centre
        // about 1 above the block's.
        Assert.True(block.IsAlive);
        Assert.NotSame(rest, block.GetComponent<SpriteRenderer>()!.Sprite);
        Assert.Equal(1f, hero.Position.Y, 0.1f);

        game.Run(2.5f);

        Assert.False(block.ActiveInHierarchy);
        Assert.True(hero.Position.Y < -1f, $"the hero stands at {hero.Position.Y}");
    }

    [Fact]
    public void A_revive_puts_a_crumbled_block_back_whole_to_stand_on_and_crumble_again()
    {
        var block = Do(() => StandInHero.Place(game.App, PlatformTemplates.Crumbling, 0f, 0f));
        var rest = Do(() => block.GetComponent<SpriteRenderer>()!.Sprite);
        var hero = Do(() => StandInHero.Drop(game.App, 0f, 1.2f));
        // As long as the two runs of the crumbling test together, so the block is gone by now.
        game.Run(4f);
        Assert.False(block.ActiveInHierarchy);

        Do(() =>
        {
            // The same block object has to come back, so the checks below go on using the old
            // reference.
            RecoverObjManager.Instance.Recovery();
            return block;
        });
        game.Run(0.2f);
        Assert.True(block.ActiveInHierarchy);
        Assert.Equal(1f, block.GetComponent<SpriteRenderer>()!.Color.A);
        Assert.Same(rest, block.GetComponent<SpriteRenderer>()!.Sprite);

        Do(() =>
        {
            // The hero has been falling since the block broke; without clearing its velocity it
            // would hit the restored block at that speed.
            hero.Velocity = Vector2.Zero;
            hero.Transform.Position = new Vector3(0f, 1.2f, 0f);
            return hero;
        });
        game.Run(0.5f);
        Assert.Equal(1f, hero.Position.Y, 0.1f);

        // With the 0.5 s before it this makes 4 s again, so the restored block must crumble as it
        // did the first time.
        game.Run(3.5f);

        Assert.False(block.ActiveInHierarchy);
        Assert.True(hero.Position.Y < -1f, $"the hero stands at {hero.Position.Y}");
    }

    /// <summary>
    /// The two templates differ in how long they may take to return: 2 s for one and 5 s for the
    /// other.
    /// </summary>
    [Theory]
    [InlineData(PlatformTemplates.Descending, 2f)]
    [InlineData(PlatformTemplates.DescendingBlock, 5f)]
    public void A_descending_platform_sinks_with_the_hero_and_rises_back_to_its_place_once_the_hero_has_gone(
        string template,
        float secondsBack
    )
    {
        var slab = Do(() => StandInHero.Place(game.App, template, 0f, 0f));
        var hero = Do(() => StandInHero.Drop(game.App, 0f, 1.2f));

        game.Run(1.5f);
        Assert.True(slab.Transform.Position.Y < -1f, $"the platform stands at {slab.Transform.Position.Y}");
        Assert.True(hero.Position.Y < 0f);

        // Moves the hero far off to the side and above, so nothing weighs on the platform while it
        // rises.
        Do(() => hero.Transform.Position = new Vector3(10f, 10f, 0f));
        game.Run(secondsBack);

        Assert.Equal(0f, slab.Transform.Position.Y, 0.02f);
    }

    [Fact]
    public void A_fading_platform_holds_the_hero_until_it_has_faded_then_lets_it_fall_through()
    {
        var slab = Do(() => StandInHero.Place(game.App, PlatformTemplates.Fading, 0f, 0f));
        var look = Do(() => slab.GetComponent<SpriteRenderer>()!);
        var hero = Do(() => StandInHero.Drop(game.App, 0f, 1f));

        game.Run(0.3f);
        // Partly faded is still solid: the hero must rest at about 0.75 while the alpha lies
        // between the two ends.
        Assert.InRange(look.Color.A, 0.1f, 0.9f);
        Assert.Equal(0.75f, hero.Position.Y, 0.1f);

        game.Run(1f);

        Assert.True(look.Color.A <= 0f);
        Assert.True(hero.Position.Y < -1f, $"the hero stands at {hero.Position.Y}");
    }

    [Fact]
    public void A_sinking_raft_goes_down_while_the_hero_rides_it_and_stays_where_it_sank_to()
    {
        var raft = Do(() => StandInHero.Place(game.App, PlatformTemplates.Sinking, 0f, 0f));
        var hero = Do(() => StandInHero.Drop(game.App, 0f, 1f));

        game.Run(1f);
        var sunk = raft.Transform.Position.Y;
        Assert.True(sunk < -1f, $"the raft stands at {sunk}");

        Do(() => hero.Transform.Position = new Vector3(10f, 10f, 0f));
        game.Run(0.2f);
        // Read a moment after the hero has left, because the raft may still move until the contact
        // ends. From then on it must not move at all, so the later comparison has no tolerance.
        var left = raft.Transform.Position.Y;
        game.Run(1f);

        Assert.Equal(left, raft.Transform.Position.Y);
    }

    public void Dispose() => game.Dispose();
}
