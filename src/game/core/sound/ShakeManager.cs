namespace Quobb.Game;

/// <summary>The shake switch of the settings widgets; never stored, and no vibration depends on it.</summary>
public sealed class ShakeManager : Singleton<ShakeManager>
{
    public bool shake = true;
    public bool shakeChanged;

    private ShakeManager() { }

    public static ShakeManager GetInstance() => Instance;

    public bool GetShake() => shake;

    public void OpenShake() => SetShake(true);

    public void CloseShake() => SetShake(false);

    public bool GetShakeChanged() => shakeChanged;

    public void SetShakeChange() => shakeChanged = false;

    private void SetShake(bool on)
    {
        shake = on;
        shakeChanged = true;
    }
}
