using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>The reward prompt "prompt1Ui" of a level, after a rewarded advertisement.</summary>
public static class RewardPromptPanel
{
    public static void Fill(ObjectBuilder panel, ChaneUiControllers switcher) { }
}
