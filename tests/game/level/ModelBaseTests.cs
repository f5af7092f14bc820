/*
 * Checks the base classes that carry a level object between its message, its model and its scene
 * object, together with the store of prefab paths. Small private types stand in for real kinds:
 * Post is a model that reuses the coin message, and Posts and OnePost are its group and item
 * builders. The builders add nothing of their own, so the results show the work of the base
 * classes alone.
 */
using ProtoStruct = Brolliv.ProtoStruct;

namespace Quobb.Game.Tests;

public sealed class ModelBaseTests
{
    private sealed class Post : BaseModel<Post, ProtoStruct.CoinModel>
    {
        public override MyType.ModelType GetType() => throw NotAnItem();

        public override ProtoStruct.CoinModel ParseModel() => new() { BaseModel = ParseBaseModel(fixedOffset: true) };

        public override Post? BuildModel(ProtoStruct.CoinModel? message)
        {
            // A null message gives no model at all, whereas a message without a header still gives
            // one, with its defaults.
            if (message is null)
                return null;
            BuildBaseModel(message.BaseModel);
            return this;
        }
    }

    private sealed class Posts : BaseObjectBuilder<Posts, Post>
    {
        /// <summary>
        /// Hands the object back unchanged; name, tag, layer and position were already applied by
        /// the base class.
        /// </summary>
        public override SceneObject? Build(Post model, SceneObject? target) => target;
    }

    private sealed class OnePost : BaseBuilderUnSingleton<Post>
    {
        public override SceneObject? Build(Post model, SceneObject? target) => target;
    }

    /// <summary>
    /// Each coordinate is doubled, rounded and halved: 1.26 becomes 2.52, 3, then 1.5. Exact halves
    /// go to the even number, so 0.25 becomes 0.5, 0, then 0, and 0.75 becomes 1.5, 2, then 1.
    /// </summary>
    [Theory]
    [InlineData(1.26f, -0.74f, 3f, 1.5f, -0.5f)]
    [InlineData(0.25f, 0.75f, 0f, 0f, 1f)]
    public void A_brick_header_snaps_its_position_to_the_half_unit_grid_with_halves_to_even(
        float x,
        float y,
        float z,
        float snappedX,
        float snappedY
    )
    {
        var post = new Post { name = "brick", position = new Vector3(x, y, z) };

        var header = post.ParseModel().BaseModel;

        // Snapping also writes back to the model, so parsing changes the post itself, and z is
        // dropped to 0.
        Assert.Equal(new Vector3(snappedX, snappedY, 0f), post.position);
        Assert.Equal((snappedX, snappedY, 0f), (header.Position.X, header.Position.Y, header.Position.Z));
    }

    [Fact]
    public void Absent_values_read_as_zero_and_an_absent_header_keeps_the_defaults()
    {
        var post = new Post().BuildModel(new ProtoStruct.CoinModel())!;

        Assert.Equal((false, null, 0, Vector3.Zero), (post.isActive, post.name, post.layer, post.localScale));
        Assert.Equal(new Color(0f, 0f, 0f, 0f), ConvertDataFormatUtil.EngineColor(null));
        Assert.Null(new Post().BuildModel(null));
        Assert.Throws<NotImplementedException>(() => post.GetType());
    }

    [Fact]
    public void The_path_store_keeps_each_path_once_in_first_use_order_from_its_reset_on()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        var store = PreListStore.Instance;
        store.Reset();

        // Null and empty paths are skipped, and case matters, so "tiles/grass" counts as a path of
        // its own.
        foreach (var path in (string?[])["Tiles/grass", null, "", "Tiles/rock", "Tiles/grass", "tiles/grass"])
            store.StorePrePath(path);

        Assert.Equal(["Tiles/grass", "Tiles/rock", "tiles/grass"], store.GetPrePathList());
        store.Reset();
        Assert.Empty(store.GetPrePathList());
    }

    [Fact]
    public void A_nameless_model_builds_nothing_in_a_group_and_an_unplaced_object_as_an_item()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        var placed = new Post
        {
            name = "post",
            tag = "Player",
            layer = 3,
            isActive = true,
            position = new Vector3(2f, 1f, 0f),
            localScale = Vector3.One,
        };

        var built = Posts.Instance.Build(placed)!;
        Assert.Equal(
            ("post", "Player", 3, new Vector3(2f, 1f, 0f)),
            (built.Name, built.Tag, built.Layer, built.Transform.Position)
        );
        Assert.Same(Posts.Instance, Posts.Instance);

        // The same kind of nameless model gives null from the group builder but an object from the
        // item builder, which leaves it at the origin despite the position of (5, 5).
        Assert.Null(Posts.Instance.Build(new Post()));
        var item = new OnePost().Build(new Post { position = new Vector3(5f, 5f, 0f) })!;
        Assert.Equal(Vector3.Zero, item.Transform.Position);
    }
}
