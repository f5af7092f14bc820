/*
 * Builds the older hero inside a HeroGround and exposes the parts that tests read or push. The
 * constructor hands HeroGround a callback that registers the skeleton builder and then assembles
 * the object, so the level and its App already exist when the components are added. Once the level
 * is ready, the constructor looks up the controller, body and wall observer on the finished
 * object. Time and keys go through Level, while Simulator offers a second way to feed input.
 */
namespace Quobb.Game.Tests.Gameplay;

/// <summary>
/// The older hero placed on the hero's small ground, away from the game's hero, built as a scene would place it:
/// body, capsule, wall probe with its two materials, ground probe, input collector and the controller, with a
/// skeleton builder that knows its animations.
/// </summary>
public sealed class LegacyHero : IDisposable
{
    public const float Speed = 5f;

    public LegacyHero(float x)
    {
        // The callback runs while HeroGround is still being constructed, so Level is not assigned
        // yet and the app has to be reached through App.Current. The builder is registered before
        // Make so that it is there when the controller wants its skeleton.
        Level = new HeroGround(beforeHero: () =>
        {
            App.Current.Instances.Set<ISkeletonBuilder>(new Skeletons());
            Object = Make(x);
        });
        Controller = Object!.GetComponent<PlayerController>()!;
        Body = Object.GetComponent<Rigidbody2D>()!;
        Observer = Object.GetComponent<ColliderObserver>()!;
    }

    public HeroGround Level { get; }

    public SceneObject? Object { get; private set; }

    public PlayerController Controller { get; }

    public Rigidbody2D Body { get; }

    public ColliderObserver Observer { get; }

    public InputSimulator Simulator => InputSimulator.Instance;

    public Armature Skeleton => Controller.skeletonComponent!;

    /// <summary>
    /// Height of the soles, about 0 on the ground. This holds because the capsule is exactly two
    /// half heights tall and centred on the body.
    /// </summary>
    public float Feet => Body.Position.Y - HeroGround.HalfHeight;

    private static SceneObject Make(float x)
    {
        var hero = new SceneObject("old hero") { Layer = HeroGround.PlayerLayer };
        hero.Transform.Position = new Vector3(x, HeroGround.HalfHeight + 0.02f, 0f);
        var body = hero.AddComponent<Rigidbody2D>();
        body.GravityScale = 5f;
        body.FreezeRotation = true;
        hero.AddComponent<CapsuleCollider2D>().Size = new Vector2(0.8f, 2f * HeroGround.HalfHeight);
        var observer = hero.AddComponent<ColliderObserver>();
        observer.m_GroundedLayerMask = HeroGround.Ground;
        observer.m_SideLayerMask = HeroGround.Ground;
        // Two separate material objects, because tests tell clinging from normal contact by
        // reference.
        observer.m_NormalMaterial = new PhysicsMaterial2D("old hero", friction: 0f);
        observer.m_SideMaterial = new PhysicsMaterial2D("old hero clinging", friction: 1f);
        hero.GetComponent<CapsuleCollider2D>()!.SharedMaterial = observer.m_NormalMaterial;
        hero.AddComponent<InputCollector>();
        hero.AddComponent<PlayerController>().speed = Speed;

        var probe = new SceneObject("DetecterGrounded") { Layer = HeroGround.PlayerLayer };
        probe.Transform.SetParent(hero.Transform, false);
        // The probe's centre lies 0.05 above the soles and the box is 0.2 high, so it reaches 0.05
        // below them. At 0.6 wide it stays 0.1 inside the capsule on either side and does not
        // touch a wall the hero leans on.
        probe.Transform.LocalPosition = new Vector3(0f, -HeroGround.HalfHeight + 0.05f, 0f);
        var box = probe.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(0.6f, 0.2f);
        box.IsTrigger = true;
        probe.AddComponent<GroundDetecter>().GroundLayer = HeroGround.Ground;
        return hero;
    }

    public void Dispose() => Level.Dispose();

    private sealed class Skeletons : ISkeletonBuilder
    {
        /// <summary>
        /// Ignores the paths and the index and returns a fresh one-bone armature. An animation the
        /// controller is to play has to be in this list; each lasts half a second.
        /// </summary>
        public Armature? BuildArmature(string skeletonDataPath, string textureAtlasPath, int armatureIndex)
        {
            var data = new SkeletonData("old hero").Bone("body");
            foreach (var animation in new[] { "idle", "run", "quickrun", "jump01", "jump02" })
                data.Animation(animation, 0.5f);
            var armature = new SceneObject("old hero skeleton").AddComponent<Armature>();
            armature.Build(data);
            return armature;
        }
    }
}
