/*
 * Checks two things that leave their place: a star pot that rises and launches a star, and an item
 * that drops out of a brick. The pot is touched by the hero at his own position, climbs for 0.6
 * seconds, asks the star display for the star of its index and then removes itself. The display is
 * replaced by a recorder, so asking for a star and launching it can be checked apart. The drop is
 * started by calling Down directly, with its material served by a loader added to the level's
 * resources.
 */
using static Quobb.Game.Tests.Gameplay.PickupScene;

namespace Quobb.Game.Tests.Gameplay;

public sealed class StarPotAndDropTests
{
    private sealed class FlyStars : Behaviour, IFlyStars
    {
        public readonly List<(Vector2 Screen, int Index)> Launched = [];
        public readonly List<int> Asked = [];

        /// <summary>
        /// Notes the index asked for and hands out a new star that reports its launch back to this
        /// list owner. Asked grows at the request, Launched only when Init is called on the star.
        /// </summary>
        public IFlyingStar GetStar(int index)
        {
            Asked.Add(index);
            return new Star(this);
        }

        private sealed class Star(FlyStars owner) : IFlyingStar
        {
            public void Init(Vector2 screenPosition, int index) => owner.Launched.Add((screenPosition, index));
        }
    }

    [Fact]
    public void A_taken_star_pot_rises_spinning_for_six_tenths_then_launches_its_own_star_and_goes()
    {
        using var level = new HeroGround();
        // The display carries the name the controller defines, and the pot is handed no reference
        // to it.
        var stars = new SceneObject(PotsTriggerController.FlyStarsName).AddComponent<FlyStars>();
        var pot = Pickup<PotsTriggerController>(level.Position);
        pot.index = 2;
        var from = pot.Transform.Position.Y;

        // 0.55 seconds is just short of the 0.6 second rise, so the pot is turning but has
        // launched nothing. The next 0.1 second carries it past the end.
        level.Run(0.55f);
        Assert.True(pot.isTaken);
        Assert.Empty(stars.Launched);
        Assert.NotEqual(0f, pot.Transform.EulerAnglesWorld.Z, 1);

        level.Run(0.1f);
        Assert.True(pot.flyComplete);
        Assert.Equal(2, Assert.Single(stars.Launched).Index);
        Assert.Equal([2], stars.Asked);
        Assert.Equal(2.1f, pot.Transform.Position.Y - from, 1);
        // The pot outlives its launch for a moment: it is still alive at 0.65 seconds and gone by
        // 0.8, without a second launch.
        Assert.True(pot.SceneObject.IsAlive);

        level.Run(0.15f);
        Assert.False(pot.SceneObject.IsAlive);
        Assert.Single(stars.Launched);
    }

    [Fact]
    public void A_pot_whose_star_cannot_fly_while_a_tutorial_panel_hides_the_display_waits_at_the_top_and_launches_once_it_shows()
    {
        using var level = new HeroGround();
        var stars = new SceneObject(PotsTriggerController.FlyStarsName).AddComponent<FlyStars>();
        // Two things hold the launch back here: the star display is inactive and the instruction
        // panel is showing. Both are reversed together further down.
        stars.SceneObject.SetActive(false);
        var switcher = new SceneObject(ChaneUiControllers.CanvasName).AddComponent<ChaneUiControllers>();
        switcher.instructionUi = new SceneObject("instructionUi");
        var pot = Pickup<PotsTriggerController>(level.Position);
        pot.index = 3;
        var from = pot.Transform.Position.Y;

        // Well past the 0.6 second rise, the pot must have stopped at the same 2.1 units as in a
        // normal flight and must neither finish nor disappear.
        level.Run(1.5f);
        Assert.True(pot.isTaken);
        Assert.False(pot.flyComplete);
        Assert.True(pot.SceneObject.IsAlive);
        Assert.Equal(2.1f, pot.Transform.Position.Y - from, 1);

        switcher.instructionUi.SetActive(false);
        stars.SceneObject.SetActive(true);
        level.Run(0.05f);
        Assert.True(pot.flyComplete);
        Assert.Equal(3, Assert.Single(stars.Launched).Index);
        level.Run(0.15f);
        Assert.False(pot.SceneObject.IsAlive);
    }

    private sealed class MaterialLoader : IResourceLoader
    {
        /// <summary>
        /// One shared instance, so the test can check by reference that the body got this very
        /// material.
        /// </summary>
        public static readonly PhysicsMaterial2D Drop = new("drop", friction: 0.9f, bounciness: 0.2f);

        public Type Type => typeof(PhysicsMaterial2D);

        /// <summary>
        /// Answers for the drop material's path and gives null for other paths.
        /// </summary>
        public object? Load(ResourceStore store, string path) =>
            path == DropObjController.DropMaterialPath ? Drop : null;
    }

    [Fact]
    public void An_item_out_of_a_brick_falls_solid_upright_with_the_drop_material_and_a_dropped_coin_stands_upright()
    {
        using var level = new HeroGround();
        level.App.Resources.AddLoader(new MaterialLoader());
        // The field is static and would keep a material set earlier in the same process, so it is
        // cleared to make the drop go through the loader above.
        DropObjController.dropMaterial = null;
        var item = new SceneObject("dropped");
        item.Transform.Position = new Vector3(12f, 4f, 0f);
        // The tilt gives the last assert something to correct; without it the rotation would be
        // identity from the start.
        item.Transform.Rotate(30f);
        var body = item.AddComponent<Rigidbody2D>();
        body.GravityScale = 0f;
        var round = item.AddComponent<CircleCollider2D>();
        round.Radius = 0.3f;
        round.IsTrigger = true;
        var drop = item.AddComponent<DropObjController>();
        drop.rigidbody2d = body;
        drop.collider2d = round;
        var coin = item.AddComponent<DropCoins>();

        // The item starts weightless and as a trigger. Down has to change both, or it would stay
        // in the air or pass through the ground instead of resting at its radius of 0.3.
        drop.Down();
        level.Run(2f);

        Assert.True(body.FreezeRotation);
        Assert.Equal(1f, body.GravityScale);
        Assert.False(round.IsTrigger);
        Assert.Same(MaterialLoader.Drop, body.SharedMaterial);
        Assert.Equal(0.3f, item.Transform.Position.Y, 1);

        // Turning the component off and on makes it go through being enabled again, after which
        // the rotation must read identity.
        coin.Enabled = false;
        coin.Enabled = true;
        Assert.Equal(Quaternion.Identity, item.Transform.Rotation);
    }
}
