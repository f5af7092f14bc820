/*
 * Assembles the hero's object tree, which AddPlayer registers as the template under the Hero path,
 * along with the skeleton data and physics materials that are loaded here by path. MakeHero first
 * builds the skeletons, shield and magnet as separate objects, because the hero's components are
 * handed references to them. It then creates the hero with its components, adds PlayerControllers
 * last so that it can look up the ones already there, and finally hangs the children on the hero.
 * Positions are relative to the hero, whose origin is the capsule's middle, so the feet lie at a
 * negative y.
 */
using System.Numerics;
using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

public static partial class PlayerTemplates
{
    /// <summary>The capsule the hero moves on, in units; its middle is the hero's position.</summary>
    public static readonly Vector2 CapsuleSize = new(0.84f, 1.2f);

    private const float SkeletonScale = 0.95f;

    /// <summary>Where the ghosts copy the skeleton from: the middle of the body, above the feet.</summary>
    private const float BodyMiddle = 0.55f;

    /// <summary>The hero's drawing order: the ghosts behind it, the magnet's rings behind them, the shield in front.</summary>
    private const int RingsOrder = 6;
    private const int GhostOrder = 8;
    private const int SkeletonOrder = 10;
    /// <summary>
    /// Also used for the magnet icon over the head, so that it draws in front of the skeleton while
    /// its rings stay behind.
    /// </summary>
    private const int ShieldOrder = 30;

    /// <summary>
    /// Quobb: a body with a capsule, its movement states, probes, swimming and wall clinging, the skeleton and the
    /// death skeleton, the ground probe and the foot that stomps, the shield and the magnet's glow, and the four
    /// afterimages of the shoe power-ups.
    /// </summary>
    private static SceneObject MakeHero()
    {
        var app = App.Current;
        var player = app.Physics2D.NameToLayer(LayerNames.Player);
        // Climbable walls count as ground here, for the observer's floor and side checks and for
        // the ground probe; ClimbController below gets a mask of those walls alone.
        var ground = LayerMask.GetMask(LayerNames.Platform, LayerNames.Interactable, LayerNames.ClimbWall);
        var normal = app.Resources.LoadRequired<PhysicsMaterial2D>(NormalMaterial);
        var side = app.Resources.LoadRequired<PhysicsMaterial2D>(SideMaterial);
        // Half the capsule's height below its middle: -1.2 / 2 = -0.6.
        var feet = -CapsuleSize.Y / 2f;

        // The baker's object is a child of the skeleton and shares its scale, so its 0.55 offset
        // comes to about 0.52 units above the feet.
        var skeleton = Skeleton(PlayerControllers.NormalSkeletonName, QuobbSkeleton.DataPath, feet)
            .Holding(
                Make.Object(CharacterGhosting.PlayerAnimationName)
                    .At(0f, BodyMiddle)
                    .With<MeshFilter>()
                    .With<ArmatureMeshBaker>()
            );
        var death = Skeleton(PlayerControllers.DeathSkeletonName, QuobbSkeleton.DeathDataPath, feet);
        death.Target.SetActive(false);
        var shield = Make.Object("shield").At(0f, -0.05f).Sprite(Sprites.Player.Shield, ShieldOrder).Clip(Pulse());
        // Only the renderer is switched off and the object stays active, so showing the shield
        // means enabling the renderer; the magnet is instead hidden by deactivating its whole
        // object.
        shield.Target.GetComponent<SpriteRenderer>()!.Enabled = false;
        var magnet = Magnet();

        var hero = Make.Object("Quobb", player)
            .Tag(Tags.Player)
            .Body(RigidbodyType2D.Dynamic, gravityScale: 5f)
            .With<CapsuleCollider2D>(capsule =>
            {
                capsule.Size = CapsuleSize;
                // The capsule starts with the frictionless material; the gripping one is given
                // only to the observer, which holds both.
                capsule.SharedMaterial = normal;
            })
            .With<ColliderObserver>(observer =>
            {
                observer.m_GroundedLayerMask = ground;
                observer.m_SideLayerMask = ground;
                observer.m_NormalMaterial = normal;
                observer.m_SideMaterial = side;
            })
            .With<StateManager>()
            .With<JumpBreakBricksController>()
            .With<SwimController>()
            .With<ClimbController>(climb => climb.ClimbLayer = LayerMask.GetMask(LayerNames.ClimbWall))
            .With<PlayerFlickering>(flicker =>
            {
                flicker.armature = skeleton;
                flicker.Enabled = false;
            })
            .With<CharacterGhosting>(trail => trail.Enabled = false)
            .With<HeroWear>(wear =>
            {
                wear.shield = shield.Target.GetComponent<SpriteRenderer>();
                wear.magnet = magnet;
            });
        // A separate statement because the callback reads the hero variable, which has no value
        // until the chain above has finished. HeroWear and PlayerFlickering must already be on the
        // object when it runs. The shield renderer and the magnet are the same instances HeroWear
        // holds, so both components act on the same visuals, and the death and revival events take
        // the wear off and put it back on.
        hero.With<PlayerControllers>(controllers =>
        {
            controllers.attackObj = app.Resources.LoadRequired<Template>(Acorn);
            controllers.playerFlickering = hero.Target.GetComponent<PlayerFlickering>();
            controllers.shiledSPR = shield.Target.GetComponent<SpriteRenderer>();
            controllers.attractEffect = magnet;
            var wear = hero.Target.GetComponent<HeroWear>()!;
            controllers.OnDieEvent += wear.TakeOff;
            controllers.OnReLifeEvent += wear.PutOn;
        });

        // Spans y from -0.65 to -0.45, reaching 0.05 below the capsule to touch the floor it
        // stands on. At 0.6 wide it is narrower than the 0.84 capsule, so a wall beside the hero
        // does not touch it.
        var probe = Make.Object(RespawnPointManager.GroundProbeName, player)
            .At(0f, feet + 0.05f)
            .Box(0.6f, 0.2f, trigger: true)
            .With<GroundDetecter>(detecter => detecter.GroundLayer = ground);
        var foot = Make.Object("foot", player).Tag(Tags.Foot).At(0f, feet + 0.04f).Box(0.62f, 0.16f, trigger: true);
        hero.Holding(magnet, skeleton, death, probe, foot, shield);
        // One inactive, empty mesh object for each name CharacterGhosting lists, so the number of
        // afterimages follows that list.
        foreach (var name in CharacterGhosting.GhostNames)
        {
            var ghost = Make.Object(name).With<MeshFilter>().With<MeshRenderer>(r => r.SortingOrder = GhostOrder);
            ghost.Target.SetActive(false);
            hero.Holding(ghost);
        }
        return hero;
    }

    /// <summary>
    /// Puts the skeleton's root on the capsule's bottom and scales about that point, so a change of
    /// scale leaves the soles on the ground. The spin bone, 0.5 above the root, lands at -0.6 +
    /// 0.95 * 0.5 = -0.125. The living and the death skeleton both come from here and so line up
    /// when one replaces the other.
    /// </summary>
    private static ObjectBuilder Skeleton(string name, string dataPath, float feet) =>
        Make.Object(name)
            .At(0f, feet)
            .Scale(SkeletonScale)
            .With<Armature>(armature =>
            {
                armature.Build(App.Current.Resources.LoadRequired<SkeletonData>(dataPath));
                armature.SortingOrder = SkeletonOrder;
            });

    /// <summary>The magnet at work: two golden rings turning opposite ways round the hero and a magnet over its head.</summary>
    private static SceneObject Magnet()
    {
        // The bob curve sets the icon's height itself, between 1.02 and 1.12, so moving the icon
        // means changing the curve as well as its starting position.
        var magnet = Make.Object("attractEffect")
            .Holding(
                Make.Object("ring").Sprite(Sprites.Player.MagnetRing, RingsOrder).Clip(Turning("turn", 4f, -360f)),
                Make.Object("inner ring")
                    .Scale(0.7f)
                    .Sprite(Sprites.Player.MagnetRing, RingsOrder)
                    .Tint(Color.White.WithAlpha(0.7f))
                    .Clip(Turning("turn", 3f, 360f)),
                Make.Object("magnet")
                    .At(0f, 1.05f)
                    .Sprite(Sprites.Player.Magnet, ShieldOrder)
                    .Clip(
                        new AnimationClip("bob", 0.8f, WrapMode.Loop)
                        {
                            Tracks =
                            {
                                Track.LocalPosition(
                                    "",
                                    null,
                                    AnimationCurve.Smooth((0f, 1.02f), (0.4f, 1.12f), (0.8f, 1.02f))
                                ),
                                Track.RotationZ("", AnimationCurve.Smooth((0f, -8f), (0.4f, 8f), (0.8f, -8f))),
                            },
                        }
                    )
            );
        magnet.Target.SetActive(false);
        return magnet;
    }

    /// <summary>
    /// Turns at a constant rate from 0 to the given degrees, then starts again from 0. Only whole
    /// turns loop without a jump: -360 over 4 seconds is a steady 90 degrees per second, and the
    /// sign sets the direction.
    /// </summary>
    private static AnimationClip Turning(string name, float seconds, float degrees) =>
        new(name, seconds, WrapMode.Loop)
        {
            Tracks = { Track.RotationZ("", AnimationCurve.Linear((0f, 0f), (seconds, degrees))) },
        };

    /// <summary>The shield's bubble breathing in and out.</summary>
    private static AnimationClip Pulse() =>
        new("pulse", 1.2f, WrapMode.Loop)
        {
            Tracks = { Track.UniformScale("", AnimationCurve.Smooth((0f, 1f), (0.6f, 1.06f), (1.2f, 1f))) },
        };
}
