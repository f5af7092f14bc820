using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>The level-start panel "levelStartUi": the level's title while the level settles, and the gift offer.</summary>
public static class LevelStartPanel
{
    public static void Fill(ObjectBuilder panel, ChaneUiControllers switcher) { }
}
