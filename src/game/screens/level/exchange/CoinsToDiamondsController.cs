using System.Collections;
using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// Changes every 100 coins into a diamond: the coins go at once, and a diamond flies from the coin icon to the middle
/// of the screen and on into the diamond icon, where it is added. The exchange has one flying diamond, so a flight that lands
/// brings every diamond still owed, and whatever is owed when the level ends is paid then: 100 coins never vanish.
/// </summary>
public sealed class CoinsToDiamondsController : Behaviour
{
    public const int CoinsPerDiamond = 100;
    public const string CanvasName = "Canvas";
    public const string GameUiName = "gameUI";
    public const string FlightName = "jumpDiamonds";
    public const string CoinIconName = "coin_icon";
    public const string CoinName = "coin";
    public const string DiamondIconName = "diamond_icon";
    public const string DiamondName = "diamond";

    /// <summary>How far below the coin icon the diamond sets off, in canvas units.</summary>
    public const float StartBelowCoin = 0.8f;

    /// <summary>Where the first leg ends, a canvas point just above the middle of the screen.</summary>
    public static readonly Vector2 Apex = new(0f, 0.1f);

    private const float TakeOffSeconds = 0.2f;
    private const float HoverSeconds = 0.3f;
    private const float FirstBow = 3f;
    private const float SecondBow = 5f;
    private const float LandingVolume = 0.23f;

    private SceneObject? controlObj;
    private Transform? target;
    private readonly ParabolaJump jump = new();

    /// <summary>Diamonds whose coins are taken and that have not landed yet.</summary>
    private int owed;

    protected override void Frame()
    {
        CheckCoinsNum();
        jump.Update();
    }

    protected override void Destroyed() => PayOwed();

    protected override void ApplicationQuitting() => PayOwed();

    private void CheckCoinsNum()
    {
        var coins = CoinsManager.GetInstance();
        if (coins.GetCoins() < CoinsPerDiamond)
            return;
        var coinIcon = CoinIcon();
        if (!FindParts() || coinIcon is null)
        {
            // A screen without the display still exchanges, only without the flight.
            coins.CutCoins(CoinsPerDiamond);
            DiamondsManager.GetInstance().AddDiamods(1);
            return;
        }
        coins.CutCoins(CoinsPerDiamond);
        owed++;
        UiPlacement.MoveTo(controlObj!.Transform, coinIcon.Transform.Position - new Vector3(0f, StartBelowCoin, 0f));
        coinIcon.GetComponent<ClipPlayer>()?.Play();
        StartRoutine(Flight());
    }

    private IEnumerator Flight()
    {
        yield return Wait.Seconds(TakeOffSeconds);
        if (controlObj is not { IsAlive: true } flier)
            yield break;
        flier.SetActive(true);
        var from = flier.Transform.Position;
        jump.Jump(from.X, from.Y, Apex.X, Apex.Y, flier.Transform, 1, FirstBow, () => StartRoutine(SecondLeg()));
    }

    private IEnumerator SecondLeg()
    {
        yield return Wait.Seconds(HoverSeconds);
        if (controlObj is not { IsAlive: true } flier || target is not { IsAlive: true } icon)
            yield break;
        var from = flier.Transform.Position;
        var to = icon.Position;
        jump.Jump(from.X, from.Y, to.X, to.Y, flier.Transform, -1, SecondBow, Landed);
    }

    private void Landed()
    {
        PlaySoundAndMusicManager.Instance.PlaySound(MyType.SoundAndMusic.UI_coin2diamond, null, LandingVolume, 0f, 1f);
        PayOwed();
        controlObj?.SetActive(false);
    }

    private void PayOwed()
    {
        if (owed <= 0)
            return;
        DiamondsManager.GetInstance().AddDiamods(owed);
        owed = 0;
    }

    /// <summary>The flying diamond and the diamond icon, looked up the first time they are needed.</summary>
    private bool FindParts()
    {
        if (controlObj is { IsAlive: true } && target is { IsAlive: true })
            return true;
        var display = GameUi();
        controlObj = display?.Find(FlightName)?.SceneObject;
        target = display?.Find(DiamondIconName + "/" + DiamondName);
        return controlObj is not null && target is not null;
    }

    private static SceneObject? CoinIcon() => GameUi()?.Find(CoinIconName + "/" + CoinName)?.SceneObject;

    private static Transform? GameUi() => SceneObject.Find(CanvasName)?.Transform.Find(GameUiName);
}
