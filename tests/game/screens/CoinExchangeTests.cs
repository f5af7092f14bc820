/*
 * Checks the exchange of coins for diamonds, in which the controller takes a hundred coins at once
 * and pays the diamond only when the flying icon lands. The constructor builds the named scene
 * objects, adds the controller, empties the diamond stock and steps one frame. Each test then adds
 * coins and advances the game frame by frame, reading the shared coin and diamond managers.
 */
namespace Quobb.Game.Tests;

public sealed class CoinExchangeTests : IDisposable
{
    /// <summary>Long enough for any flight to land: take-off, two legs of 35 frames and the hover between.</summary>
    private const int FlightFrames = 2 * 60;

    private readonly GameFolder folder = new();
    private readonly App game;
    private readonly SceneObject flier;
    private readonly SceneObject exchange;

    public CoinExchangeTests()
    {
        game = folder.Start();
        // The objects carry the names held in the controller's own constants, so a renamed
        // constant carries over to this scene.
        var canvas = new SceneObject(CoinsToDiamondsController.CanvasName);
        var display = Child(canvas, CoinsToDiamondsController.GameUiName);
        Child(
            Child(display, CoinsToDiamondsController.CoinIconName),
            CoinsToDiamondsController.CoinName
        ).Transform.Position = new Vector3(-5f, 4f, 0f);
        Child(
            Child(display, CoinsToDiamondsController.DiamondIconName),
            CoinsToDiamondsController.DiamondName
        ).Transform.Position = new Vector3(-2f, 4f, 0f);
        flier = Child(display, CoinsToDiamondsController.FlightName);
        flier.SetActive(false);
        exchange = new SceneObject("exchange");
        exchange.AddComponent<CoinsToDiamondsController>();
        // Cutting the whole stock makes the diamond counts in the tests absolute.
        Diamonds.CutDiamonds(Diamonds.GetDiamonds());
        // This frame passes before any test adds coins, so the controller is already running when
        // they arrive.
        game.Step();
    }

    private static CoinsManager Coins => CoinsManager.GetInstance();

    private static DiamondsManager Diamonds => DiamondsManager.GetInstance();

    private static SceneObject Child(SceneObject parent, string name)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(parent.Transform, worldPositionStays: false);
        return child;
    }

    /// <summary>
    /// 250 coins fall to 150 and then 50, which is too few for another exchange and stays. Both
    /// diamonds are still in the air at that point, so the diamond count is 0.
    /// </summary>
    [Fact]
    public void Coins_go_a_hundred_a_frame_and_each_diamond_comes_when_its_flight_lands()
    {
        Coins.AddCoins(250);

        game.Step();
        Assert.Equal(150, Coins.GetCoins());
        game.Step();
        Assert.Equal(50, Coins.GetCoins());
        Assert.Equal(0, Diamonds.GetDiamonds());

        game.Steps(FlightFrames);

        Assert.Equal(2, Diamonds.GetDiamonds());
        Assert.Equal(50, Coins.GetCoins());
        Assert.False(flier.ActiveSelf);
    }

    [Fact]
    public void The_diamond_flies_from_under_the_coin_icon_through_the_middle_of_the_screen_to_the_diamond_icon()
    {
        Coins.AddCoins(100);
        game.Step();
        // The flight starts 0.8 below the coin icon's height of 4.
        Assert.Equal(new Vector3(-5f, 3.2f, 0f), flier.Transform.Position);
        var nearestToMiddle = float.MaxValue;

        // The loop ends in the frame that pays the diamond, so the position checked afterwards is
        // the landing point. The frame limit keeps a flight that never lands from looping forever.
        for (var i = 0; i < FlightFrames && Diamonds.GetDiamonds() == 0; i++)
        {
            game.Step();
            var at = flier.Transform.Position;
            nearestToMiddle = MathF.Min(nearestToMiddle, Vector2.Distance(new(at.X, at.Y), new(0f, 0.1f)));
        }

        Assert.Equal(1, Diamonds.GetDiamonds());
        Assert.True(nearestToMiddle < 0.05f, $"the diamond passed {nearestToMiddle} from the middle");
        Assert.Equal(-2f, flier.Transform.Position.X, 1);
        Assert.Equal(4f, flier.Transform.Position.Y, 1);
    }

    /// <summary>
    /// The gaps put the next exchange at different stages of the flight before it. Even 70 frames
    /// cover only the two legs of 35, without take-off and hover.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(20)]
    [InlineData(50)]
    [InlineData(70)]
    public void Exchanges_that_overlap_still_give_one_diamond_for_every_hundred_coins(int framesBetween)
    {
        Coins.AddCoins(100);
        game.Step();
        game.Steps(framesBetween);
        Coins.AddCoins(100);
        game.Step();
        game.Steps(framesBetween);
        Coins.AddCoins(100);

        game.Steps(FlightFrames * 2);

        Assert.Equal((0, 3), (Coins.GetCoins(), Diamonds.GetDiamonds()));
    }

    [Fact]
    public void A_level_that_ends_during_the_flight_still_gives_the_diamond()
    {
        Coins.AddCoins(200);
        game.Steps(30);
        // This confirms that both hundreds are spent and neither diamond has landed, so the two
        // counted later must come from destroying the controller.
        Assert.Equal((0, 0), (Coins.GetCoins(), Diamonds.GetDiamonds()));

        SceneObject.Destroy(exchange);
        game.Step();

        Assert.Equal(2, Diamonds.GetDiamonds());
    }

    public void Dispose()
    {
        // The game is shut down before the folder it was started from.
        game.Dispose();
        folder.Dispose();
    }
}
