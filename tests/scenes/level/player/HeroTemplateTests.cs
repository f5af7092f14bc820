/*
 * Checks the built hero template against the code that drives it: first its parts and animation
 * names, then its moves, wall cling, afterimages, death and revival. The behaviour tests share one
 * pattern: set up a HeroStage, clear Played where the order of animations matters, send keys or
 * call the hero, run, then compare the animations, the state and the parts that show. Keys pressed
 * with KeyDown stay held until KeyUp, while Tap presses for one frame.
 */
using Quobb.Game;

namespace Quobb.Scenes.Tests.Level.Player;

public sealed class HeroTemplateTests
{
    /// <summary>Every animation the hero's code plays, on the skeleton it plays it on.</summary>
    private static readonly string[] Played =
    [
        "idle",
        "walk",
        "run",
        "quickrun",
        "happy",
        "jumpstart",
        "jumpchixu",
        "jumpend",
        "xuanzhuan",
        "swim",
        "paqiangstart",
        "paqiangchixu",
        "paqiangend",
        "baqiang02",
    ];

    [Fact]
    public void The_hero_carries_what_its_code_looks_for_and_its_skeletons_know_every_move()
    {
        using var stage = new HeroStage();
        var hero = stage.Hero.SceneObject;

        Assert.Equal(Tags.Player, hero.Tag);
        Assert.Equal(LayerNames.Player, stage.App.Physics2D.LayerToName(hero.Layer));
        Assert.All(Played, name => Assert.True(stage.Skeleton.HasAnimation(name), name));
        // Dying uses a second skeleton, kept inactive until it is needed, so its one animation is
        // checked apart from Played.
        var death = stage.Child(PlayerControllers.DeathSkeletonName);
        Assert.True(death.GetComponent<Armature>()!.HasAnimation("die"));
        Assert.False(death.ActiveSelf);
        Assert.NotNull(stage.Child(RespawnPointManager.GroundProbeName).GetComponent<GroundDetecter>());
        var foot = stage.Child(Tags.Foot);
        Assert.True(foot.CompareTag(Tags.Foot) && foot.GetComponent<Collider2D>()!.IsTrigger);
        var arm = PlayerControllers.NormalSkeletonName + "/" + CharacterGhosting.PlayerAnimationName;
        // The afterimages copy a pose, so the arm mesh must have triangles; the path leads through
        // the normal skeleton to its child.
        Assert.NotEmpty(stage.Child(arm).GetComponent<MeshFilter>()!.sharedMesh!.triangles);
        // Each ghost must be inactive and carry a MeshRenderer; either failing makes the condition
        // true and the check fail.
        Assert.All(
            CharacterGhosting.GhostNames,
            name => Assert.False(stage.Child(name).ActiveSelf || stage.Child(name).GetComponent<MeshRenderer>() is null)
        );
        Assert.NotNull(stage.Hero.attackObj);
    }

    [Fact]
    public void Standing_running_and_jumping_twice_play_the_moves_by_name()
    {
        using var stage = new HeroStage();
        stage.Run(0.5f);
        Assert.Same(stage.Hero.GetComponent<StateManager>()!.Idle, StateManager.current);
        Assert.Equal("idle", stage.Skeleton.LastAnimationName);
        // The ground's top is at y = 0, so a standing hero's centre is half its capsule height
        // above it.
        Assert.Equal(PlayerTemplates.CapsuleSize.Y / 2f, stage.Body.Position.Y, 0.05f);

        stage.Played.Clear();
        stage.App.Input.KeyDown(Key.Right);
        var start = stage.Body.Position.X;
        stage.Run(0.5f);
        // One entry for half a second of running: the animation is started once and not again in
        // each frame.
        Assert.Equal(["run"], stage.Played);
        Assert.True(stage.Body.Position.X > start + 2f);
        Assert.False(stage.Skeleton.FlipX);

        stage.Played.Clear();
        stage.Tap(Key.Space);
        stage.Run(0.25f);
        // Played was cleared just before the jump, so the list shows that running gives way to the
        // jump while the key is still held.
        Assert.Equal(["jumpstart"], stage.Played);
        Assert.True(stage.Body.Velocity.Y > 0f);

        // A second press in mid-air. Played is not cleared here, so the list below opens with the
        // first jump.
        stage.Tap(Key.Space);
        stage.App.Input.KeyUp(Key.Right);
        stage.Run(2.5f);
        // Starts of run are left out, so the check concerns the order of the jump's own moves down
        // to idle.
        Assert.Equal(["jumpstart", "xuanzhuan", "jumpchixu", "jumpend", "idle"], stage.Played.Where(n => n != "run"));
        stage.App.Input.KeyDown(Key.Left);
        stage.Run(0.1f);
        Assert.True(stage.Skeleton.FlipX);
    }

    [Fact]
    public void Jumping_at_the_wall_with_the_button_held_the_hero_clings_to_it_and_slides_down()
    {
        using var stage = new HeroStage();
        // Places the hero 2 units before the wall and lets it settle, near enough for one jump to
        // reach it.
        stage.App.WithCurrent(() => stage.Body.Position = new Vector2(HeroStage.WallX - 2f, 0.6f));
        stage.Run(0.5f);
        stage.Played.Clear();
        stage.App.Input.KeyDown(Key.Right);
        stage.Tap(Key.Space);
        stage.Run(0.6f);
        Assert.Same(stage.Hero.GetComponent<StateManager>()!.Climb01, StateManager.current);
        // The hero's centre must be within half a unit of the wall's face.
        Assert.True(stage.Body.Position.X > HeroStage.WallX - 0.5f);

        stage.Run(1.2f);
        // Joins repeats that follow each other: run, jumpstart, jumpstart, paqiangstart becomes
        // run, jumpstart, paqiangstart. The index counts positions in Played, so i - 1 is the
        // entry just before.
        var moves = stage.Played.Where((name, i) => i == 0 || stage.Played[i - 1] != name).ToList();
        var cling = moves.IndexOf("paqiangstart");
        // IndexOf gives -1 when the cling was not played and 0 when nothing came before it; both
        // fail, and the message lists what was played.
        Assert.True(cling > 0, string.Join(", ", moves));
        Assert.Equal(["paqiangstart", "paqiangchixu", "jumpend"], moves.Skip(cling).Take(3));
    }

    [Fact]
    public void Run_shoes_draw_four_fading_afterimages_of_the_pose_behind_the_running_hero()
    {
        using var stage = new HeroStage();
        stage.App.WithCurrent(() => stage.Hero.AddVelocityToQuickRun(3f));
        stage.App.Input.KeyDown(Key.Right);
        stage.Run(0.5f);

        var ghosts = CharacterGhosting.GhostNames.Select(stage.Child).ToList();
        Assert.All(ghosts, ghost => Assert.True(ghost.GetComponent<MeshRenderer>()!.IsVisible, ghost.Name));
        var xs = ghosts.Select(ghost => ghost.Transform.Position.X).ToList();
        // The hero runs right, so positions falling in the order of GhostNames mean that each
        // ghost trails the one before it.
        Assert.Equal(xs.OrderDescending(), xs);
        Assert.True(xs[0] > xs[3] + 0.3f);
        // Reads the colours really sent for drawing. The alphas fall by 0.175 from ghost to ghost,
        // and they are premultiplied because the vertices hold that form.
        var drawn = stage.App.Rendering.DrawList.Vertices.Select(v => v.Color).ToHashSet();
        foreach (var alpha in new[] { 0.575f, 0.4f, 0.225f, 0.05f })
            Assert.Contains(Color.White.WithAlpha(alpha).ToPremultipliedRgba(), drawn);

        // Long enough for the quick run to end, after which the ghosts must be inactive again,
        // though the right key is still held.
        stage.Run(5f);
        Assert.All(ghosts, ghost => Assert.False(ghost.ActiveSelf));
    }

    [Fact]
    public void A_dead_hero_shows_its_death_skeleton_dying_drops_its_shield_and_glow_and_takes_the_glow_back_revived()
    {
        using var stage = new HeroStage();
        stage.App.WithCurrent(() =>
        {
            stage.Hero.AddShield();
            stage.Hero.AttractCoinsAndWeapon();
        });
        stage.Step(2);
        var shield = stage.Child("shield").GetComponent<SpriteRenderer>()!;
        Assert.True(shield.Enabled);

        // The referee ends the attempt before the hero dies.
        stage.App.WithCurrent(() =>
        {
            GameProgressManager.Instance.gameOver = true;
            stage.Hero.PlayDieAnimation();
        });
        stage.Step();
        var death = stage.Child(PlayerControllers.DeathSkeletonName);
        Assert.True(death.ActiveSelf);
        Assert.False(stage.Child(PlayerControllers.NormalSkeletonName).ActiveSelf);
        Assert.Equal("die", death.GetComponent<Armature>()!.LastAnimationName);
        Assert.False(shield.Enabled);
        var glow = stage.Child("attractEffect");
        // The glow must go inactive with death, and the same object is checked again after the
        // revival.
        Assert.False(glow.ActiveSelf);

        stage.App.WithCurrent(() =>
        {
            // Clears the flag set before the death, so the hero is revived into a running attempt.
            GameProgressManager.Instance.gameOver = false;
            stage.Hero.ReLife();
        });
        stage.Step();
        // AttractCoinsAndWeapon is not called a second time, so ReLife itself has to bring the
        // glow back.
        Assert.True(glow.ActiveSelf);
        Assert.True(stage.Child(PlayerControllers.NormalSkeletonName).ActiveSelf);
    }
}
