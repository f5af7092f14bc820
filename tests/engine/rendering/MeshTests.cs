/*
 * Checks that the pose of an armature, baked into a mesh, can be drawn by another object, and that
 * hidden slots drop out of that mesh. Figure builds an armature with two slots, and Baked hangs a
 * baker and its mesh filter beneath it. Each test then gives the mesh to a separate ghost object,
 * by copy or by sharing, and steps the game before it reads the mesh and the draw list.
 */
namespace Quobb.Engine.Tests.Rendering;

public sealed class MeshTests
{
    private static readonly Sprite Back = new("back", Scenery.Atlas, new Rect(0, 0, 100, 60), new(0.5f, 0.5f), 100f);
    /// <summary>
    /// Half a unit square, as one pixel at 2 pixels a unit. Its texture differs from that of Back,
    /// so the baked mesh needs two parts.
    /// </summary>
    private static readonly Sprite Front = new("front", Texture.White, new Rect(0, 0, 1, 1), new(0.5f, 0f), 2f);

    private static Armature Figure()
    {
        var data = new SkeletonData("figure")
            .Bone("root")
            .Bone("back", parent: "root", position: new(-0.5f, 0f))
            .Bone("front", parent: "root", position: new(0.5f, 0.25f), rotation: 10f)
            .Slot("back", bone: "back", ("back", Back))
            .Slot("front", bone: "front", ("front", Front));
        // The turn runs for a whole second, so a stop after about 0.3 seconds catches the bone
        // between its two keys.
        data.Animation("wave", duration: 1f).Rotate("front", AnimationCurve.Linear((0, 0), (1, 90)));
        var o = new SceneObject("figure");
        o.Transform.Position = new Vector3(2f, 1f, 0f);
        var armature = o.AddComponent<Armature>();
        armature.Build(data);
        return armature;
    }

    /// <summary>
    /// The arm stands half a unit above the armature: with the figure at (2, 1) that is (2, 1.5),
    /// the point the expected shift is measured from.
    /// </summary>
    private static MeshFilter Baked(Armature armature)
    {
        var arm = new SceneObject("里面的胳膊");
        arm.Transform.SetParent(armature.Transform, false);
        arm.Transform.LocalPosition = new Vector3(0f, 0.5f, 0f);
        var filter = arm.AddComponent<MeshFilter>();
        arm.AddComponent<ArmatureMeshBaker>();
        return filter;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_mesh_baked_from_an_armature_draws_its_pose_where_the_copy_stands_in_the_copys_colour(bool mirrored)
    {
        using var game = new TestGame();
        var camera = Scenery.Camera();
        var armature = Figure();
        var body = Baked(armature);
        var ghost = new SceneObject("ghost");
        ghost.Transform.Position = new Vector3(-3f, -1f, 0f);
        var copy = ghost.AddComponent<MeshFilter>();
        copy.materialColor = Color.White.WithAlpha(0.5f);
        ghost.AddComponent<MeshRenderer>().SortingOrder = -1;
        armature.FlipX = mirrored;
        armature.Play("wave");

        game.Run(0.3f);
        // Stopping holds the pose still, so the mesh copied after the next step and the armature
        // drawn in the last one can be compared corner for corner.
        armature.Stop();
        game.Step();
        copy.mesh = body.sharedMesh!.Copy();
        game.Step();

        // The ghost draws first (lower order), one triangle pair per slot, corner for corner the sprites' quads moved
        // from the arm's place to the ghost's.
        var list = game.App.Rendering.DrawList;
        // Two slots of six indices each, drawn once by the ghost and once by the armature: indices
        // 0 to 11 are the ghost's, 12 to 23 the armature's.
        Assert.Equal(24, list.Indices.Count);
        // Ghost minus arm is (-5, -2.5) units, at 90 pixels a unit (-450, -225) pixels. Y keeps
        // its sign because draw positions grow upward as the world does.
        var shift = new Vector2(-3f - 2f, -1f - 1.5f) * camera.PixelsPerUnit;
        var ghostColor = Color.White.WithAlpha(0.5f).ToPremultipliedRgba();
        for (var k = 0; k < 12; k++)
        {
            var drawn = list.Vertices[list.Indices[k]];
            var sprite = list.Vertices[list.Indices[12 + k]];
            Assert.Equal(sprite.Position.X + shift.X, drawn.Position.X, 0.01f);
            Assert.Equal(sprite.Position.Y + shift.Y, drawn.Position.Y, 0.01f);
            Assert.Equal(sprite.Uv, drawn.Uv);
            Assert.Equal(ghostColor, drawn.Color);
        }
        Assert.Equal([Scenery.Atlas, Texture.White], copy.mesh.parts.Select(p => p.Texture));
        Assert.Same(Scenery.Atlas, list.Batches[0].Texture);
    }

    [Fact]
    public void A_hidden_slot_is_left_out_of_the_baked_mesh_and_an_empty_mesh_draws_nothing()
    {
        using var game = new TestGame();
        Scenery.Camera();
        var armature = Figure();
        var body = Baked(armature);
        var ghost = new SceneObject("ghost");
        // The ghost holds the very mesh the baker fills, not a copy, so later bakes reach it
        // without a new assignment.
        ghost.AddComponent<MeshFilter>().sharedMesh = body.sharedMesh;
        var renderer = ghost.AddComponent<MeshRenderer>();

        armature.FindSlot("front")!.SetAttachment(null);
        game.Step(2);
        // One slot is left: two triangles, six indices.
        Assert.Equal(6, body.sharedMesh!.triangles.Length);
        Assert.True(renderer.IsVisible);

        armature.FindSlot("back")!.SetAttachment(null);
        game.Step(2);
        Assert.Empty(body.sharedMesh.triangles);
        Assert.False(renderer.IsVisible);
        // Covers both objects: the armature has no attachment left to draw, and the ghost's mesh
        // is empty.
        Assert.Empty(game.App.Rendering.DrawList.Indices);
    }
}
