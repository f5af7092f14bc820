namespace Quobb.Game;

/// <summary>The fireworks at the end of the victory run, on the scene object "winninglihuaeffect".</summary>
public interface IWinningEffect
{
    void SetEffectActive();
}
