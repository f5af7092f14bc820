using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// Opens a node's panel the moment a finger or the mouse goes down on it. A map that routes taps through its camera
/// must not carry this as well, or one tap would open the panel twice.
/// </summary>
public sealed class ClickToGame : Behaviour
{
    public const string LevelTag = "Level";
    public const string BonusLevelTag = "BoundsLevel";
    private const float SoundVolume = 0.15f;

    protected override void Frame()
    {
        if (!PressedAt(out var screen) || Camera.Main is not { } camera)
            return;
        var world = camera.ScreenToWorldPoint(new Vector3(screen, 0f));
        var hit = App.Physics2D.Raycast(new Vector2(world.X, world.Y), Vector2.Zero);
        if (hit.Collider is not { } node)
            return;
        if (node.HasTag(LevelTag))
            OpenLevel(node.GetComponent<LevelController>());
        else if (node.HasTag(BonusLevelTag))
            OpenBonusLevel(node.GetComponent<BoundsLevelController>());
    }

    private bool PressedAt(out Vector2 screen)
    {
        var input = App.Input;
        screen = default;
        if (input.TouchSupported)
        {
            if (input.TouchCount != 1 || input.GetTouch(0).Phase != TouchPhase.Began)
                return false;
            screen = input.GetTouch(0).Position;
            return true;
        }
        if (!input.GetMouseButtonDown(0))
            return false;
        screen = input.MousePosition;
        return true;
    }

    private static void OpenLevel(LevelController? node)
    {
        PressSound();
        if (node?.leveInfo is { } record)
            WorldMapUiControllers.OnCanvas()?.ChangeToLeveInfoUi(node.word, record);
    }

    private static void OpenBonusLevel(BoundsLevelController? node)
    {
        PressSound();
        if (node?.boundsInfo is { } record)
            WorldMapUiControllers.OnCanvas()?.ChangeToBounsInfoUi(record);
    }

    private static void PressSound() =>
        PlaySoundAndMusicManager.Instance.PlaySound(MyType.SoundAndMusic.UI_pressbuttom, null, SoundVolume, 0f, 1f);
}
