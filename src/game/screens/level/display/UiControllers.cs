using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The in-level display on the game panel: hearts, coins, diamonds, weapons and the level progress, read from the
/// records every frame.
/// </summary>
public sealed class UiControllers : Behaviour
{
    private const int FullHeart = 0;
    private const int EmptyHeart = 1;
    private const int CoinsPerAdd = 10;

    public Image[] bloodImage = [];
    public Text? coinsText;
    public Text? diamondsText;
    public Text? weaponsText;

    /// <summary>The star pots of the display; they light by themselves.</summary>
    public Image[] pots = [];

    public Image? progressImage;
    public Text? progressText;
    public Sprite?[] heartSprites = [];

    protected override void Frame()
    {
        UpdateBloodUi();
        coinsText?.Content = NamberToString(CoinsManager.GetInstance().GetCoins());
        diamondsText?.Content = NamberToString(DiamondsManager.GetInstance().GetDiamonds());
        weaponsText?.Content = NamberToString(PlayerManager.GetInstance().GetWeapon());
        UpdateProgressUi();
    }

    /// <summary>Shows the level progress alone; bound where the bar must follow at once.</summary>
    public void UpdateGameProgress() => UpdateProgressUi();

    /// <summary>Ten coins more; bound to a button of the scene.</summary>
    public void AddBtn() => CoinsManager.GetInstance().AddCoins(CoinsPerAdd);

    /// <summary>Full hearts up to the hero's count; any count but 1 to 3 shows all three empty.</summary>
    private void UpdateBloodUi()
    {
        var blood = PlayerManager.GetInstance().GetBlood();
        var full = blood is >= 1 and <= PlayerManager.MaxBlood ? blood : 0;
        for (var i = 0; i < bloodImage.Length; i++)
            if (bloodImage[i] is { } heart)
                heart.Sprite = Heart(i < full ? FullHeart : EmptyHeart);
    }

    public static string NamberToString(int num) => CountText.NamberToString(num);

    private Sprite? Heart(int which) => which < heartSprites.Length ? heartSprites[which] : null;

    private void UpdateProgressUi()
    {
        var progress = GameProgressManager.Instance.progress;
        if (progressImage is not null)
            progressImage.FillAmount = progress;
        if (progressText is not null)
            progressText.Content = CountText.Percent(progress);
    }
}
