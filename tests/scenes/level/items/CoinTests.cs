/*
 * Follows one coin from before the touch until it is gone. A bare hero body is moved onto it, and
 * the coin count and score are read before and after, so that the gain is measured against
 * whatever the managers held at the start.
 */
using Quobb.Game;

namespace Quobb.Scenes.Tests.Level.Items;

public sealed class CoinTests
{
    [Fact]
    public void A_coin_the_hero_touches_counts_once_swells_away_and_is_gone_adding_to_the_score()
    {
        using var game = new SceneGame(TemplateGallery.Name, builtContent: true);
        SceneObject coin = null!;
        game.App.WithCurrent(() =>
        {
            coin = SceneObject.Instantiate(game.App.Resources.LoadRequired<Template>(ItemTemplates.Coin));
            var hero = new SceneObject("hero") { Tag = Tags.Player };
            // Without gravity the hero stays where the test puts it, so only the move below can
            // bring it to the coin.
            hero.AddComponent<Rigidbody2D>().GravityScale = 0f;
            hero.AddComponent<CircleCollider2D>().Radius = 0.4f;
            hero.Transform.Position = new(3f, 0f, 0f);
        });
        var before = CoinsOf(game);
        var score = ScoreOf(game);
        game.Run(0.1f);
        Assert.Equal(before, CoinsOf(game));

        game.App.WithCurrent(() => game.FindWithTag(Tags.Player).Transform.Position = new(0.2f, 0f, 0f));
        game.Run(0.1f);
        var picture = coin.Transform.Find("picture")!;
        Assert.Equal(before + 1, CoinsOf(game));
        // The coin has already been counted but is still active, because it swells before it goes.
        Assert.True(coin.ActiveSelf);
        Assert.True(picture.LocalScale.X > 1f);

        game.Run(0.5f);
        Assert.False(coin.ActiveSelf);
        Assert.Equal(before + 1, CoinsOf(game));
        Assert.Equal(score + ItemTemplates.CoinScore, ScoreOf(game));
    }

    private static int ScoreOf(SceneGame game)
    {
        var score = 0;
        // The manager is looked up while this game's app is current, and the captured local
        // carries the value out.
        game.App.WithCurrent(() => score = ScoreManager.GetInstance().GetScore());
        return score;
    }

    private static int CoinsOf(SceneGame game)
    {
        var coins = 0;
        game.App.WithCurrent(() => coins = CoinsManager.GetInstance().GetCoins());
        return coins;
    }
}
