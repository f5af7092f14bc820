using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The bonus level's own panels, shown over its game panel. The bonus scene's panel registry registers itself in
/// the game's instances while its scene is loaded.
/// </summary>
public interface IBonusPanels
{
    void ShowDefeat();

    void ShowVictory();

    /// <summary>The bonus pause panel, returning to the given panel when play resumes.</summary>
    void ShowPause(SceneObject? lastUi);
}
