/*
 * Tests trigger components and a mover that goes up and down, together with the sound that follows
 * its nodes. For the triggers, bodies fall through a wide static trigger and the counts show which
 * of them were noticed. For the mover, the game runs for known times and the flip, the height and
 * the PlaySound flag are compared with the leg times. The mover raises that flag at a node, and
 * whoever handles the sound lowers it.
 */
namespace Quobb.Game.Tests;

public sealed class TriggerAndYMoverTests
{
    private const int PlayerLayer = 9;

    private sealed class Hero : Behaviour, IHeartReceiver, IInventory
    {
        public int Hearts;

        public void AddBlood(int count) => Hearts += count;

        /// <summary>
        /// The hero holds a single item, the one KeyCheck looks for.
        /// </summary>
        public bool HasItem(string key) => key == "key";
    }

    private sealed class KeyCheck : IInventoryCheck
    {
        public readonly List<bool> Found = [];

        /// <summary>
        /// A null inventory is recorded as false rather than skipped, so an entry by something
        /// without an inventory would show up in the list.
        /// </summary>
        public void CheckInventory(IInventory? inventory) => Found.Add(inventory?.HasItem("key") == true);
    }

    /// <summary>A body that falls through the trigger from above.</summary>
    private static SceneObject Faller(float x, string tag = "Untagged", int layer = 0)
    {
        var o = new SceneObject("faller") { Tag = tag, Layer = layer };
        o.Transform.Position = new Vector3(x, 2f, 0f);
        o.AddComponent<Rigidbody2D>();
        o.AddComponent<BoxCollider2D>().Size = new Vector2(0.3f, 0.3f);
        return o;
    }

    private static SceneObject Trigger()
    {
        var o = new SceneObject("wall");
        o.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Static;
        var box = o.AddComponent<BoxCollider2D>();
        // The trigger reaches from x = -5 to 5, so bodies dropped at -2, 0 and 2 pass through it.
        box.Size = new Vector2(10f, 1f);
        box.IsTrigger = true;
        return o;
    }

    [Fact]
    public void A_trigger_relay_hears_the_chosen_layers_but_not_the_heros_foot_and_checks_what_enters()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        game.Physics2D.SetLayerName(PlayerLayer, "Player");
        var relay = Trigger().AddComponent<InteractOnTrigger2D>();
        // The mask is looked up by name, so the layer has to be named before this line.
        relay.layers = LayerMask.GetMask("Player");
        var check = new KeyCheck();
        relay.inventoryChecks = [check];
        var (entered, left) = (0, 0);
        relay.OnEnter += () => entered++;
        relay.OnExit += () => left++;
        // Three bodies fall: the hero on the chosen layer, a foot on the same layer that its tag
        // must rule out, and one on another layer. One entry and one exit are therefore expected,
        // and the one inventory check finds the key.
        Faller(-2, layer: PlayerLayer).AddComponent<Hero>();
        Faller(0, tag: "foot", layer: PlayerLayer);
        Faller(2);

        game.Run(2f);

        Assert.Equal((1, 1), (entered, left));
        Assert.Equal([true], check.Found);
    }

    [Fact]
    public void A_heart_pickup_gives_the_hero_one_heart_and_tells_its_listeners()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        var pickup = Trigger().AddComponent<HealthPickup>();
        var given = 0;
        pickup.OnGivingHealth += () => given++;
        var hero = Faller(-2, tag: "Player").AddComponent<Hero>();
        // This one can receive hearts as well but lacks the "Player" tag, so its count of zero
        // shows that the tag decides.
        var other = Faller(2).AddComponent<Hero>();

        game.Run(2f);

        Assert.Equal((1, 0, 1), (hero.Hearts, other.Hearts, given));
    }

    [Fact]
    public void An_up_and_down_mover_flips_its_sprite_at_the_ends_and_flags_each_node_for_its_sound()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        var o = new SceneObject("bug");
        o.AddComponent<Rigidbody2D>();
        var sprite = MoverScene.Sprite(o);
        var mover = o.AddComponent<moving_platform_y>();
        (mover.localNodes, mover.waitTimes, mover.speed) = (MoverScene.Nodes(0, 0, 0, 2), [0f, 0.5f], 2f);
        game.Run(0.5f);
        Assert.False(mover.PlaySound);
        Assert.False(sprite.FlipY);

        // A leg of 2 units at speed 2 takes one second. At 1.2 s the mover is therefore at the top
        // and still inside its half-second wait.
        game.Run(0.7f);
        Assert.True(mover.PlaySound);
        Assert.True(sprite.FlipY);
        Assert.Equal(2f, o.Transform.Position.Y, 0.01f);
        // The flag is lowered by hand, so that finding it raised later can only come from the next
        // node.
        mover.PlaySound = false;

        // Back at node 0 (after the half-second wait above) and on its way up again.
        game.Run(1.35f);
        Assert.True(mover.PlaySound);
        Assert.False(sprite.FlipY);
        // Of 2.55 s in all, 1 goes up, 0.5 waits and 1 comes down. The last 0.05 s at speed 2
        // gives 0.1.
        Assert.Equal(0.1f, o.Transform.Position.Y, 0.05f);
    }

    [Fact]
    public void A_sound_setter_times_the_clip_to_one_leg_and_plays_it_again_at_every_node()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        var o = new SceneObject("bug");
        o.AddComponent<Rigidbody2D>();
        var source = o.AddComponent<AudioSource>();
        (source.PlayOnAwake, source.Loop) = (false, true);
        source.Clip = new AudioClip("Sound/buzz", "buzz.ogg", 0.75f, 1, 44100);
        var mover = o.AddComponent<moving_platform_y>();
        (mover.localNodes, mover.waitTimes, mover.speed) = (MoverScene.Nodes(0, 0, 0, 2), [0f, 0f], 1f);
        o.AddComponent<MoveEnemySoundSetter>();

        game.Step(2);
        // The height to the second node over twice the speed is one second: a 0.75 s clip plays at pitch 0.75.
        Assert.Equal(0.75f, source.Pitch, 0.001f);
        Assert.True(source.IsPlaying);

        // At speed 1 the leg takes 2 s, so the mover has just passed its second node. The test
        // never touches the flag, so reading false means the setter saw it and lowered it.
        game.Run(2.1f);
        Assert.False(mover.PlaySound);
        Assert.True(source.IsPlaying);
    }
}
