using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>The failure panel "failureUi": the revive offer after a lost attempt.</summary>
public static class FailurePanel
{
    public static void Fill(ObjectBuilder panel, ChaneUiControllers switcher) { }
}
