using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>The tutorial panel "instructionUi": a hint with its picture, closed by a touch.</summary>
public static class TutorialPanel
{
    public static void Fill(ObjectBuilder panel, ChaneUiControllers switcher) { }
}
