using System.Numerics;
using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// Quobb as a cut-out skeleton: a round body on two feet, a face that changes with the mood, a sprout on top, small
/// paws and a scarf whose loose end streams behind. Everything hangs from a "spin" bone at the middle of the body, so
/// that the whole hero can turn about its centre; the root stands at the feet.
/// </summary>
public static partial class QuobbSkeleton
{
    /// <summary>The skeleton the living hero plays, where the skeleton bench looks for it too.</summary>
    public const string DataPath = SkeletonTestManager.DataPath;

    /// <summary>The skeleton that only plays the death.</summary>
    public const string DeathDataPath = "GameSceneRes/Skeletons/quobb_die_ske";

    /// <summary>Every animation the hero's states, its component and its wall clinging play.</summary>
    public static readonly string[] AnimationNames =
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

    public const string Die = "die";

    private const string Root = "root";
    private const string Spin = "spin";
    private const string Body = "body";
    private const string Face = "face";
    private const string Leaf = "leaf";
    private const string Scarf = "scarf";
    private const string Tail = "tail";
    private const string HandBack = "handBack";
    private const string HandFront = "handFront";
    private const string FootBack = "footBack";
    private const string FootFront = "footFront";

    /// <summary>The limbs on the far side are a little darker.</summary>
    private static readonly Color FarSide = new(0.8f, 0.86f, 0.86f);

    private static readonly string[] Moods = ["open", "blink", "up", "down", "hurt", "dead", "happy"];

    /// <summary>The living hero's skeleton with all its animations.</summary>
    public static SkeletonData Make(ResourceStore store)
    {
        var data = Parts(store, "quobb");
        Idle(data);
        Walk(data);
        Run(data, "run", period: 0.4f, lean: -9f, stream: -58f);
        Run(data, "quickrun", period: 0.28f, lean: -15f, stream: -78f);
        Happy(data);
        JumpStart(data);
        Fall(data);
        JumpEnd(data);
        Spin2(data);
        Swim(data);
        Cling(data);
        Slide(data);
        PushOff(data);
        LetGo(data);
        return data;
    }

    /// <summary>The death skeleton: the same hero, with only the death.</summary>
    public static SkeletonData MakeDeath(ResourceStore store)
    {
        var data = Parts(store, "quobb_die");
        Death(data);
        return data;
    }

    private static SkeletonData Parts(ResourceStore store, string name)
    {
        Sprite? Part(string path)
        {
            var sprite = store.Load<Sprite>(path);
            if (sprite is null)
                App.Current.Log.Error($"The hero's part '{path}' is not in the built content");
            return sprite;
        }
        var faces = Moods.Select(mood => (mood, Part(Sprites.Player.Face + "/" + mood))).ToArray();
        var hand = Part(Sprites.Player.Hand);
        var foot = Part(Sprites.Player.Foot);
        var data = new SkeletonData(name)
            .Bone(Root)
            .Bone(Spin, Root, new(0f, 0.5f))
            .Bone(Body, Spin, new(0f, -0.42f))
            .Bone(Face, Body, new(0.1f, 0.5f))
            .Bone(Leaf, Body, new(0.02f, 0.86f))
            .Bone(Scarf, Body, new(0f, 0.22f))
            .Bone(Tail, Scarf, new(-0.36f, 0.04f), rotation: -28f)
            .Bone(HandBack, Body, new(-0.42f, 0.44f), rotation: -14f)
            .Bone(HandFront, Body, new(0.4f, 0.42f), rotation: 14f)
            .Bone(FootBack, Spin, new(-0.2f, -0.34f))
            .Bone(FootFront, Spin, new(0.22f, -0.34f))
            .Slot(Leaf, Leaf, (Leaf, Part(Sprites.Player.Leaf)))
            .Slot(HandBack, HandBack, ("hand", hand))
            .Slot(FootBack, FootBack, ("foot", foot))
            .Slot(Body, Body, (Body, Part(Sprites.Player.Body)))
            .Slot(Face, Face, faces)
            .Slot(Scarf, Scarf, (Scarf, Part(Sprites.Player.Scarf)))
            .Slot(Tail, Tail, (Tail, Part(Sprites.Player.ScarfTail)))
            .Slot(FootFront, FootFront, ("foot", foot))
            .Slot(HandFront, HandFront, ("hand", hand));
        data.Slots[data.FindSlot(HandBack)].Color = FarSide;
        data.Slots[data.FindSlot(FootBack)].Color = FarSide;
        return data;
    }

    private static AnimationCurve Smooth(params (float Time, float Value)[] keys) => AnimationCurve.Smooth(keys);

    private static AnimationCurve Line(params (float Time, float Value)[] keys) => AnimationCurve.Linear(keys);

    private static AnimationCurve Hold(float value) => AnimationCurve.Constant(value);

    /// <summary>A loop through the values at even steps, back to the first at the end.</summary>
    private static AnimationCurve Cycle(float period, params float[] values)
    {
        var keys = new (float, float)[values.Length + 1];
        for (var i = 0; i < values.Length; i++)
            keys[i] = (period * i / values.Length, values[i]);
        keys[^1] = (period, values[0]);
        return AnimationCurve.Smooth(keys);
    }

    private static Vector2 V(float x, float y) => new(x, y);
}
