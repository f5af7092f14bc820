/*
 * Builds Quobb's armature directly through SkeletonManager and adds a SkeletonTestManager bench in
 * the same game, using the bench's own data and atlas paths on the built content. Both must come
 * up without a logged warning or error.
 */
using Quobb.Game;

namespace Quobb.Scenes.Tests.Level.Player;

public sealed class SkeletonBenchTests
{
    [Fact]
    public void The_skeleton_loader_and_the_bench_find_Quobbs_skeleton_and_its_atlas_where_they_look()
    {
        using var game = new SceneGame(TemplateGallery.Name, builtContent: true);
        var complaints = new List<string>();
        // Hooked up before anything is built, so that complaints raised during loading are caught
        // too.
        game.App.Log.AddSink(entry =>
        {
            if (entry.Level >= LogLevel.Warning)
                complaints.Add(entry.Message);
        });
        Armature built = null!;
        SkeletonTestManager bench = null!;
        game.App.WithCurrent(() =>
        {
            built = SkeletonManager
                .GetInstance()
                .BuildArmature(SkeletonTestManager.DataPath, SkeletonTestManager.AtlasPath, 0);
            bench = new SceneObject("bench").AddComponent<SkeletonTestManager>();
        });
        game.Run(0.2f);

        Assert.Empty(complaints);
        Assert.True(built.HasAnimation("xuanzhuan"));
        Assert.Same(bench.Transform, bench.Skeleton!.Transform.Parent);
        Assert.True(bench.Skeleton.IsPlaying);
        Assert.Equal(QuobbSkeleton.AnimationNames[0], bench.Skeleton.LastAnimationName);
    }
}
