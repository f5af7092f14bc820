/*
 * Checks the quick shop for props, the diamond shop, and the buttons and labels they are built
 * from. Most shop tests set stocks and diamonds, build EntryShopPanels for a map or a level scene,
 * open a shop over the panel beneath, then click an item or watch a video and read the balance,
 * the toast and the panels that are on. The button and label tests build small objects of their
 * own. Balances and prices live in shared managers, so a test sets the amounts it depends on
 * first.
 */
namespace Quobb.Game.Tests;

public sealed class ShopTests : IDisposable
{
    private const MyType.GoodsType Heart = MyType.GoodsType.Heart;
    private const MyType.GoodsType Shield = MyType.GoodsType.Shield;

    private readonly GameFolder folder = new();
    private readonly AdGame game;

    public ShopTests() => game = AdGame.Start(folder: folder);

    private AdGame Game => game;

    /// <summary>
    /// Opens the quick shop through the scene's switcher, passing the panel beneath so that the
    /// shop has somewhere to return to. The step before lets the new panels start, the one after
    /// lets the change take effect.
    /// </summary>
    private EntryShopPanels QuickShopOver(bool onMap, MyType.GoodsType goods)
    {
        var panels = new EntryShopPanels(onMap);
        Game.App.Step();
        CanvasSwitchers.LevelFirst().ChangeToImmediateShopUi(panels.Beneath, goods);
        Game.App.Step();
        return panels;
    }

    /// <summary>
    /// For each kind of goods: the uniform scale of its picture, then the x, y and z of its local
    /// position.
    /// </summary>
    public static TheoryData<MyType.GoodsType, float, float, float, float> Pictures =>
        new()
        {
            { MyType.GoodsType.Heart, 1f, -1f, 0f, 0f },
            { MyType.GoodsType.Weapon, 1.5f, 3.4f, 0f, 0f },
            { MyType.GoodsType.Shield, 1.5f, -5.2f, -1f, 0f },
            { MyType.GoodsType.Flag, 1.5f, -1f, 0f, 0f },
        };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void The_quick_shop_shows_three_priced_packs_and_a_video_slot_of_the_goods(
        MyType.GoodsType goods,
        float scale,
        float x,
        float y,
        float z
    )
    {
        // With no diamonds none of the three packs can be paid for, which leaves the video slot as
        // the one usable button.
        EntryShopPanels.SetDiamonds(0);
        var panels = QuickShopOver(onMap: false, goods);

        var prices = PriceManager.Instance;
        foreach (var item in panels.Items)
        {
            // The sprite carries the goods' name in lower case, so Heart expects "heart".
            Assert.Equal(goods.ToString().ToLowerInvariant(), item.itemImage!.Sprite!.Name);
            Assert.Equal(new Vector3(scale, scale, scale), item.itemImage.Transform.LocalScale);
            Assert.Equal(new Vector3(x, y, z), item.itemImage.Transform.LocalPosition);
        }
        // The fourth slot is paid for with a video, so it has neither an amount nor a price to
        // show.
        Assert.Equal(["x5", "x10", "x20", ""], panels.Items.Select(i => i.itemNumsText!.Content));
        Assert.Equal(
            [
                .. Enumerable
                    .Range(0, 3)
                    .Select(o => ((int)prices.GetPrice(goods, o, MyType.CurrencyType.Diamonds)).ToString()),
                "",
            ],
            panels.Items.Select(i => i.itemPriceText!.Content)
        );
        // The first pack has no reduction and hides its badge. The video slot shows its badge too,
        // but the texts are compared for the second and third packs, which is what the range 1..3
        // takes.
        Assert.Equal([false, true, true, true], panels.Items.Select(i => i.discountObj!.ActiveSelf));
        Assert.Equal(["-10%", "-25%"], panels.Items[1..3].Select(i => i.discountText!.Content));
        Assert.Equal([false, false, false, true], panels.Items.Select(i => i.button!.IsUseAble));
    }

    [Fact]
    public void A_badge_hidden_for_one_goods_shows_again_with_the_discount_of_the_next()
    {
        // A weapon offer of five at a fifth off, where the hearts have none.
        PriceManager.Instance.discountDic[MyType.CurrencyType.Diamonds][MyType.GoodsType.Weapon][0] = 8f;
        var panels = QuickShopOver(onMap: false, Heart);
        Assert.False(panels.Items[0].discountObj!.ActiveSelf);

        // Refills the shop while it is open, so the badge hidden for the hearts has to be switched
        // on again and not merely given a new text.
        panels.QuickShop.Init(MyType.GoodsType.Weapon);

        Assert.True(panels.Items[0].discountObj!.ActiveSelf);
        Assert.Equal("-20%", panels.Items[0].discountText!.Content);
    }

    /// <summary>
    /// Ten hearts cost 45 diamonds: 45 leaves 0, the exact price being enough, and 50 leaves 5. The
    /// stock rises from 2 to 12.
    /// </summary>
    [Theory]
    [InlineData(true, 45, 0, 12)]
    [InlineData(false, 45, 0, 12)]
    [InlineData(false, 50, 5, 12)]
    public void A_pack_the_diamonds_cover_is_bought_and_the_shop_returns_to_where_it_was_opened(
        bool onMap,
        int diamonds,
        int left,
        int hearts
    )
    {
        EntryShopPanels.SetStocks(2, 2, 2);
        EntryShopPanels.SetDiamonds(diamonds);
        var panels = QuickShopOver(onMap, Heart);
        var toast = Game.Toasts();
        Assert.True(panels.Items[1].button!.IsUseAble);

        panels.Items[1].OnClick();
        Game.App.Step();

        Assert.Equal((left, hearts), (EntryShopPanels.Diamonds, EntryShopPanels.Stock(Heart)));
        // Reads the saved setting as well as the live balance; -1 would mean that nothing was
        // written.
        Assert.Equal(left, Game.App.Settings.GetInt(SettingKeys.Diamonds, -1));
        Assert.Equal("Get 10 heart props", toast());
        Assert.Contains(panels.Beneath.Name, panels.On());
        Assert.DoesNotContain(panels.QuickShopPanel.Name, panels.On());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Too_few_diamonds_leave_the_pack_unusable_and_a_click_opens_the_diamond_shop_which_brings_them(
        bool onMap
    )
    {
        EntryShopPanels.SetStocks(2, 2, 2);
        // One diamond short of the 45 that the second pack costs.
        EntryShopPanels.SetDiamonds(44);
        var panels = QuickShopOver(onMap, Heart);
        Assert.False(panels.Items[1].button!.IsUseAble);

        // The click goes straight to the item, past its unusable button, and must lead to the
        // diamond shop without changing the balance or the stock.
        panels.Items[1].OnClick();
        Game.App.Step();

        Assert.Equal((44, 2), (EntryShopPanels.Diamonds, EntryShopPanels.Stock(Heart)));
        Assert.Equal([panels.Dim.Name, panels.ShopPanel.Name], panels.On());

        EntryShopPanels.SetDiamonds(50);
        // Going back has to refresh the buttons: 50 diamonds now cover the second pack but not the
        // third.
        CanvasSwitchers.LevelFirst().ChangeToShopLastUi();
        Game.App.Step();

        Assert.Equal([panels.Dim.Name, panels.QuickShopPanel.Name], panels.On());
        Assert.Equal([true, true, false, true], panels.Items.Select(i => i.button!.IsUseAble));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_watched_video_in_the_quick_shop_gives_one_item_and_a_refused_one_gives_nothing(bool onMap)
    {
        EntryShopPanels.SetStocks(2, 2, 0);
        var panels = QuickShopOver(onMap, Shield);
        var toast = Game.Toasts();
        // Makes the video fail to load, so the click must give nothing, say that no ad is
        // available and leave the shop open.
        Game.Service.Failures.RewardedVideoLoad = true;
        Game.Seconds(1f);

        panels.Items[3].OnPlayAdClick();
        Game.App.Step();

        Assert.Equal((0, BubbleManager.AdNotAvailable), (EntryShopPanels.Stock(Shield), toast()));
        Assert.Contains(panels.QuickShopPanel.Name, panels.On());

        Game.Service.Failures.RewardedVideoLoad = false;
        // Waits until a video is ready after the failure is lifted, since a click before that
        // would be refused again.
        Game.UntilRewardReady();
        panels.Items[3].OnPlayAdClick();
        Game.WatchRewardedVideo();

        Assert.Equal((1, "Earn 1 shield item"), (EntryShopPanels.Stock(Shield), toast()));
        Assert.Contains(panels.Beneath.Name, panels.On());
        Assert.DoesNotContain(panels.QuickShopPanel.Name, panels.On());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Diamonds_for_a_video_in_the_quick_shop_open_the_scenes_reward_prompt_over_it(bool onMap)
    {
        EntryShopPanels.SetDiamonds(10);
        var panels = QuickShopOver(onMap, Heart);
        Game.UntilRewardReady();

        panels.QuickShop.AddDiamonds();
        Game.WatchRewardedVideo();

        Assert.Equal([panels.Dim.Name, panels.Prompt.Name], panels.On());
        // In a level the check ends with the switcher, which must still hold the quick shop as its
        // current panel under the prompt. On the map the prompt is closed as well, to follow the
        // reward and the way back.
        if (!onMap)
        {
            Assert.Same(panels.QuickShopPanel, panels.Canvas.GetComponent<ChaneUiControllers>()!.currentUi);
            return;
        }
        panels.Prompt.GetComponent<WorldMapPrompt01Controller>()!.OnClose();
        Game.App.Step();
        // The video is worth 4 diamonds on top of the 10 set above.
        Assert.Equal(14, EntryShopPanels.Diamonds);
        Assert.Equal([panels.Dim.Name, panels.QuickShopPanel.Name], panels.On());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Diamonds_for_a_video_in_the_diamond_shop_open_the_scenes_reward_prompt_over_it(bool onMap)
    {
        EntryShopPanels.SetDiamonds(10);
        var panels = new EntryShopPanels(onMap);
        Game.App.Step();
        CanvasSwitchers.LevelFirst().ChangeToShopUi(panels.Beneath);
        Game.UntilRewardReady();

        panels.Shop.AddDiamonds();
        Game.WatchRewardedVideo();

        Assert.Equal([panels.Dim.Name, panels.Prompt.Name], panels.On());
        if (!onMap)
        {
            // In a level the diamond shop must remain the switcher's current panel while the
            // prompt is shown over it.
            Assert.Same(panels.ShopPanel, panels.Canvas.GetComponent<ChaneUiControllers>()!.currentUi);
            return;
        }
        panels.Prompt.GetComponent<WorldMapPrompt01Controller>()!.OnClose();
        Game.App.Step();
        Assert.Equal(14, EntryShopPanels.Diamonds);
        // Unlike in the quick shop test, closing the prompt on the map leads to the panel beneath,
        // not back to the shop it was opened from.
        Assert.Equal([panels.Beneath.Name], panels.On());
    }

    [Fact]
    public void A_diamond_shop_button_shows_its_price_is_pressable_only_when_covered_and_buys_its_pack()
    {
        EntryShopPanels.SetStocks(2, 2, 2);
        // One diamond below the price of 36, so the button must not be pressable.
        EntryShopPanels.SetDiamonds(35);
        var panels = new EntryShopPanels(onMap: true);
        panels.ShopPanel.SetActive(true);
        var toast = Game.Toasts();
        Game.App.Step();
        var button = panels.BuyButton.GetComponent<Button>()!;

        Assert.Equal("x36", panels.BuyButton.GetComponentInChildren<Text>()!.Content);
        Assert.Equal(
            (10, 36, false, false),
            (panels.Buy.propsNum, panels.Buy.diamondsNum, panels.Buy.flag, button.Interactable)
        );
        // Calls the handler directly, so the purchase itself has to refuse, whatever the state of
        // the button.
        panels.Buy.OnPointerClick(null!);
        Assert.Equal((35, 2), (EntryShopPanels.Diamonds, EntryShopPanels.Stock(MyType.GoodsType.Weapon)));

        EntryShopPanels.SetDiamonds(36);
        // The button follows the balance from frame to frame, so a step is needed after the
        // diamonds change.
        Game.App.Step();
        Assert.True(button.Interactable);
        panels.Buy.OnPointerClick(null!);

        // The exact price is enough: 36 diamonds become 0 and the stock goes from 2 to 12.
        Assert.Equal((0, 12), (EntryShopPanels.Diamonds, EntryShopPanels.Stock(MyType.GoodsType.Weapon)));
        Assert.Equal("Get 10 weapon props", toast());
        Game.App.Step();
        Assert.False(button.Interactable);
    }

    [Fact]
    public void A_usable_button_darkens_while_held_and_clicks_and_an_unusable_one_greys_and_ignores_the_pointer()
    {
        var root = new SceneObject("button", rectTransform: true);
        var own = root.AddComponent<Image>();
        var icon = new SceneObject("icon", rectTransform: true);
        icon.Transform.SetParent(root.Transform, false);
        var picture = icon.AddComponent<Image>();
        var caption = icon.AddComponent<Text>();
        var button = root.AddComponent<ButtonCustom>();
        var on = new Sprite("on", Texture.White, new Rect(0, 0, 1, 1), new Vector2(0.5f, 0.5f), 100f);
        var off = new Sprite("off", Texture.White, new Rect(0, 0, 1, 1), new Vector2(0.5f, 0.5f), 100f);
        (button.enableSprite, button.disableSprite) = (on, off);
        var clicks = 0;
        button.OnClickEvent += () => clicks++;
        Game.App.Step();
        // Reads the colours afresh at each call, in the order of the button's own image, the child
        // picture and the caption.
        Color[] Colours() => [own.Color, picture.Color, caption.Color];
        var normal = new Color(1f, 1f, 1f, 1f);
        var pressed = new Color(0.784f, 0.784f, 0.784f, 1f);
        var greyed = new Color(0.784f, 0.784f, 0.784f, 0.9f);
        Assert.Equal((on, true), (own.Sprite, button.IsUseAble));

        button.OnPointerDown(null!);
        // Pressing tints the children along with the button itself.
        Assert.Equal([pressed, pressed, pressed], Colours());
        button.OnPointerUp(null!);
        button.OnPointerClick(null!);
        Assert.Equal([normal, normal, normal], Colours());
        Assert.Equal(1, clicks);

        button.IsUseAble = false;
        Assert.Same(off, own.Sprite);
        // An unusable button shows its state on its own image by changing the sprite, so that
        // image keeps the normal colour and the children alone are greyed.
        Assert.Equal([normal, greyed, greyed], Colours());
        button.OnPointerDown(null!);
        button.OnPointerClick(null!);
        Assert.Equal([normal, greyed, greyed], Colours());
        // The click on the unusable button must not raise the event, so the count stays at 1.
        Assert.Equal(1, clicks);

        button.IsUseAble = true;
        Assert.Same(on, own.Sprite);
        Assert.Equal([normal, normal, normal], Colours());
    }

    /// <summary>
    /// Whole prices are written without decimals, as in x30, while 0.99 keeps both of its digits.
    /// </summary>
    [Theory]
    [InlineData(MyType.CurrencyType.Dollars, MyType.GoodsType.Diamonds, MyType.orderInGroup.First, "x0.99")]
    [InlineData(MyType.CurrencyType.RMB, MyType.GoodsType.Diamonds, MyType.orderInGroup.Second, "x30")]
    [InlineData(MyType.CurrencyType.Diamonds, MyType.GoodsType.Shield, MyType.orderInGroup.Third, "x120")]
    public void A_price_label_reads_x_and_the_price_in_its_shortest_form(
        MyType.CurrencyType currency,
        MyType.GoodsType goods,
        MyType.orderInGroup order,
        string shown
    )
    {
        // The same label has to work with either kind of text element, so one price is written to
        // both and compared.
        var plain = Label<PriceText, Text>(l => (l.currency, l.goods, l.order) = (currency, goods, order));
        var rich = Label<PriceText, RichTextLabel>(l => (l.currency, l.goods, l.order) = (currency, goods, order));
        Game.App.Step();

        Assert.Equal((shown, shown), (plain.Content, rich.Content));
    }

    [Theory]
    [InlineData(MyType.orderInGroup.First, false, "")]
    [InlineData(MyType.orderInGroup.Second, true, "-10%")]
    [InlineData(MyType.orderInGroup.Third, true, "-25%")]
    public void A_discount_label_reads_the_reduction_or_hides_without_one(
        MyType.orderInGroup order,
        bool shown,
        string text
    )
    {
        var label = Label<DiscountText, Text>(l => (l.goods, l.order) = (Heart, order));
        Game.App.Step();

        // The parent is the object that carries the label component. Without a discount that whole
        // object is switched off, yet the text below it can still be read and is empty.
        Assert.Equal((shown, text), (label.SceneObject.Transform.Parent!.SceneObject.ActiveSelf, label.Content));
    }

    /// <summary>A label component on an object whose child holds the text element it writes.</summary>
    private static TText Label<TLabel, TText>(Action<TLabel> set)
        where TLabel : Behaviour, new()
        where TText : TextGraphic, new()
    {
        var owner = new SceneObject("label", rectTransform: true);
        var inner = new SceneObject("text", rectTransform: true);
        inner.Transform.SetParent(owner.Transform, false);
        // The text is in place under the owner before the label component is added, and the
        // label's settings are made before the next step, when the tests expect it to write.
        var text = inner.AddComponent<TText>();
        set(owner.AddComponent<TLabel>());
        return text;
    }

    /// <summary>
    /// Stops the game before the folder it was started on is released.
    /// </summary>
    public void Dispose()
    {
        game.Dispose();
        folder.Dispose();
    }
}
