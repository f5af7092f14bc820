using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>The winning panel "winningUi": the stars earned, the score counted up and the ways on.</summary>
public static class WinningPanel
{
    public static void Fill(ObjectBuilder panel, ChaneUiControllers switcher) { }
}
