using System.Numerics;
using Quobb.Engine;

namespace Quobb.Scenes;

/// <summary>The steps that describe an object in the level's world: animated pictures, bodies and colliders.</summary>
public sealed partial class ObjectBuilder
{
    /// <summary>
    /// Shows the frames of a sprite sheet in turn, looping at the given rate; the first frame shows at rest. The clip
    /// is the object's default one, under the name given.
    /// </summary>
    public ObjectBuilder Sheet(
        string sheet,
        float framesPerSecond,
        int order = 0,
        string layer = SortingLayers.Default,
        string clipName = "loop"
    )
    {
        var frames = Frames(sheet);
        var renderer = Target.AddComponent<SpriteRenderer>();
        renderer.Sprite = frames.Length > 0 ? frames[0] : null;
        renderer.SortingLayerName = layer;
        renderer.SortingOrder = order;
        if (frames.Length == 0)
        {
            Target.App.Log.Error($"The sheet '{sheet}' of '{Target.Name}' is not in the built content");
            return this;
        }
        return Clip(
            new AnimationClip(clipName, frames.Length / framesPerSecond, WrapMode.Loop)
            {
                Tracks = { Track.Sprites("", framesPerSecond, frames) },
            }
        );
    }

    /// <summary>
    /// Adds a clip to the object's clip player (made on first use). The first clip added to play at start is the
    /// default one, which plays when the object starts; the others wait to be played by name.
    /// </summary>
    public ObjectBuilder Clip(AnimationClip clip, bool atStart = true)
    {
        var player = Target.GetComponent<ClipPlayer>() ?? Target.AddComponent<ClipPlayer>();
        player.AddClip(clip);
        if (atStart)
            player.Clip ??= clip;
        return this;
    }

    /// <summary>The frames of a sheet in their order, or none.</summary>
    public Sprite[] Frames(string sheet) => [.. Target.App.Resources.LoadAll<Sprite>(sheet)];

    /// <summary>A body: dynamic ones fall and are pushed, kinematic ones move only as told, static ones stay.</summary>
    public ObjectBuilder Body(RigidbodyType2D type, float gravityScale = 1f, bool freezeRotation = true) =>
        With<Rigidbody2D>(body =>
        {
            body.BodyType = type;
            body.GravityScale = gravityScale;
            body.FreezeRotation = freezeRotation;
        });

    /// <summary>A box collider of the size in world units, centred on the offset; a trigger only senses.</summary>
    public ObjectBuilder Box(float width, float height, float x = 0f, float y = 0f, bool trigger = false) =>
        With<BoxCollider2D>(box =>
        {
            box.Size = new Vector2(width, height);
            box.Offset = new Vector2(x, y);
            box.IsTrigger = trigger;
        });

    /// <summary>A circle collider of the radius in world units, centred on the offset; a trigger only senses.</summary>
    public ObjectBuilder Circle(float radius, float x = 0f, float y = 0f, bool trigger = false) =>
        With<CircleCollider2D>(circle =>
        {
            circle.Radius = radius;
            circle.Offset = new Vector2(x, y);
            circle.IsTrigger = trigger;
        });
}
