/*
 * Checks what the pickups do for the hero. Read turns any kind of gain into a number, so one
 * theory can measure all of them as a difference between before and after. The magnet and weight
 * tests then look at the effect on other items placed around the hero. The items and the hero come
 * from StandIn, and the hero starts away from the pickup and is moved onto it.
 */
using Quobb.Game;
using Quobb.Scenes.Tests.Level;

namespace Quobb.Scenes.Tests.Level.Items;

public sealed class PickupTests
{
    /// <summary>
    /// Two units to the right of the hero's start, far enough that nothing is taken until a test
    /// moves the hero there.
    /// </summary>
    private static readonly Vector2 Ahead = StandIn.Start + new Vector2(2f, 0f);

    /// <summary>What a pickup changes for the player, read as a number.</summary>
    public enum Gain
    {
        Coins,
        Weapons,
        Hearts,
        Seconds,
        Shield,
        RunSpeed,
        JumpSpeed,
        Magnet,
        Weight,
    }

    [Theory]
    [InlineData(ItemTemplates.Coin, Gain.Coins, 1f)]
    [InlineData(ItemTemplates.DropCoin, Gain.Coins, 1f)]
    [InlineData(ItemTemplates.Weapon, Gain.Weapons, 1f)]
    [InlineData(ItemTemplates.Heart, Gain.Hearts, 1f)]
    [InlineData(ItemTemplates.Clock, Gain.Seconds, 50f)]
    [InlineData(ItemTemplates.Shield, Gain.Shield, 1f)]
    [InlineData(ItemTemplates.Shoes, Gain.RunSpeed, 8f)]
    [InlineData(ItemTemplates.JumpShoes, Gain.JumpSpeed, 8f)]
    [InlineData(ItemTemplates.Magnet, Gain.Magnet, 1f)]
    [InlineData(ItemTemplates.Weight, Gain.Weight, 1f)]
    public void A_pickup_the_hero_touches_gives_its_gain_once_swells_away_and_is_gone(
        string path,
        Gain gain,
        float more
    )
    {
        using var game = new SceneGame(TemplateGallery.Name, builtContent: true);
        var item = StandIn.Place(game, path, Ahead);
        var hero = StandIn.Hero(game, hearts: 1);
        var before = Read(game, hero, gain);
        // Running a while without contact proves that the value does not change by itself. The
        // comparisons are exact, so a clock that ticked here would fail the Seconds case.
        game.Run(0.2f);
        Assert.Equal(before, Read(game, hero, gain));

        StandIn.MoveTo(game, hero, Ahead);
        game.Run(0.1f);
        Assert.Equal(before + more, Read(game, hero, gain));
        Assert.True(item.ActiveSelf, "the pickup shows its swell before it goes");

        // Leaving for one step and coming back makes a second touch while the pickup is still
        // swelling; the last assertion shows that it gives nothing more.
        StandIn.MoveTo(game, hero, StandIn.Start);
        game.App.Step();
        StandIn.MoveTo(game, hero, Ahead);
        game.Run(0.4f);
        Assert.False(item.ActiveSelf);
        Assert.Equal(before + more, Read(game, hero, gain));
    }

    [Fact]
    public void A_magnet_pulls_a_coin_from_afar_into_the_hero()
    {
        using var game = new SceneGame(TemplateGallery.Name, builtContent: true);
        var far = StandIn.Place(game, ItemTemplates.Coin, Ahead + new Vector2(5f, 3f));
        StandIn.Place(game, ItemTemplates.Magnet, Ahead);
        var hero = StandIn.Hero(game);
        var coins = Read(game, hero, Gain.Coins);
        // The coin is 5 across and 3 up from the magnet, and this half second shows that it is not
        // taken before the magnet is.
        game.Run(0.5f);
        Assert.True(far.ActiveSelf);

        StandIn.MoveTo(game, hero, Ahead);
        game.Run(1f);

        Assert.False(far.ActiveSelf, "the pulled coin was taken");
        Assert.Equal(coins + 1, Read(game, hero, Gain.Coins));
    }

    [Fact]
    public void A_weight_drops_the_coins_and_weapons_over_the_hero_but_not_those_farther_aside()
    {
        using var game = new SceneGame(TemplateGallery.Name, builtContent: true);
        // The offsets enclose the weight's reach: items 1 to the left and 4 to the right must
        // fall, while one 6 to the right must stay.
        var coin = StandIn.Place(game, ItemTemplates.Coin, Ahead + new Vector2(-1f, 8f));
        var weapon = StandIn.Place(game, ItemTemplates.Weapon, Ahead + new Vector2(4f, 5f));
        var aside = StandIn.Place(game, ItemTemplates.Coin, Ahead + new Vector2(6f, 5f));
        StandIn.Place(game, ItemTemplates.Weight, Ahead);
        var hero = StandIn.Hero(game);
        StandIn.MoveTo(game, hero, Ahead);

        game.Run(0.5f);

        // Each item has to drop by more than one unit within the half second, here from 8 above to
        // below 7.
        Assert.True(coin.Transform.Position.Y < Ahead.Y + 7f, "the coin overhead falls");
        Assert.True(weapon.Transform.Position.Y < Ahead.Y + 4f, "the weapon overhead falls");
        // Compared to three decimals, so even a slight fall of the coin farther aside is noticed.
        Assert.Equal(Ahead.Y + 5f, aside.Transform.Position.Y, 3);
    }

    /// <summary>
    /// Switches are read as 0 or 1, so an expected gain of 1 also demands that the switch was off
    /// before the touch. A new Gain needs its own arm here, or the read throws.
    /// </summary>
    private static float Read(SceneGame game, PlayerControllers hero, Gain gain) =>
        StandIn.Read(
            game,
            () =>
            {
                var record = PlayerManager.GetInstance();
                return gain switch
                {
                    Gain.Coins => CoinsManager.GetInstance().GetCoins(),
                    Gain.Weapons => record.GetWeapon(),
                    Gain.Hearts => record.GetBlood(),
                    Gain.Seconds => TimerManager.GetInstance().timeCounter,
                    Gain.Shield => record.Shield ? 1f : 0f,
                    Gain.RunSpeed => hero.maxSpeed,
                    Gain.JumpSpeed => hero.jumpHeight01,
                    Gain.Magnet => record.Attract ? 1f : 0f,
                    Gain.Weight => record.Weight ? 1f : 0f,
                    _ => throw new ArgumentOutOfRangeException(nameof(gain)),
                };
            }
        );
}
