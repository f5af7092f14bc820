using Quobb.Engine;

namespace Quobb.Scenes;

/// <summary>The hero's animations. The hero faces right: forward is +x, and a negative turn leans it forward.</summary>
public static partial class QuobbSkeleton
{
    /// <summary>Breathing on the spot, the sprout swaying, a blink now and then.</summary>
    private static void Idle(SkeletonData data) =>
        data.Animation("idle", 1.6f)
            .Scale(Body, Cycle(1.6f, 1f, 0.985f), Cycle(1.6f, 1f, 1.035f))
            .Rotate(Leaf, Cycle(1.6f, -4f, 5f))
            .Rotate(Tail, Cycle(1.6f, -3f, 4f))
            .Translate(HandFront, null, Cycle(1.6f, 0f, 0.02f))
            .Translate(HandBack, null, Cycle(1.6f, 0f, 0.02f))
            .Attachments(Face, (0f, "open"), (1.25f, "blink"), (1.37f, "open"));

    /// <summary>Easy steps: each foot lifts as it comes forward, the paws swing against the feet.</summary>
    private static void Walk(SkeletonData data) =>
        data.Animation("walk", 0.6f)
            .Translate(FootFront, Cycle(0.6f, 0.08f, 0f, -0.08f, 0f), Cycle(0.6f, 0f, 0f, 0f, 0.07f))
            .Translate(FootBack, Cycle(0.6f, -0.08f, 0f, 0.08f, 0f), Cycle(0.6f, 0f, 0.07f, 0f, 0f))
            .Translate(Spin, null, Cycle(0.6f, 0f, 0.03f, 0f, 0.03f))
            .Rotate(HandFront, Cycle(0.6f, -18f, 0f, 18f, 0f))
            .Rotate(HandBack, Cycle(0.6f, 18f, 0f, -18f, 0f))
            .Rotate(Leaf, Cycle(0.6f, 0f, 5f, 0f, 5f))
            .Rotate(Tail, Cycle(0.6f, -12f, -6f, -12f, -6f))
            .Attachments(Face, (0f, "open"));

    /// <summary>
    /// A run cycle: leaning into it, bobbing at each stride, the feet sweeping round (lifted on the way forward), the
    /// paws pumping and the scarf's end and the sprout streaming back.
    /// </summary>
    private static void Run(SkeletonData data, string name, float period, float lean, float stream) =>
        data.Animation(name, period)
            .Rotate(Spin, Cycle(period, lean, lean + 2f, lean, lean + 2f))
            .Translate(Spin, null, Cycle(period, 0f, 0.07f, 0f, 0.07f))
            .Scale(Body, null, Cycle(period, 0.95f, 1.04f, 0.95f, 1.04f))
            .Translate(FootFront, Cycle(period, 0.2f, 0f, -0.2f, 0f), Cycle(period, 0f, 0f, 0.03f, 0.17f))
            .Rotate(FootFront, Cycle(period, 20f, 0f, -28f, -10f))
            .Translate(FootBack, Cycle(period, -0.2f, 0f, 0.2f, 0f), Cycle(period, 0.03f, 0.17f, 0f, 0f))
            .Rotate(FootBack, Cycle(period, -28f, -10f, 20f, 0f))
            .Rotate(HandFront, Cycle(period, -50f, 0f, 50f, 0f))
            .Rotate(HandBack, Cycle(period, 50f, 0f, -50f, 0f))
            .Rotate(Tail, Cycle(period, stream, stream + 12f, stream, stream + 12f))
            .Rotate(Leaf, Cycle(period, 14f, 22f, 14f, 22f))
            .Attachments(Face, (0f, "open"));

    /// <summary>The winner's dance: hopping on the spot with both paws waving over the head.</summary>
    private static void Happy(SkeletonData data) =>
        data.Animation("happy", 0.8f)
            .Translate(Spin, null, Smooth((0f, 0f), (0.2f, 0.3f), (0.4f, 0f), (0.8f, 0f)))
            .Scale(
                Body,
                Line((0f, 1f), (0.4f, 1f), (0.46f, 1.12f), (0.6f, 0.98f), (0.8f, 1f)),
                Line((0f, 1f), (0.4f, 1f), (0.46f, 0.86f), (0.6f, 1.03f), (0.8f, 1f))
            )
            .Rotate(HandFront, Cycle(0.8f, 150f, 178f))
            .Rotate(HandBack, Cycle(0.8f, -178f, -150f))
            .Rotate(Leaf, Cycle(0.8f, -10f, 10f))
            .Rotate(Tail, Cycle(0.8f, -10f, 10f))
            .Attachments(Face, (0f, "happy"));

    /// <summary>The take-off: a squash, a stretch up, paws thrown up, feet tucked, eyes on the sky.</summary>
    private static void JumpStart(SkeletonData data) =>
        data.Animation("jumpstart", 0.3f, playTimes: 1)
            .Scale(
                Body,
                Line((0f, 1.18f), (0.1f, 0.9f), (0.3f, 0.97f)),
                Line((0f, 0.82f), (0.1f, 1.12f), (0.3f, 1.04f))
            )
            .Translate(FootFront, null, Smooth((0f, 0f), (0.12f, 0.1f), (0.3f, 0.08f)))
            .Translate(FootBack, null, Smooth((0f, 0f), (0.12f, 0.1f), (0.3f, 0.08f)))
            .Rotate(FootFront, Smooth((0f, 0f), (0.3f, -22f)))
            .Rotate(FootBack, Smooth((0f, 0f), (0.3f, -32f)))
            .Rotate(HandFront, Smooth((0f, 10f), (0.12f, 145f), (0.3f, 128f)))
            .Rotate(HandBack, Smooth((0f, -10f), (0.12f, -145f), (0.3f, -128f)))
            .Rotate(Leaf, Smooth((0f, 0f), (0.1f, -18f), (0.3f, 6f)))
            .Rotate(Tail, Smooth((0f, 0f), (0.3f, 12f)))
            .Attachments(Face, (0f, "blink"), (0.06f, "up"));

    /// <summary>
    /// The fall: stretched out, paws flapping and feet kicking, worried eyes, the scarf blown upward behind the head
    /// (turned further, it would sweep across the face).
    /// </summary>
    private static void Fall(SkeletonData data) =>
        data.Animation("jumpchixu", 1.2f, playTimes: 1)
            .Scale(Body, Smooth((0f, 1f), (0.15f, 0.96f)), Smooth((0f, 1f), (0.15f, 1.05f)))
            .Rotate(Spin, Alternate(1.2f, 0.15f, -4f, 4f))
            .Rotate(HandFront, Alternate(1.2f, 0.1f, 110f, 168f))
            .Rotate(HandBack, Alternate(1.2f, 0.1f, -168f, -110f))
            .Translate(FootFront, null, Alternate(1.2f, 0.12f, 0.02f, 0.09f))
            .Translate(FootBack, null, Alternate(1.2f, 0.12f, 0.09f, 0.02f))
            .Rotate(FootFront, Alternate(1.2f, 0.12f, 20f, -15f))
            .Rotate(FootBack, Alternate(1.2f, 0.12f, -15f, 20f))
            .Rotate(Tail, Alternate(1.2f, 0.1f, -98f, -116f))
            .Rotate(Leaf, Alternate(1.2f, 0.08f, -8f, 8f))
            .Attachments(Face, (0f, "down"));

    /// <summary>The landing: a squash into the ground, a little spring back, a blink.</summary>
    private static void JumpEnd(SkeletonData data) =>
        data.Animation("jumpend", 0.35f, playTimes: 1)
            .Scale(
                Body,
                Line((0f, 1.22f), (0.08f, 1.22f), (0.2f, 0.95f), (0.35f, 1f)),
                Line((0f, 0.78f), (0.08f, 0.78f), (0.2f, 1.06f), (0.35f, 1f))
            )
            .Rotate(HandFront, Smooth((0f, 55f), (0.35f, 0f)))
            .Rotate(HandBack, Smooth((0f, -55f), (0.35f, 0f)))
            .Rotate(Leaf, Smooth((0f, -22f), (0.15f, 10f), (0.35f, 0f)))
            .Attachments(Face, (0f, "blink"), (0.12f, "open"));

    /// <summary>The second jump: curled into a ball, one forward somersault about the middle, eyes shut tight.</summary>
    private static void Spin2(SkeletonData data) =>
        data.Animation("xuanzhuan", 0.4f, playTimes: 1)
            .Rotate(Spin, Line((0f, 0f), (0.3f, -300f), (0.4f, -360f)))
            .Scale(
                Body,
                Smooth((0f, 1f), (0.06f, 0.9f), (0.32f, 0.9f), (0.4f, 1f)),
                Smooth((0f, 1f), (0.06f, 0.9f), (0.32f, 0.9f), (0.4f, 1f))
            )
            .Translate(
                FootFront,
                Smooth((0f, 0f), (0.06f, -0.1f), (0.32f, -0.1f), (0.4f, 0f)),
                Smooth((0f, 0f), (0.06f, 0.22f), (0.32f, 0.22f), (0.4f, 0.05f))
            )
            .Translate(
                FootBack,
                Smooth((0f, 0f), (0.06f, 0.1f), (0.32f, 0.1f), (0.4f, 0f)),
                Smooth((0f, 0f), (0.06f, 0.22f), (0.32f, 0.22f), (0.4f, 0.05f))
            )
            .Translate(HandFront, Smooth((0f, 0f), (0.06f, -0.12f), (0.32f, -0.12f), (0.4f, 0f)), null)
            .Translate(HandBack, Smooth((0f, 0f), (0.06f, 0.12f), (0.32f, 0.12f), (0.4f, 0f)), null)
            .Rotate(HandFront, Smooth((0f, 10f), (0.06f, 70f), (0.32f, 70f), (0.4f, 40f)))
            .Rotate(HandBack, Smooth((0f, -10f), (0.06f, -70f), (0.32f, -70f), (0.4f, -40f)))
            .Rotate(Tail, Smooth((0f, 0f), (0.08f, -120f), (0.4f, -140f)))
            .Rotate(Leaf, Smooth((0f, 0f), (0.08f, -30f), (0.4f, -10f)))
            .Attachments(Face, (0f, "blink"));

    /// <summary>Swimming: tipped forward, paddling with the paws and kicking, the scarf floating behind.</summary>
    private static void Swim(SkeletonData data) =>
        data.Animation("swim", 0.8f)
            .Rotate(Spin, Cycle(0.8f, -20f, -14f))
            .Translate(Spin, null, Cycle(0.8f, 0f, 0.04f))
            .Rotate(HandFront, Cycle(0.8f, 40f, 150f))
            .Rotate(HandBack, Cycle(0.8f, -150f, -40f))
            .Translate(FootFront, Cycle(0.8f, -0.04f, -0.08f), null)
            .Translate(FootBack, Cycle(0.8f, -0.08f, -0.04f), null)
            .Rotate(FootFront, Cycle(0.8f, 28f, -22f))
            .Rotate(FootBack, Cycle(0.8f, -22f, 28f))
            .Rotate(Tail, Cycle(0.8f, -100f, -82f))
            .Rotate(Leaf, Cycle(0.8f, 14f, 26f))
            .Attachments(Face, (0f, "open"));

    /// <summary>Clinging to a wall ahead: both paws up on it, the feet pressed against it, gripping.</summary>
    private static void Cling(SkeletonData data) =>
        WallPose(data.Animation("paqiangstart", 0.6f))
            .Rotate(HandFront, Cycle(0.6f, 165f, 158f))
            .Rotate(HandBack, Cycle(0.6f, 150f, 157f))
            .Rotate(Tail, Cycle(0.6f, -18f, -10f))
            .Attachments(Face, (0f, "up"));

    /// <summary>
    /// Sliding down the wall: the same grip, juddering against it as the paws catch and slip, wincing, the scarf
    /// blown up behind the head. It plays once and holds its last frame for the rest of the slide.
    /// </summary>
    private static void Slide(SkeletonData data) =>
        WallPose(data.Animation("paqiangchixu", 0.5f, playTimes: 1))
            .Translate(Spin, Alternate(0.5f, 0.06f, 0.03f, 0.09f), Alternate(0.5f, 0.06f, 0.02f, -0.02f))
            .Rotate(Spin, Alternate(0.5f, 0.06f, -1f, -7f))
            .Scale(Body, Smooth((0f, 1f), (0.1f, 1.05f), (0.5f, 1.04f)), Smooth((0f, 1f), (0.1f, 0.96f), (0.5f, 0.97f)))
            .Rotate(HandFront, Alternate(0.5f, 0.06f, 172f, 158f))
            .Rotate(HandBack, Alternate(0.5f, 0.06f, 142f, 156f))
            .Rotate(FootFront, Alternate(0.5f, 0.06f, 64f, 76f))
            .Rotate(Tail, Alternate(0.5f, 0.07f, -100f, -118f))
            .Rotate(Leaf, Smooth((0f, 0f), (0.15f, 18f), (0.5f, 12f)))
            .Attachments(Face, (0f, "hurt"));

    /// <summary>
    /// Kicking off the wall: leaning away from it and springing, the feet pedalling against it in turn, the paws
    /// flung back and up, the sprout and the scarf fluttering.
    /// </summary>
    private static void PushOff(SkeletonData data) =>
        data.Animation("paqiangend", 0.4f)
            .Rotate(Spin, Cycle(0.4f, 8f, 16f))
            .Translate(Spin, Cycle(0.4f, 0f, -0.05f), Cycle(0.4f, 0f, 0.05f))
            .Scale(Body, Cycle(0.4f, 1.05f, 0.95f), Cycle(0.4f, 0.95f, 1.06f))
            .Translate(FootFront, Cycle(0.4f, 0.26f, 0.02f), Cycle(0.4f, 0.14f, 0f))
            .Rotate(FootFront, Cycle(0.4f, 70f, 15f))
            .Translate(FootBack, Cycle(0.4f, -0.02f, 0.22f), Cycle(0.4f, 0f, 0.12f))
            .Rotate(FootBack, Cycle(0.4f, 10f, 60f))
            .Rotate(HandFront, Cycle(0.4f, 100f, 150f))
            .Rotate(HandBack, Cycle(0.4f, -90f, -150f))
            .Rotate(Tail, Cycle(0.4f, -30f, -58f))
            .Rotate(Leaf, Cycle(0.4f, -14f, 10f))
            .Attachments(Face, (0f, "up"));

    /// <summary>Let go of the wall in the air: paws and feet come off it and the hero drops away.</summary>
    private static void LetGo(SkeletonData data) =>
        data.Animation("baqiang02", 0.4f, playTimes: 1)
            .Translate(Spin, Smooth((0f, 0.06f), (0.25f, 0f)), null)
            .Rotate(Spin, Smooth((0f, -4f), (0.2f, 10f), (0.4f, 0f)))
            .Rotate(HandFront, Smooth((0f, 165f), (0.4f, 115f)))
            .Translate(HandBack, Smooth((0f, 0.55f), (0.25f, 0f)), Smooth((0f, 0.28f), (0.25f, 0f)))
            .Rotate(HandBack, Smooth((0f, 150f), (0.2f, 60f), (0.4f, -115f)))
            .Translate(FootFront, Smooth((0f, 0.12f), (0.3f, 0f)), Smooth((0f, 0.1f), (0.3f, 0.04f)))
            .Rotate(FootFront, Smooth((0f, 70f), (0.3f, 0f)))
            .Translate(FootBack, Smooth((0f, 0.25f), (0.3f, 0f)), Smooth((0f, 0f), (0.3f, 0.04f)))
            .Rotate(FootBack, Smooth((0f, 60f), (0.3f, 0f)))
            .Rotate(Tail, Smooth((0f, -20f), (0.4f, -104f)))
            .Attachments(Face, (0f, "up"), (0.2f, "down"));

    /// <summary>
    /// The death: a flinch, crossed-out eyes, a slow tumble with limbs flailing and the sprout wilting, the scarf
    /// whipping out behind the head as in a fall (turned further, it would lie across the face).
    /// </summary>
    private static void Death(SkeletonData data) =>
        data.Animation(Die, 1.4f, playTimes: 1)
            .Scale(Body, Line((0f, 1.12f), (0.08f, 1.12f), (0.25f, 1f)), Line((0f, 0.86f), (0.08f, 0.86f), (0.25f, 1f)))
            .Rotate(Spin, Smooth((0f, 0f), (0.25f, 24f), (1.4f, -360f)))
            .Rotate(HandFront, Alternate(1.4f, 0.12f, 118f, 172f))
            .Rotate(HandBack, Alternate(1.4f, 0.12f, -172f, -118f))
            .Translate(FootFront, Smooth((0f, 0f), (0.2f, 0.06f)), Smooth((0f, 0f), (0.2f, 0.08f)))
            .Translate(FootBack, Smooth((0f, 0f), (0.2f, -0.06f)), Smooth((0f, 0f), (0.2f, 0.08f)))
            .Rotate(FootFront, Alternate(1.4f, 0.14f, 40f, 10f))
            .Rotate(FootBack, Alternate(1.4f, 0.14f, -10f, -40f))
            .Rotate(Leaf, Smooth((0f, 0f), (0.3f, -40f), (1.4f, -58f)))
            .Rotate(
                Tail,
                Smooth((0f, 0f), (0.3f, -104f), (0.5f, -92f), (0.7f, -112f), (0.9f, -94f), (1.1f, -110f), (1.4f, -100f))
            )
            .Attachments(Face, (0f, "hurt"), (0.3f, "dead"));

    /// <summary>The shared wall pose: pressed to the wall ahead, paws high on it, soles flat against it.</summary>
    private static SkeletonAnimation WallPose(SkeletonAnimation animation) =>
        animation
            .Translate(Spin, Hold(0.06f), null)
            .Rotate(Spin, Hold(-4f))
            .Translate(HandFront, Hold(0.06f), Hold(0.12f))
            .Translate(HandBack, Hold(0.55f), Hold(0.28f))
            .Translate(FootFront, Hold(0.12f), Hold(0.1f))
            .Rotate(FootFront, Hold(70f))
            .Translate(FootBack, Hold(0.25f), Hold(0f))
            .Rotate(FootBack, Hold(60f));

    /// <summary>Swings between two values every step, as flapping and shaking do.</summary>
    private static AnimationCurve Alternate(float duration, float step, float a, float b)
    {
        var keys = new List<(float, float)>();
        var i = 0;
        for (var t = 0f; t < duration - 1e-4f; t += step, i++)
            keys.Add((t, i % 2 == 0 ? a : b));
        keys.Add((duration, i % 2 == 0 ? a : b));
        return AnimationCurve.Smooth([.. keys]);
    }
}
