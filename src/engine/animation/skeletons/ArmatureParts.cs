namespace Quobb.Engine;

/// <summary>A bone of a built armature: its object, moved by the animations.</summary>
public sealed class ArmatureBone
{
    internal ArmatureBone(BoneData data, SceneObject sceneObject)
    {
        Data = data;
        SceneObject = sceneObject;
    }

    public BoneData Data { get; }

    public string Name => Data.Name;

    public SceneObject SceneObject { get; }

    public Transform Transform => SceneObject.Transform;
}

/// <summary>A slot of a built armature: a child object of its bone with the renderer that shows the attachment.</summary>
public sealed class ArmatureSlot
{
    internal ArmatureSlot(SlotData data, SceneObject sceneObject, SpriteRenderer renderer)
    {
        Data = data;
        SceneObject = sceneObject;
        Renderer = renderer;
    }

    public SlotData Data { get; }

    public string Name => Data.Name;

    public SceneObject SceneObject { get; }

    public SpriteRenderer Renderer { get; }

    /// <summary>The name of the attachment shown, or none.</summary>
    public string? Attachment { get; private set; }

    /// <summary>Shows an attachment of the slot by name, or hides it with none.</summary>
    public void SetAttachment(string? name)
    {
        Attachment = name;
        var sprite = name is not null ? Data.Attachments.GetValueOrDefault(name) : null;
        Renderer.Sprite = sprite;
        Renderer.Enabled = sprite is not null;
    }
}

/// <summary>One play of an armature animation.</summary>
public sealed class ArmatureAnimationState
{
    internal ArmatureAnimationState(SkeletonAnimation animation, int playTimes)
    {
        Animation = animation;
        PlayTimes = playTimes;
    }

    public SkeletonAnimation Animation { get; }

    public string Name => Animation.Name;

    /// <summary>Plays asked for; 0 loops for ever.</summary>
    public int PlayTimes { get; }

    /// <summary>Plays finished so far.</summary>
    public int CurrentPlayTimes { get; internal set; }

    /// <summary>Seconds into the current play.</summary>
    public float Time { get; internal set; }

    public bool IsPlaying { get; internal set; } = true;

    public bool IsCompleted { get; internal set; }

    internal bool StartSent { get; set; }

    public override string ToString() => $"{Name} {CurrentPlayTimes}/{PlayTimes}";
}

/// <summary>A copy of every bone's place, turn and scale and every slot's picture, colour and visibility.</summary>
public sealed class ArmaturePose
{
    internal System.Numerics.Vector3[] Positions = [];
    internal System.Numerics.Quaternion[] Rotations = [];
    internal System.Numerics.Vector3[] Scales = [];
    internal Sprite?[] Sprites = [];
    internal Color[] Colors = [];
    internal bool[] Shown = [];

    internal void Fit(int bones, int slots)
    {
        if (Positions.Length != bones)
        {
            Positions = new System.Numerics.Vector3[bones];
            Rotations = new System.Numerics.Quaternion[bones];
            Scales = new System.Numerics.Vector3[bones];
        }
        if (Sprites.Length != slots)
        {
            Sprites = new Sprite?[slots];
            Colors = new Color[slots];
            Shown = new bool[slots];
        }
    }

    public int BoneCount => Positions.Length;
}
