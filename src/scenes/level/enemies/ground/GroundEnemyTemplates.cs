using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// The enemies that walk, hop or crawl, the spitting flower and its shot: their templates under <see cref="Folder"/>
/// and their skeletons under <see cref="SkeletonFolder"/>.
/// </summary>
public static class GroundEnemyTemplates
{
    public const string Folder = "GameSceneRes/Prefabs/Enemys/";
    public const string SkeletonFolder = "GameSceneRes/Skeletons/Enemys/";

    public const string Rabbit = Folder + "rabbit";
    public const string FlogYellow = Folder + "flogYellow";
    public const string Hedgehog = Folder + "hedgehog";
    public const string BlueSnail = Folder + "blueSnail";
    public const string BigBug = Folder + "bigBug";
    public const string RedBug = Folder + "redBug";
    public const string Redworm = Folder + "redworm";
    public const string Flower = Folder + "flower";
    public const string FlowerShot = Folder + "flowerShot";
    public const string CommonEnemy = Folder + "commonEnemy";

    public static Catalog AddGroundEnemies(this Catalog catalog) =>
        catalog
            .Asset(RabbitTemplate.SkeletonPath, RabbitTemplate.Skeleton)
            .Template(Rabbit, Scored(RabbitTemplate.Make))
            .Asset(FrogTemplate.SkeletonPath, FrogTemplate.Skeleton)
            .Template(FlogYellow, Scored(FrogTemplate.Make))
            .Asset(HedgehogTemplate.SkeletonPath, HedgehogTemplate.Skeleton)
            .Template(Hedgehog, Scored(HedgehogTemplate.Make))
            .Asset(SnailTemplate.SkeletonPath, SnailTemplate.Skeleton)
            .Template(BlueSnail, SnailTemplate.Make)
            .Asset(BugTemplates.BigSkeletonPath, BugTemplates.BigSkeleton)
            .Template(BigBug, Scored(BugTemplates.MakeBig))
            .Asset(BugTemplates.RedSkeletonPath, BugTemplates.RedSkeleton)
            .Template(RedBug, Scored(BugTemplates.MakeRed))
            .Asset(WormTemplate.SkeletonPath, WormTemplate.Skeleton)
            .Template(Redworm, Scored(WormTemplate.Make))
            .Asset(FlowerTemplate.SkeletonPath, FlowerTemplate.Skeleton)
            .Template(Flower, Scored(FlowerTemplate.Make))
            .Template(FlowerShot, FlowerTemplate.MakeShot)
            .Asset(MushroomTemplate.SkeletonPath, MushroomTemplate.Skeleton)
            .Template(CommonEnemy, Scored(MushroomTemplate.Make));

    /// <summary>What a ground enemy adds to the level's score when it dies, with a floating score where it was.</summary>
    public const int EnemyScore = 200;

    /// <summary>
    /// The enemy as its template makes it, worth <see cref="EnemyScore"/> once a death removes it. The snail scores
    /// its shell and its crack itself.
    /// </summary>
    private static Template Scored(Template make) =>
        () =>
        {
            var enemy = make();
            enemy.AddComponent<RoleScore>().score = EnemyScore;
            return enemy;
        };
}
