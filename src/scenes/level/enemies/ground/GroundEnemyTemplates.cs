using Quobb.Engine;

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
            .Template(Rabbit, RabbitTemplate.Make)
            .Asset(FrogTemplate.SkeletonPath, FrogTemplate.Skeleton)
            .Template(FlogYellow, FrogTemplate.Make)
            .Asset(HedgehogTemplate.SkeletonPath, HedgehogTemplate.Skeleton)
            .Template(Hedgehog, HedgehogTemplate.Make)
            .Asset(SnailTemplate.SkeletonPath, SnailTemplate.Skeleton)
            .Template(BlueSnail, SnailTemplate.Make)
            .Asset(BugTemplates.BigSkeletonPath, BugTemplates.BigSkeleton)
            .Template(BigBug, BugTemplates.MakeBig)
            .Asset(BugTemplates.RedSkeletonPath, BugTemplates.RedSkeleton)
            .Template(RedBug, BugTemplates.MakeRed)
            .Asset(WormTemplate.SkeletonPath, WormTemplate.Skeleton)
            .Template(Redworm, WormTemplate.Make)
            .Asset(FlowerTemplate.SkeletonPath, FlowerTemplate.Skeleton)
            .Template(Flower, FlowerTemplate.Make)
            .Template(FlowerShot, FlowerTemplate.MakeShot)
            .Asset(MushroomTemplate.SkeletonPath, MushroomTemplate.Skeleton)
            .Template(CommonEnemy, MushroomTemplate.Make);
}
