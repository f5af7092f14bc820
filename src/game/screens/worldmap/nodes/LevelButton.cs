using System.Collections;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The press of a map node: its colour picture darkens while a finger is on it, and a tap lights the glow for a moment
/// and then opens the node's panel, the level-entry panel or the bonus entry panel.
/// </summary>
public sealed class LevelButton : Behaviour
{
    public const string EffectName = "dituguankaanniuguangxiao1";
    public const string SpriteFolder = "GameSceneRes/LevelButton/level";

    /// <summary>Seconds the glow shows after a tap before the panel opens.</summary>
    public const float GlowSeconds = 0.8f;

    private const float SoundVolume = 0.15f;
    private const int PressedLook = 0;
    private const int NormalLook = 1;

    public Transform? effect;
    public MyType.LoadResouseIndex loadIndex = MyType.LoadResouseIndex.red;
    public SpriteRenderer? spriteRenderer;
    public Sprite?[]? sprites;

    protected override void Started()
    {
        spriteRenderer = GetComponent<SpriteRenderer>();
        effect = Transform.Find(EffectName);
        sprites = loadIndex == MyType.LoadResouseIndex.nocolor ? null : LoadSprites(loadIndex.ToString());
        Show(NormalLook);
    }

    private Sprite?[] LoadSprites(string colour) =>
        [
            App.Resources.Load<Sprite>(SpriteFolder + colour + "00"),
            App.Resources.Load<Sprite>(SpriteFolder + colour + "01"),
        ];

    public void OnButtonDown() => Show(PressedLook);

    public void Recovery() => Show(NormalLook);

    public void OnButtonUp()
    {
        Recovery();
        StartRoutine(GlowThenOpen());
    }

    private IEnumerator GlowThenOpen()
    {
        if (effect is not null)
        {
            effect.SceneObject.SetActive(true);
            yield return Wait.Seconds(GlowSeconds);
            effect.SceneObject.SetActive(false);
        }
        CheckClickLevel();
    }

    /// <summary>Opens the panel of the node by its tag.</summary>
    public void CheckClickLevel()
    {
        if (CompareTag(MapTags.Level))
        {
            PressSound();
            if (GetComponent<LevelController>() is { leveInfo: { } info } node)
                WorldMapUiControllers.OnCanvas()?.ChangeToLeveInfoUi(node.word, info);
        }
        else if (CompareTag(MapTags.BoundsLevel))
        {
            PressSound();
            if (GetComponent<BoundsLevelController>() is { boundsInfo: { } info })
                WorldMapUiControllers.OnCanvas()?.ChangeToBounsInfoUi(info);
        }
    }

    private static void PressSound() =>
        PlaySoundAndMusicManager.Instance.PlaySound(MyType.SoundAndMusic.UI_pressbuttom, null, SoundVolume, 0f, 1f);

    private void Show(int look)
    {
        if (sprites is not null && spriteRenderer is not null && sprites[look] is { } sprite)
            spriteRenderer.Sprite = sprite;
    }
}
