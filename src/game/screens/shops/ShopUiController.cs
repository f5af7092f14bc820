using Quobb.Engine;

namespace Quobb.Game;

/// <summary>A shop panel whose close and add-diamonds buttons raise events that the scene binds.</summary>
public sealed class ShopUiController : Behaviour
{
    public SceneObject? diamondsTextObj;

    public event Action? OnAddDiamondsEvent;
    public event Action? OnCloseEvent;

    public void OnClose() => OnCloseEvent?.Invoke();

    public void OnAddDiamonds() => OnAddDiamondsEvent?.Invoke();

    public void ShowDiamondsText() => diamondsTextObj?.SetActive(true);

    public void HideDiamondsText() => diamondsTextObj?.SetActive(false);
}
