using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// The pickups a level places, under <see cref="Folder"/>: coins (also the one a brick drops), weapons, the clock,
/// the shield, the two shoes, the magnet, the weight and the heart; the star pot and the checkpoint flag register
/// here too, and so does the material that dropped items and brick pieces share.
/// </summary>
public static class ItemTemplates
{
    public const string Folder = "GameSceneRes/Prefabs/Items/";
    public const string Coin = Folder + "coin";

    /// <summary>What a coin taken adds to the level's score.</summary>
    public const int CoinScore = 100;
    public const string DropCoin = Folder + "dropCoin";
    public const string Weapon = Folder + "weapon";
    public const string Clock = Folder + "clock";
    public const string Shield = Folder + "shield";
    public const string Shoes = Folder + "shoes";
    public const string JumpShoes = Folder + "jumpShoes";
    public const string Magnet = Folder + "magnet";
    public const string Weight = Folder + "weight";
    public const string Heart = Folder + "heart";

    private const float CoinSpinFramesPerSecond = 12f;
    private const float CoinRadius = 0.3f;

    /// <summary>The hero takes a coin a little before touching its rim.</summary>
    private const float CoinReach = 0.36f;

    /// <summary>How far from its centre the hero takes a power-up, in units.</summary>
    private const float PowerUpReach = 0.4f;

    private const float SheetFramesPerSecond = 8f;

    /// <summary>Dropped items and brick pieces bounce a little and slide little.</summary>
    private const float DropFriction = 0.6f;

    private const float DropBounciness = 0.3f;

    public static Catalog AddItems(this Catalog catalog) =>
        catalog
            .Template(Coin, MakeCoin)
            .Template(DropCoin, MakeDropCoin)
            .Template(Weapon, MakeWeapon)
            .Template(Clock, MakeClock)
            .Template(Shield, MakeShield)
            .Template(Shoes, MakeShoes)
            .Template(JumpShoes, MakeJumpShoes)
            .Template(Magnet, MakeMagnet)
            .Template(Weight, MakeWeight)
            .Template(Heart, MakeHeart)
            .Template(PotTemplate.Path, PotTemplate.Build)
            .Template(FlagTemplate.Path, FlagTemplate.Build)
            .Asset(
                DropObjController.DropMaterialPath,
                _ => new PhysicsMaterial2D("DropObj", DropFriction, DropBounciness)
            );

    /// <summary>A gold coin turning in the air; the magnet pulls it, the weight drops it, the hero takes it with a ring.</summary>
    private static SceneObject MakeCoin() => CoinOf("coin", MyType.SoundAndMusic.item_collectcoin);

    /// <summary>
    /// The coin a brick lets out: tossed up out of the broken brick, it falls as a solid coin and lies where it lands
    /// until the hero takes it.
    /// </summary>
    private static SceneObject MakeDropCoin()
    {
        var coin = CoinOf("dropCoin", MyType.SoundAndMusic.item_collectcoin, gravityScale: 1f);
        var drop = coin.AddComponent<DropObjController>();
        drop.rigidbody2d = coin.GetComponent<Rigidbody2D>();
        drop.collider2d = coin.GetComponent<CircleCollider2D>();
        coin.AddComponent<DropCoins>();
        return coin;
    }

    /// <summary>An acorn to pick up and throw, bobbing in the air; the magnet and the weight move it like a coin.</summary>
    private static SceneObject MakeWeapon()
    {
        var weapon = Make.Object("weapon")
            .Tag(Tags.Weapons)
            .Body(RigidbodyType2D.Dynamic, gravityScale: 0f)
            .Circle(CoinRadius, trigger: true)
            .With<CheckAttract>()
            .With<CheckWeight>()
            .Clip(ItemClips.TakenAway(Pickup.Picture), atStart: false)
            .With<Taken>(taken => taken.sound = MyType.SoundAndMusic.item_weapon);
        var taken = weapon.Target.GetComponent<Taken>()!;
        return weapon.Holding(
            Pickup.PictureOf(Make.Object("").Sprite(Sprites.Items.Weapon, order: Pickup.Order), 0.18f, 0.22f),
            Make.Object("trigger")
                .Tag(Tags.Weapons)
                .Circle(CoinReach, trigger: true)
                .With<WeaponPickUpTrigger>(trigger => trigger.OnPickUp += taken.Take)
        );
    }

    /// <summary>A ringing alarm clock: more time on the level's countdown.</summary>
    private static SceneObject MakeClock()
    {
        var look = Make.Object("").Sheet(Sprites.Items.Clock, SheetFramesPerSecond, order: Pickup.Order);
        var clock = Pickup.Floating("clock", PowerUpReach, MyType.SoundAndMusic.item_time, look, out var taken);
        return clock.With<TimerPickUpTrigger>(trigger => trigger.OnPickUpEvent += taken.Take);
    }

    /// <summary>A blue crest with a gold star: a while of turning hits away.</summary>
    private static SceneObject MakeShield()
    {
        var look = Make.Object("")
            .Sprite(Sprites.Items.Shield, order: Pickup.Order)
            .Clip(ItemClips.Beat(swell: 1.08f, seconds: 1.4f));
        var shield = Pickup.Floating("shield", PowerUpReach, MyType.SoundAndMusic.item_shield, look, out var taken);
        return shield.With<ShieldPickUpTrigger>(trigger => trigger.OnPickUpEvent += taken.Take);
    }

    /// <summary>A winged red sneaker: a while of running faster.</summary>
    private static SceneObject MakeShoes()
    {
        var look = Make.Object("").Sheet(Sprites.Items.Shoes, SheetFramesPerSecond, order: Pickup.Order);
        var shoes = Pickup.Floating("shoes", PowerUpReach, MyType.SoundAndMusic.item_shoe, look, out var taken);
        return shoes.With<RunShoeTrigger>(trigger => trigger.OnPickUpEvent += taken.Take);
    }

    /// <summary>A purple boot on a bouncing spring: a while of jumping higher.</summary>
    private static SceneObject MakeJumpShoes()
    {
        var look = Make.Object("").Sheet(Sprites.Items.JumpShoes, SheetFramesPerSecond, order: Pickup.Order);
        var shoes = Pickup.Floating(
            "jumpShoes",
            PowerUpReach,
            MyType.SoundAndMusic.item_jumpingshoe,
            look,
            out var taken,
            glintY: 0.3f
        );
        return shoes.With<JumpShoeTrigger>(trigger => trigger.OnPickUpEvent += taken.Take);
    }

    /// <summary>A horseshoe magnet with its pull rippling: a while of coins and weapons flying to the hero.</summary>
    private static SceneObject MakeMagnet()
    {
        var look = Make.Object("").Sheet(Sprites.Items.Magnet, SheetFramesPerSecond, order: Pickup.Order);
        var magnet = Pickup.Floating("magnet", PowerUpReach, MyType.SoundAndMusic.item_magnet, look, out var taken);
        return magnet.With<AttractTrigger>(trigger => trigger.OnPickUpEvent += taken.Take);
    }

    /// <summary>An iron weight with a gold arrow down: a while of coins and weapons dropping near the hero.</summary>
    private static SceneObject MakeWeight()
    {
        var look = Make.Object("").Sprite(Sprites.Items.Weight, order: Pickup.Order);
        var weight = Pickup.Floating("weight", PowerUpReach, MyType.SoundAndMusic.item_weight, look, out var taken);
        return weight.With<WeightTrigger>(trigger => trigger.OnPickUpEvent += taken.Take);
    }

    /// <summary>A beating red heart: one more life, up to three.</summary>
    private static SceneObject MakeHeart()
    {
        var look = Make.Object("").Sprite(Sprites.Items.Heart, order: Pickup.Order).Clip(ItemClips.Beat());
        var heart = Pickup.Floating("heart", PowerUpReach, MyType.SoundAndMusic.item_heart, look, out var taken);
        return heart.With<HealthPickup>(pickup => pickup.OnGivingHealth += taken.Take);
    }

    /// <summary>
    /// A coin as a weightless body with a round trigger, which the magnet pulls and the weight drops, and a child
    /// trigger that the hero takes it by.
    /// </summary>
    private static SceneObject CoinOf(string name, MyType.SoundAndMusic sound, float gravityScale = 0f)
    {
        var coin = Make.Object(name)
            .Tag(Tags.Coins)
            .Body(RigidbodyType2D.Dynamic, gravityScale)
            .Circle(CoinRadius, trigger: true)
            .With<CheckAttract>()
            .With<CheckWeight>()
            .Clip(CoinSparkle.Clip("picture"), atStart: false)
            .With<Taken>(taken => taken.sound = sound)
            // Each coin taken adds to the level's score; the coin counter already shows it, so no floating score.
            .With<RoleScore>(score =>
            {
                score.score = CoinScore;
                score.show = false;
            });
        var taken = coin.Target.GetComponent<Taken>()!;
        return coin.Holding(
                Make.Object("picture").Sheet(Sprites.Items.Coin, CoinSpinFramesPerSecond, order: Pickup.Order),
                Make.Object("trigger")
                    .Circle(CoinReach, trigger: true)
                    .With<CoinsPickUpTrigger>(trigger => trigger.OnPickUp += taken.Take)
            )
            .Holding(CoinSparkle.Parts());
    }
}
