namespace Quobb.Game.Tests.Gameplay;

public sealed class GhostTrailTests
{
    private static readonly float[] Opacities = [0.575f, 0.4f, 0.225f, 0.05f];

    [Fact]
    public void Run_shoes_show_the_trail_at_all_times_newest_first_with_the_body_pose_then_hide_it_when_they_end()
    {
        using var level = new HeroGround(dress: Dress);
        var trail = level.Hero.GetComponent<CharacterGhosting>()!;
        var ghosts = Ghosts(level);
        Assert.All(ghosts, g => Assert.False(g.ActiveSelf));

        level.Hero.AddVelocityToQuickRun(3f);
        for (var shown = 1; shown <= 4; shown++)
        {
            level.Step();
            Assert.Equal(shown, ghosts.Count(g => g.ActiveSelf));
        }
        var arm = ArmOf(level);
        Assert.All(ghosts, g => Assert.Equal(arm.Transform.Position, g.Transform.Position));
        Assert.Equal(Opacities, ghosts.Select(g => MathF.Round(g.GetComponent<MeshFilter>()!.materialColor.A, 3)));

        // Running, each ghost stands where the arm was one more step ago, and all take this step's pose.
        level.App.Input.KeyDown(Key.Right);
        level.Step(20);
        var path = new List<Vector3>();
        var body = arm.GetComponent<MeshFilter>()!.sharedMesh!;
        for (var i = 0; i < 4; i++)
        {
            body.vertices = [new(i, 0f, 0f), new(0f, i, 0f), new(i, i, 0f)];
            level.Step();
            path.Add(arm.Transform.Position);
        }
        path.Reverse();
        Assert.True(path[0].X > path[3].X + 0.1f);
        Assert.Equal(path, ghosts.Select(g => g.Transform.Position));
        Assert.All(ghosts, g => Assert.Equal(body.vertices, g.GetComponent<MeshFilter>()!.mesh.vertices));
        Assert.All(ghosts, g => Assert.Equal(body.triangles, g.GetComponent<MeshFilter>()!.mesh.triangles));

        level.Run(5f);
        Assert.False(trail.Enabled);
        Assert.All(ghosts, g => Assert.False(g.ActiveSelf));
    }

    [Fact]
    public void Jump_shoes_show_the_trail_only_in_a_jump_and_hide_it_at_once_when_they_end_in_the_air()
    {
        using var level = new HeroGround(dress: Dress);
        var trail = level.Hero.GetComponent<CharacterGhosting>()!;
        var ghosts = Ghosts(level);

        level.Hero.AddJumpHeight(5f);
        level.Run(4.7f);
        Assert.All(ghosts, g => Assert.False(g.ActiveSelf));

        level.App.Input.KeyDown(Key.Space);
        var counts = new List<int>();
        for (var i = 0; i < 8; i++)
        {
            level.Step();
            counts.Add(ghosts.Count(g => g.ActiveSelf));
        }
        Assert.Equal([1, 2, 3, 4], counts.SkipWhile(c => c == 0).Take(4));

        level.Run(0.4f);
        Assert.True(level.Feet > 0.5f);
        Assert.False(trail.Enabled);
        Assert.Equal(CharacterGhosting.GhostingType.QuickRun, trail.ghostingType);
        Assert.All(ghosts, g => Assert.False(g.ActiveSelf));
    }

    [Fact]
    public void A_lifted_object_leaves_its_parent_for_the_grandparent_and_stays_in_place()
    {
        using var level = new HeroGround();
        var top = new SceneObject("top");
        var middle = new SceneObject("middle");
        middle.Transform.SetParent(top.Transform, false);
        middle.Transform.Position = new Vector3(3f, 2f, 0f);
        var lifted = new SceneObject("lifted");
        lifted.Transform.SetParent(middle.Transform, false);
        lifted.Transform.LocalPosition = new Vector3(1f, 1f, 0f);
        lifted.AddComponent<GhostingController>();

        level.Step();
        Assert.Same(top.Transform, lifted.Transform.Parent);
        Assert.Equal(new Vector3(4f, 3f, 0f), lifted.Transform.Position);
    }

    /// <summary>Gives the hero its trail as the template carries it: four hidden ghosts and the arm they copy.</summary>
    private static void Dress(SceneObject hero)
    {
        var arm = new SceneObject(CharacterGhosting.PlayerAnimationName);
        arm.Transform.SetParent(hero.Transform.Find(CharacterGhosting.PlayerName), false);
        arm.Transform.LocalPosition = new Vector3(0.2f, 0.3f, 0f);
        arm.AddComponent<MeshFilter>().sharedMesh = new Mesh
        {
            vertices = [new(0f, 0f, 0f), new(1f, 0f, 0f), new(0f, 1f, 0f)],
            uv = [new(0f, 0f), new(1f, 0f), new(0f, 1f)],
            triangles = [0, 1, 2],
        };
        foreach (var name in CharacterGhosting.GhostNames)
        {
            var ghost = new SceneObject(name);
            ghost.Transform.SetParent(hero.Transform, false);
            ghost.AddComponent<MeshFilter>();
            ghost.SetActive(false);
        }
        hero.AddComponent<CharacterGhosting>().Enabled = false;
    }

    private static SceneObject ArmOf(HeroGround level) =>
        level
            .Hero.Transform.Find(CharacterGhosting.PlayerName + "/" + CharacterGhosting.PlayerAnimationName)!
            .SceneObject;

    private static List<SceneObject> Ghosts(HeroGround level) =>
        [.. CharacterGhosting.GhostNames.Select(n => level.Hero.Transform.Find(n)!.SceneObject)];
}
