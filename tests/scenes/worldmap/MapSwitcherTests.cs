/*
 * Checks, on the world map scene, which panels play their opening clip when the switcher shows
 * them, and what closing the quick shop does to the panels behind it. The tests call the switcher
 * directly through MapUi instead of pressing buttons, step one frame, and then read visibility and
 * the clip player. xUnit builds a new instance for each case, so every case starts from a freshly
 * entered map and disposes it afterwards.
 */
using Quobb.Game;

namespace Quobb.Scenes.Tests.WorldMap;

public sealed class MapSwitcherTests : IDisposable
{
    private readonly MapUi map = new();

    /// <summary>
    /// A panel without a ClipPlayer throws here instead of counting as idle, so a false result
    /// means the player exists and is not playing.
    /// </summary>
    private bool Opening(string panel) => map.On(() => map.Part(panel).GetComponent<ClipPlayer>()!.IsPlaying);

    [Theory]
    [InlineData("settings", "settingUi", false)]
    [InlineData("shop", "shopUi", true)]
    [InlineData("quickShop", "immediateShopUi", true)]
    [InlineData("rewardPrompt", "prompt1Ui", true)]
    [InlineData("freeDiamonds", "prompt2Ui", true)]
    [InlineData("backToMain", "mainUi", false)]
    public void Only_the_settings_and_the_main_panel_open_without_their_pop(string opening, string panel, bool pops)
    {
        var main = map.Part("mainUi");
        map.On(() =>
        {
            var switcher = map.Switcher;
            switch (opening)
            {
                case "settings":
                    switcher.ChangeToSettingUi();
                    break;
                case "shop":
                    switcher.ChangeToShopUi(main);
                    break;
                case "quickShop":
                    switcher.ChangeToImmediateShopUi(main, MyType.GoodsType.Heart);
                    break;
                case "rewardPrompt":
                    switcher.ChangeToPromptUi01(main, true);
                    break;
                case "freeDiamonds":
                    switcher.ChangeToPromptUi02(main, 5);
                    break;
                default:
                    // The main panel already shows on entry, so the settings open first to make
                    // the return a real change.
                    switcher.ChangeToSettingUi();
                    switcher.ChangeToMainUi();
                    break;
            }
        });
        map.App.Step();

        Assert.True(map.Shown(panel));
        Assert.Equal(pops, Opening(panel));
        Assert.Equal(panel != "mainUi", map.Shown("backGround"));
    }

    [Fact]
    public void Closing_the_quick_shop_fills_the_entry_panels_props_again_even_when_opened_from_the_main_panel()
    {
        var entry = map.On(() => map.Part("levelInfoUi").GetComponent<LevelInfoUiController>()!);
        var main = map.Part("mainUi");
        map.On(() => map.Switcher.ChangeToImmediateShopUi(main, MyType.GoodsType.Heart));
        map.On(() =>
        {
            var hearts = AddBloodPropManager.GetInstance();
            // Cutting the stock by its own count empties it, so the 7 added next is the whole
            // total. This happens after the shop has opened, so the entry panel can only show 7 if
            // closing refills it.
            hearts.CutBloodProps(hearts.GetAddBloodPropsNum());
            hearts.AddBloodProps(7);
        });

        map.On(map.Switcher.ImmediateShopChangeToLastUi);
        map.App.Step();

        Assert.Equal("7", map.On(() => entry.heartText!.Content));
        Assert.Equal((false, true), (map.Shown("immediateShopUi"), map.Shown("mainUi")));
        // Coming back from the quick shop pops the main panel, whereas coming back from the
        // settings does not.
        Assert.True(Opening("mainUi"));
    }

    public void Dispose() => map.Dispose();
}
