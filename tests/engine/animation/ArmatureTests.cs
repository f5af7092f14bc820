/*
 * Builds armatures from one small hero skeleton and checks playback, lookup, flipping and pose
 * copying. Hero describes the bones, slots and walk animation, and Build registers that data with
 * the game's skeletons and makes an armature from it. The tests then run TestGame for a set time
 * and compare events, bone angles, attached sprites and world positions with values that follow
 * from the data.
 */
namespace Quobb.Engine.Tests.Animation;

public sealed class ArmatureTests
{
    private const string Arm = "里面的胳膊";
    private static readonly Sprite BodySprite = ClipPlayerTests.Sprite("body");
    private static readonly Sprite ArmOpen = ClipPlayerTests.Sprite("arm open");
    private static readonly Sprite ArmFist = ClipPlayerTests.Sprite("arm fist");

    /// <summary>
    /// The arm sits at (0.5, 0.25) on a body at (0, 1), so at rest it is at (0.5, 1.25) from the
    /// root. Walk turns the body by 90 degrees in a second and swaps the arm's sprite at 0.25 s.
    /// </summary>
    private static SkeletonData Hero()
    {
        var data = new SkeletonData("hero")
            .Bone("root")
            .Bone("body", parent: "root", position: new(0, 1))
            .Bone("arm", parent: "body", position: new(0.5f, 0.25f))
            .Slot("body", bone: "body", ("body", BodySprite))
            .Slot(Arm, bone: "arm", ("open", ArmOpen), ("fist", ArmFist));
        data.Animation("walk", duration: 1f, playTimes: 2)
            .Rotate("body", AnimationCurve.Linear((0, 0), (1, 90)))
            .Attachments(Arm, (0, "open"), (0.25f, "fist"));
        return data;
    }

    private static Armature Build(TestGame game, string name = "hero")
    {
        var skeletons = game.App.Animation.Skeletons;
        // The afterimage test builds two armatures in one game, so the data is added only the
        // first time.
        if (skeletons.GetData("hero") is null)
            skeletons.Add(Hero());
        var armature = skeletons.BuildArmature("hero")!;
        armature.SceneObject.Name = name;
        return armature;
    }

    /// <summary>
    /// One pass lasts 1 s and the test runs for 3.5 s. Endless play therefore completes three
    /// passes and is in its fourth, while -1 takes the two passes set in the data.
    /// </summary>
    [Theory]
    [InlineData(0, 3, false)]
    [InlineData(1, 1, true)]
    [InlineData(3, 3, true)]
    [InlineData(-1, 2, true)]
    public void A_play_count_of_zero_loops_n_plays_n_times_and_minus_one_takes_the_animations_own(
        int playTimes,
        int passes,
        bool completes
    )
    {
        using var game = new TestGame();
        var armature = Build(game);
        var heard = new List<string>();
        armature.AnimationStarted += (_, name) => heard.Add($"start {name}");
        armature.LoopCompleted += (_, _) => heard.Add("loop");
        armature.AnimationCompleted += (_, _) => heard.Add("complete");

        var state = armature.Play("walk", playTimes)!;
        game.Run(3.5f);

        Assert.Equal(passes, state.CurrentPlayTimes);
        Assert.Equal(completes, armature.IsCompleted);
        Assert.Equal(!completes, armature.IsPlaying);
        Assert.Equal("walk", armature.LastAnimationName);
        // The last pass also reports a loop, and the completion comes after it.
        List<string> expected = ["start walk", .. Enumerable.Repeat("loop", passes)];
        if (completes)
            expected.Add("complete");
        Assert.Equal(expected, heard);
        // A finished animation holds its last pose instead of going back to the start.
        if (completes)
            Assert.Equal(90f, armature.FindBone("body")!.Transform.LocalEulerAngles.Z, 3);
    }

    [Fact]
    public void Bones_and_slots_are_found_by_name_and_slots_draw_in_order()
    {
        using var game = new TestGame();
        var armature = Build(game);
        armature.SortingOrder = 6;

        var arm = armature.FindSlot(Arm)!;
        Assert.Same(ArmOpen, arm.Renderer.Sprite);
        // A slot's order is the armature's order plus its position in the list: 6 + 0 for the
        // body, 6 + 1 for the arm.
        Assert.Equal(7, arm.Renderer.SortingOrder);
        Assert.Equal(6, armature.FindSlot("body")!.Renderer.SortingOrder);
        Assert.Same(armature.FindBone("arm")!.Transform, arm.SceneObject.Transform.Parent);
        Assert.Null(armature.FindBone("tail"));
        Assert.Null(armature.Play("fly"));
    }

    [Fact]
    public void Flips_mirror_the_skeleton_about_its_object()
    {
        using var game = new TestGame();
        var armature = Build(game);
        armature.Transform.Position = new Vector3(10, 0, 0);
        var hand = armature.FindSlot(Arm)!.SceneObject.Transform;
        // The rest offset (0.5, 1.25) is added to the object's x of 10. Flipping mirrors about the
        // object itself, so x becomes 10 - 0.5 and y becomes 0 - 1.25.
        Assert.Equal(new Vector3(10.5f, 1.25f, 0), hand.Position, new Vector3Comparer(1e-5f));

        armature.FlipX = true;
        Assert.Equal(new Vector3(9.5f, 1.25f, 0), hand.Position, new Vector3Comparer(1e-5f));

        armature.FlipY = true;
        Assert.Equal(new Vector3(9.5f, -1.25f, 0), hand.Position, new Vector3Comparer(1e-5f));
    }

    [Fact]
    public void A_pose_copied_into_an_afterimage_matches_the_hero_at_that_moment()
    {
        using var game = new TestGame();
        var hero = Build(game);
        var ghost = Build(game, "ghost");
        hero.FlipX = true;
        hero.Play("walk");
        game.Run(0.5f);

        // The ghost was neither flipped nor played, so its matching hand position shows that the
        // flip is copied along with the pose. Halfway through walk the body stands at 45 degrees
        // and the arm shows the fist.
        hero.CopyPoseTo(ghost);

        var heroHand = hero.FindSlot(Arm)!.SceneObject.Transform;
        var ghostHand = ghost.FindSlot(Arm)!.SceneObject.Transform;
        var copied = ghostHand.Position;
        Assert.Equal(heroHand.Position, copied, new Vector3Comparer(1e-5f));
        Assert.Same(ArmFist, ghost.FindSlot(Arm)!.Renderer.Sprite);
        Assert.Equal(45f, ghost.FindBone("body")!.Transform.LocalEulerAngles.Z, 2);

        game.Run(0.25f);
        // The ghost plays nothing itself and keeps the copied pose exactly, while the hero walks
        // on.
        Assert.Equal(copied, ghostHand.Position);
        Assert.NotEqual(heroHand.Position, copied, new Vector3Comparer(1e-3f));
    }
}
