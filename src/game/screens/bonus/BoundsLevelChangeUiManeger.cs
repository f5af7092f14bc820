using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The bonus scene's registry of its nine panels, through which the panels, the pause button and the level referee
/// reach each other. It is there only while a bonus scene is loaded.
/// </summary>
public sealed class BoundsLevelChangeUiManeger : Behaviour
{
    public BaseUi? gameUi;
    public BaseUi? pauseUi;
    public BaseUi? winningUi;
    public BaseUi? dieUi;
    public BaseUi? prompt1Ui;
    public BaseUi? backGroundUi;
    public BaseUi? loadingUi;
    public BaseUi? lookAdUi;
    public BaseUi? adRewardUi;

    /// <summary>The registry of the loaded bonus scene, or none in every other scene.</summary>
    public static BoundsLevelChangeUiManeger? Instance => App.Current.Instances.Find<BoundsLevelChangeUiManeger>();

    protected override void Woken() => App.Instances.Set(this);

    protected override void Destroyed()
    {
        if (ReferenceEquals(App.Instances.Find<BoundsLevelChangeUiManeger>(), this))
            App.Instances.Set<BoundsLevelChangeUiManeger>(null);
    }

    /// <summary>Hides every panel, in the order they are listed.</summary>
    public void HideAll()
    {
        foreach (var panel in Panels())
            panel?.Hide();
    }

    private BaseUi?[] Panels() =>
        [gameUi, pauseUi, winningUi, dieUi, prompt1Ui, backGroundUi, loadingUi, lookAdUi, adRewardUi];
}
