using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// The hero and what it wears and throws: its template under <see cref="Folder"/>, the thrown acorn, the skeletons
/// and physics materials they use, and the dust the hero raises.
/// </summary>
public static partial class PlayerTemplates
{
    public const string Folder = "GameSceneRes/Prefabs/Player/";
    public const string Hero = Folder + "quobb";
    public const string Acorn = "GameSceneRes/Prefabs/Weapons/acorn";

    /// <summary>The capsule's material while moving: no friction, so that the hero never sticks to a wall.</summary>
    public const string NormalMaterial = "GameSceneRes/Materials/quobb";

    /// <summary>The capsule's material while standing: it grips, so that the hero does not slide down a slope.</summary>
    public const string SideMaterial = "GameSceneRes/Materials/quobb_side";

    public static Catalog AddPlayer(this Catalog catalog) =>
        catalog
            .Asset(QuobbSkeleton.DataPath, QuobbSkeleton.Make)
            .Asset(QuobbSkeleton.DeathDataPath, QuobbSkeleton.MakeDeath)
            .Asset(SkeletonTestManager.AtlasPath, store => store.LoadRequired<Sprite>(Sprites.Player.Body))
            .Asset(NormalMaterial, _ => new PhysicsMaterial2D("quobb", friction: 0f))
            .Asset(SideMaterial, _ => new PhysicsMaterial2D("quobb standing", friction: 1f))
            .Template(Hero, MakeHero)
            .Template(Acorn, MakeAcorn)
            .Template(AcornPieces, MakeAcornPieces)
            .AddDust()
            .AddSplash();
}
