using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The diamond shop's way out on the world map: back to the panel it was opened from.</summary>
public sealed class WorldMapShopUiControlletr : Behaviour
{
    public void CloseClick() => WorldMapUiControllers.OnCanvas()?.ChangeToShopLastUi();
}
