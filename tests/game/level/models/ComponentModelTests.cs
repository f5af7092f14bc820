/*
 * Checks that the component settings models survive a trip from protobuf message to model and
 * back, and that writing them records asset paths in the shared PreListStore. The table of trips
 * feeds one theory, which leaves the game setup and the comparison to
 * ModelRoundTrip.AssertUnchanged. The facts cover what such a trip can't show: dropped tile
 * headers, values missing from the message, and the order of recorded paths. Facts that read the
 * store start a game and reset the store first, because paths from an earlier test would otherwise
 * still be listed.
 */
using Google.Protobuf;
using Quobb.Proto.Tests;
using ProtoStruct = Brolliv.ProtoStruct;

namespace Quobb.Game.Tests;

public sealed class ComponentModelTests
{
    /// <summary>
    /// The entries are method groups, so a message is filled and converted only when the theory
    /// invokes its trip, inside the game that AssertUnchanged has started.
    /// </summary>
    public static TheoryData<string, Func<(IMessage, IMessage)>> Components =>
        new()
        {
            { "AnimatorModel", ModelRoundTrip.OfSettings<AnimatorModel, ProtoStruct.AnimatorModel> },
            { "BoxColliderModel", ModelRoundTrip.OfSettings<BoxColliderModel, ProtoStruct.BoxColliderModel> },
            {
                "PolygonColliderModel",
                ModelRoundTrip.OfSettings<PolygonColliderModel, ProtoStruct.PolygonColliderModel>
            },
            { "RigBodyModel", ModelRoundTrip.OfSettings<RigBodyModel, ProtoStruct.RigBodyModel> },
            { "SpriteRendererModel", ModelRoundTrip.OfSettings<SpriteRendererModel, ProtoStruct.SpriteRendererModel> },
            {
                "TileMapColliderModel",
                ModelRoundTrip.OfSettings<TileMapColliderModel, ProtoStruct.TileMapColliderModel>
            },
            {
                "TileMapRendererModel",
                ModelRoundTrip.OfSettings<TileMapRendererModel, ProtoStruct.TileMapRendererModel>
            },
            {
                "ArmatureComponentModel",
                ModelRoundTrip.OfSettings<ArmatureComponentModel, ProtoStruct.ArmatureComponentModel>
            },
        };

    [Theory]
    [MemberData(nameof(Components))]
    public void A_component_read_and_written_back_gives_the_same_message(
        string name,
        Func<(IMessage Filled, IMessage Written)> roundTrip
    ) => ModelRoundTrip.AssertUnchanged(name, roundTrip);

    [Fact]
    public void A_tile_map_writes_its_tiles_without_their_headers_and_registers_their_paths_in_tile_order()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        PreListStore.Instance.Reset();
        var filled = (ProtoStruct.TileMapModel)FilledMessages.Fill(ProtoStruct.TileMapModel.Descriptor);

        var written = new TileMapModel().BuildModel(filled)!.ParseModel();

        // The headers are cleared only after the model has read them, so the comparison shows that
        // the writer drops them rather than that they were never given.
        foreach (var tile in filled.TileModels)
            tile.BaseComponentModel = null;
        Assert.Equal(filled, written);
        Assert.Equal(["tilePath 1 水"], PreListStore.Instance.GetPrePathList());
    }

    [Fact]
    public void Absent_values_read_as_zero_and_paths_keep_their_point_counts()
    {
        // An empty message has no offset or colour object at all, and the models must turn that
        // into zeros; the sprite colour therefore comes out fully transparent, not white.
        var box = new BoxColliderModel().BuildModel(new ProtoStruct.BoxColliderModel())!;
        var sprite = new SpriteRendererModel().BuildModel(new ProtoStruct.SpriteRendererModel())!;
        var polygon = new ProtoStruct.PolygonColliderModel
        {
            Pathlist =
            {
                new ProtoStruct.Vector2DList
                {
                    Vector2S = { new ProtoStruct.Vector2(), new ProtoStruct.Vector2(), new ProtoStruct.Vector2() },
                },
                new ProtoStruct.Vector2DList(),
            },
        };

        Assert.Equal(Vector2.Zero, box.offset);
        Assert.Equal(new Color(0f, 0f, 0f, 0f), sprite.color);
        // The path without points stays as an empty array, giving counts 3 and 0, so later paths
        // keep their index.
        Assert.Equal(
            [3, 0],
            Array.ConvertAll(new PolygonColliderModel().BuildModel(polygon)!.pathList!, p => p.vector2s.Length)
        );
        Assert.Null(new RigBodyModel().BuildModel(null));
    }

    [Fact]
    public void An_animator_registers_its_controller_then_its_avatar_and_a_renderer_its_sprite()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        PreListStore.Instance.Reset();

        // Four paths are written but two are listed: the sprite repeats the controller's path,
        // which is kept at its first place, and the empty path is skipped.
        new AnimatorModel { controllerPath = "Anim/hero", avatarPath = "Anim/heroAvatar" }.ParseModel();
        new SpriteRendererModel { spritePath = "Anim/hero" }.ParseModel();
        new SpriteRendererModel { spritePath = "" }.ParseModel();

        Assert.Equal(["Anim/hero", "Anim/heroAvatar"], PreListStore.Instance.GetPrePathList());
    }
}
