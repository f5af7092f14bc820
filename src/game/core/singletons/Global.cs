using Quobb.Engine;

namespace Quobb.Game;

/// <summary>States of an older game loop; nothing sets them.</summary>
public enum GAME_STATE
{
    Wait = 0,
    OnMainUI = 1,
    WaitShoot = 2,
    WaitCollider = 3,
    OnKnifeOver = 4,
    OnPieceBoomAnimation = 5,
    OnBossStartAnimation = 6,
    OnBossKnifeAnimation = 7,
    OnPieceOver = 8,
    OnNextPiece = 9,
    OnResurrection = 10,
    OnResurrectioning = 11,
    OnAfterResurrection = 12,
    OnSettlement = 13,
    OnOver = 14,
}

/// <summary>The game-loop holder that the loop component starts; all of its steps are empty.</summary>
public sealed class Global : Singleton<Global>
{
    public ConfigManager? m_ConfigManager;
    public SaveManager? m_SaveManager;
    public object? m_GameManager;

    private Global() { }

    public static GAME_STATE gameState { get; set; }

    public void Init() { }

    public void Frame() { }

    public void Test() { }

    public static void AdjustCamera()
    {
        if (Camera.Main is { } main)
            main.OrthographicSize = ((float)Screen.Height / Screen.Width) / 1.7777778f * 9.6f;
    }
}
