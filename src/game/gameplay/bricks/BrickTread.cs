using System.Collections;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>A brick that crumbles stage by stage while the hero stands on it, and breaks after its last stage.</summary>
public sealed class BrickTreadBreak : Behaviour
{
    private const float FirstStageSeconds = 0.1f;
    private const float StageSeconds = 0.68f;
    private const float SoundVolume = 0.15f;

    public SceneObject[] bricks = [];
    public int index;
    public BricksBreakController? bricksBreakController;
    public Routine? cor;

    protected override void TriggerBegan(Collider2D other)
    {
        if (Enabled && other.HasTag(Tags.Foot))
            cor = StartRoutine(Crumble());
    }

    protected override void TriggerEnded(Collider2D other)
    {
        if (Enabled && other.HasTag(Tags.Foot))
            StopRoutine(cor);
    }

    protected override void BecameDisabled() => StopRoutine(cor);

    /// <summary>Back to the first stage; templates bind it to the brick's restore.</summary>
    public void Recovery()
    {
        index = 0;
        StopRoutine(cor);
    }

    private IEnumerator Crumble()
    {
        yield return Wait.Seconds(FirstStageSeconds);
        for (var stage = index; stage < bricks.Length; stage++)
        {
            index = stage;
            ShowStage(stage);
            yield return Wait.Seconds(StageSeconds);
        }
        bricksBreakController?.Break();
    }

    /// <summary>The same crumbling as a chain of single steps; nothing starts it.</summary>
    public IEnumerator CrumbleFrom(float wait, int stage)
    {
        yield return Wait.Seconds(wait);
        ShowStage(stage);
        index = stage + 1;
        if (index < bricks.Length)
            cor = StartRoutine(CrumbleFrom(StageSeconds, index));
        else
            bricksBreakController?.Break();
    }

    private void ShowStage(int stage)
    {
        PlaySoundAndMusicManager.Instance.PlaySound(
            MyType.SoundAndMusic.item_DestroyBrickBlock,
            null,
            SoundVolume,
            0f,
            1f
        );
        bricks[stage].SetActive(true);
    }
}

/// <summary>A stage of a tread brick: tells its template each time it shows.</summary>
public sealed class BrickTreadChange : Behaviour
{
    public event Action? OnEnableEvent;

    protected override void BecameEnabled() => OnEnableEvent?.Invoke();
}
