using System.Numerics;
using Quobb.Engine;

namespace Quobb.Scenes;

/// <summary>
/// A cut-out skeleton drawn as the frames of one sheet that all share one canvas whose pivot is at the bottom middle:
/// each frame is a part in its place, so a slot shows its part where it was drawn. Joints turn about the points given
/// in the canvas's own pixels (from its top left, y down), and a slot is carried by a joint.
/// <code>
/// new CutOut("rabbit", store, sheet, 128, 160).Joint("body", 70, 146).Joint("head", 60, 98, "body")
///     .Slot("body").Slot("head")
/// </code>
/// </summary>
public sealed class CutOut
{
    public const string Root = "root";

    private const float PixelsPerUnit = 128f;
    private const string ArtSuffix = "Art";

    private readonly ResourceStore store;
    private readonly string sheet;
    private readonly Vector2 pivot;
    private readonly Dictionary<string, Vector2> joints = new() { [Root] = Vector2.Zero };

    /// <param name="lift">Where the canvas's pivot stands from the skeleton's object, in units.</param>
    public CutOut(string name, ResourceStore store, string sheet, float width, float height, Vector2 lift = default)
    {
        Data = new SkeletonData(name).Bone(Root, position: lift);
        this.store = store;
        this.sheet = sheet;
        pivot = new Vector2(width / 2f, height);
    }

    public SkeletonData Data { get; }

    /// <summary>A joint that turns about the canvas point, carried by another joint (the root when none).</summary>
    public CutOut Joint(string name, float x, float y, string parent = Root)
    {
        var at = new Vector2(x - pivot.X, pivot.Y - y) / PixelsPerUnit;
        Data.Bone(name, parent, at - joints[parent]);
        joints[name] = at;
        return this;
    }

    /// <summary>
    /// A slot in front of those before it, carried by the joint (by default the one of the slot's name), showing the
    /// first of the frames named (by default the frame of the slot's name) and able to show the others.
    /// </summary>
    public CutOut Slot(string name, string? joint = null, params string[] frames)
    {
        joint ??= name;
        if (frames.Length == 0)
            frames = [name];
        var art = name + ArtSuffix;
        Data.Bone(art, joint, -joints[joint]);
        var attachments = new (string, Sprite?)[frames.Length];
        for (var i = 0; i < frames.Length; i++)
            attachments[i] = (frames[i], Part(frames[i]));
        Data.Slot(name, art, attachments);
        return this;
    }

    /// <summary>A part of the sheet by its frame name.</summary>
    public Sprite? Part(string frame)
    {
        var path = sheet + "/" + frame;
        var sprite = store.Load<Sprite>(path);
        if (sprite is null)
            App.Current.Log.Error($"The part '{path}' of the skeleton '{Data.Name}' is not in the built content");
        return sprite;
    }
}
