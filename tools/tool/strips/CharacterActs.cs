using Quobb.Engine;
using Quobb.Scenes;

namespace Quobb.Tool;

/// <summary>
/// One animation of a character as the game plays it, to be drawn as a strip of frames: a skeleton's animation by
/// name, or the clip its death picture plays. It poses a fresh copy of the character at a time, through the game's
/// own players, so that the next frame draws it there.
/// </summary>
public abstract record CharacterAct(string Name, float Seconds, bool Loops)
{
    /// <summary>The fewest frames of a strip, and one more for every tenth of a second past that.</summary>
    public const int FewestFrames = 8;
    public const int MostFrames = 32;
    private const float SecondsPerFrame = 0.1f;

    /// <summary>A time is shown a hair after itself, so that a key exactly at it is shown, not the one before.</summary>
    private const float Hair = 1e-4f;

    /// <summary>How many of the act's own changes of picture there are in one pass.</summary>
    protected virtual int Keys => 0;

    public int FrameCount =>
        Math.Clamp(Math.Max((int)MathF.Round(Seconds / SecondsPerFrame), Keys), FewestFrames, MostFrames);

    /// <summary>
    /// When each frame is taken, evenly over one pass: a loop from its start up to the step before it comes round
    /// again, so that the last frame leads into the first; an act that plays once from its start to its end.
    /// </summary>
    public float TimeOf(int frame) =>
        Loops ? Seconds * frame / FrameCount : Seconds * frame / Math.Max(1, FrameCount - 1);

    /// <summary>Shows the act at the time on the character, standing still in the gallery.</summary>
    public void Pose(SceneObject character, float time) => Show(character, MathF.Min(time + Hair, Seconds));

    protected abstract void Show(SceneObject character, float time);

    /// <summary>Every act of the character: each animation of each of its skeletons, then its death pictures' clips.</summary>
    public static List<CharacterAct> Of(SceneObject character)
    {
        var acts = new List<CharacterAct>();
        var skeletons = Skeletons(character);
        for (var i = 0; i < skeletons.Count; i++)
            foreach (var animation in skeletons[i].Data?.Animations.Values ?? [])
                acts.Add(new SkeletonAct(i, animation));
        foreach (var squashed in Found<Squashed>(character))
            if (squashed.picture?.GetComponent<ClipPlayer>()?.GetState(Squashed.SplatClip) is { } splat)
                acts.Add(new SquashedAct(splat.Name, splat.Length));
        foreach (var death in Found<ShowDeath>(character))
            if (death.death?.GetComponent<ClipPlayer>()?.GetState(ShowDeath.ClipName) is { } tumble)
                acts.Add(new FallenAct(tumble.Name, tumble.Length));
        return acts;
    }

    private static List<Armature> Skeletons(SceneObject character) => Found<Armature>(character);

    private static List<T> Found<T>(SceneObject character)
        where T : class
    {
        var found = new List<T>();
        character.GetComponentsInChildren(found, includeInactive: true);
        return found;
    }

    /// <summary>
    /// An animation of the character's skeleton: that skeleton shown alone (the hero's death skeleton stands in for
    /// the living one), playing from its start and run on to the time in one frame.
    /// </summary>
    private sealed record SkeletonAct(int Skeleton, SkeletonAnimation Animation)
        : CharacterAct(Animation.Name, Animation.Duration, Animation.PlayTimes == 0)
    {
        protected override int Keys
        {
            get
            {
                var times = new HashSet<float>();
                foreach (var line in Animation.SlotTimelines)
                foreach (var key in line.AttachmentKeys)
                    if (key.Time < Seconds)
                        times.Add(key.Time);
                return times.Count;
            }
        }

        protected override void Show(SceneObject character, float time)
        {
            var skeletons = Skeletons(character);
            var shown = skeletons[Skeleton];
            foreach (var other in skeletons)
                if (other != shown && !shown.Transform.IsChildOf(other.Transform))
                    other.SceneObject.SetActive(false);
            shown.SceneObject.SetActive(true);
            shown.Play(Name, Loops ? 0 : 1);
            shown.TimeScale = time / GameTime.Step;
        }
    }

    /// <summary>A ground enemy squashed: the game's own death picture put in its place, its splat at the time.</summary>
    private sealed record SquashedAct(string Clip, float Length) : CharacterAct(Clip, Length, Loops: false)
    {
        protected override void Show(SceneObject character, float time)
        {
            var squashed = Found<Squashed>(character)[0];
            squashed.Show();
            squashed.picture!.GetComponent<ClipPlayer>()![Name].Time = time;
        }
    }

    /// <summary>A flying enemy knocked out on the spot: its death picture tumbling at the time.</summary>
    private sealed record FallenAct(string Clip, float Length) : CharacterAct(Clip, Length, Loops: false)
    {
        protected override void Show(SceneObject character, float time)
        {
            var death = Found<ShowDeath>(character)[0];
            death.Show();
            death.death!.GetComponent<ClipPlayer>()![Name].Time = time;
        }
    }
}
