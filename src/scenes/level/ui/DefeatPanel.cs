using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>The defeat panel "dieUi": the attempt is over.</summary>
public static class DefeatPanel
{
    public static void Fill(ObjectBuilder panel, ChaneUiControllers switcher) { }
}
