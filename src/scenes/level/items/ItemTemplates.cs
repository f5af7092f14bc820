using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>The pickups a level places: their templates, under <see cref="Folder"/>.</summary>
public static class ItemTemplates
{
    public const string Folder = "GameSceneRes/Prefabs/Items/";
    public const string Coin = Folder + "coin";

    private const float CoinSpinFramesPerSecond = 12f;
    private const float CoinRadius = 0.3f;

    /// <summary>The hero takes a coin a little before touching its rim.</summary>
    private const float CoinReach = 0.36f;

    public static Catalog AddItems(this Catalog catalog) => catalog.Template(Coin, MakeCoin);

    /// <summary>A gold coin turning in the air; the magnet pulls it, and the hero takes it with a ring.</summary>
    private static SceneObject MakeCoin()
    {
        var coin = Make.Object("coin")
            .Tag(Tags.Coins)
            .Body(RigidbodyType2D.Kinematic, gravityScale: 0f)
            .Circle(CoinRadius, trigger: true)
            .With<CheckAttract>()
            .Clip(Taken.Swell("picture"), atStart: false)
            .With<Taken>(taken => taken.sound = MyType.SoundAndMusic.item_collectcoin);
        var taken = coin.Target.GetComponent<Taken>()!;
        return coin.Holding(
            Make.Object("picture").Sheet(Sprites.Items.Coin, CoinSpinFramesPerSecond, order: 5),
            Make.Object("trigger")
                .Circle(CoinReach, trigger: true)
                .With<CoinsPickUpTrigger>(trigger => trigger.OnPickUp += taken.Take)
        );
    }
}
