/*
 * Checks the four props of the game panel, from the press of a button through the stock in the
 * prop's manager to the effect on the player's record, the shield or the respawn point.
 * Display.Make builds the controller of one prop and wraps it in a Button, whose delegates let one
 * theory run over controllers and managers of different types. A test first creates the level,
 * then the display and its buttons, sets the stock and steps so that the badges follow it. Presses
 * act at once, while the badges and pulses are read after another step. Openings of the quick shop
 * are recognised from the log that LevelPanels keeps.
 */
namespace Quobb.Game.Tests.Gameplay;

public sealed class PropTests
{
    /// <summary>
    /// Chooses the controller that Make builds. Make treats Flag as its default case.
    /// </summary>
    public enum Prop
    {
        Heart,
        Weapon,
        Shield,
        Flag,
    }

    /// <summary>One prop button of the game panel with its badges, and the way the player and the hero see it.</summary>
    private sealed class Button
    {
        public required Action Press;
        /// <summary>
        /// Reads the manager's count anew at each call, so a test sees the stock as it is after a
        /// press and not as it was when the button was made.
        /// </summary>
        public required Func<int> Stock;
        public required Action<int> SetStock;
        /// <summary>
        /// The settings key under which the stock is saved, used to check that a press also reaches
        /// the settings.
        /// </summary>
        public required string Key;
        public required MyType.GoodsType Goods;
        public required Text Count;
        public required SceneObject Number;
        public required SceneObject Add;
        /// <summary>
        /// Null for the shield and the flag, whose controllers are given no clip player.
        /// </summary>
        public ClipPlayer? Pulse;
    }

    /// <summary>
    /// Holds what the buttons of one test share: the panel they belong to and the log in which the
    /// shop's openings appear.
    /// </summary>
    private sealed class Display
    {
        /// <summary>
        /// Given to each controller as its current panel, so that a test can tell whether the shop
        /// would return to this very object.
        /// </summary>
        public readonly SceneObject Panel = new("gamePanel");
        public readonly LevelPanels Panels = new();

        /// <summary>Each opening of the quick shop: the panel it returns to and the goods it was filled for.</summary>
        public List<(SceneObject? Panel, MyType.GoodsType Goods)> Opened =>
            [
                .. Panels
                    .Log.Where(line => line.StartsWith(QuickShopFilled, StringComparison.Ordinal))
                    .Select(line =>
                        (
                            Panels.Switcher.immediateShopLastUi,
                            Enum.Parse<MyType.GoodsType>(line[QuickShopFilled.Length..])
                        )
                    ),
            ];

        /// <summary>
        /// What follows this prefix must be the name of a goods type: "quickShop filled Heart"
        /// parses to GoodsType.Heart, and an unknown name makes Enum.Parse throw. The panel paired
        /// with it is the one the switcher holds when the list is asked for.
        /// </summary>
        private const string QuickShopFilled = "quickShop filled ";

        /// <summary>
        /// Creates fresh badges and a fresh controller, wires the controller's fields by hand and
        /// returns its wrapper. The stock lives in the manager that GetInstance returns, not in the
        /// button, so a test has to set it after the call. Passing false for enabled clears the
        /// controller's own switch, such as canAddBlood.
        /// </summary>
        public Button Make(Prop prop, bool enabled = true)
        {
            var o = new SceneObject(prop.ToString(), rectTransform: true);
            var count = new SceneObject("count", rectTransform: true).AddComponent<Text>();
            var number = new SceneObject("number");
            var add = new SceneObject("add");
            // Created for each prop, but handed only to the heart and weapon controllers.
            var pulse = new SceneObject("pulse").AddComponent<ClipPlayer>();
            switch (prop)
            {
                case Prop.Heart:
                    var heart = o.AddComponent<AddBloodPropController>();
                    (heart.currentUi, heart.canAddBlood, heart.addBloodText) = (Panel, enabled, count);
                    (heart.numberObj, heart.addButtonObj, heart.ani, heart.canPlayAnimation) = (
                        number,
                        add,
                        pulse,
                        true
                    );
                    var hearts = AddBloodPropManager.GetInstance();
                    return Made(
                        heart.OnAddBloodBtnClick,
                        () => hearts.addBloodPropsNum,
                        n => hearts.addBloodPropsNum = n
                    );
                case Prop.Weapon:
                    var weapon = o.AddComponent<AddWeaponPropController>();
                    (weapon.currentUi, weapon.canAddWeapon, weapon.addWeaponText) = (Panel, enabled, count);
                    (weapon.numberObj, weapon.addButtonObj, weapon.ani) = (number, add, pulse);
                    // The pulse has its own switch, apart from the one that allows the prop to be
                    // used, and the pulse test relies on it being on.
                    weapon.canPlayAnimation = true;
                    var weapons = AddWeaponPropManager.GetInstance();
                    return Made(
                        weapon.OnAddWeaponBtnClick,
                        () => weapons.addWeaponPropsNum,
                        n => weapons.addWeaponPropsNum = n
                    );
                case Prop.Shield:
                    var shield = o.AddComponent<ShieldController>();
                    (shield.currentUi, shield.canAddShield, shield.shieldText) = (Panel, enabled, count);
                    (shield.numberObj, shield.addButtonObj) = (number, add);
                    var shields = ShieldManager.GetInstance();
                    return Made(shield.OnAddShieldBtnClick, () => shields.shieldNums, n => shields.shieldNums = n);
                // Covers Flag. A new member of Prop would land here and in the last arm of both
                // switches in Made, so it needs a case in all three.
                default:
                    var flag = o.AddComponent<FlagController>();
                    (flag.currentUi, flag.canAddFlag, flag.flagText) = (Panel, enabled, count);
                    (flag.numberObj, flag.addButtonObj) = (number, add);
                    var flags = FlagManager.GetInstance();
                    return Made(flag.OnFlagBtnClick, () => flags.flagNums, n => flags.flagNums = n);
            }

            // Captures the prop and the badges made above, so each case passes only what differs:
            // the click handler and the two ways to the stock.
            Button Made(Action press, Func<int> stock, Action<int> set) =>
                new()
                {
                    Press = press,
                    Stock = stock,
                    SetStock = set,
                    Key = prop switch
                    {
                        Prop.Heart => SettingKeys.HeartProps,
                        Prop.Weapon => SettingKeys.WeaponProps,
                        Prop.Shield => SettingKeys.Shield,
                        _ => SettingKeys.Flag,
                    },
                    Goods = prop switch
                    {
                        Prop.Heart => MyType.GoodsType.Heart,
                        Prop.Weapon => MyType.GoodsType.Weapon,
                        Prop.Shield => MyType.GoodsType.Shield,
                        _ => MyType.GoodsType.Flag,
                    },
                    Count = count,
                    Number = number,
                    Add = add,
                    Pulse = prop is Prop.Heart or Prop.Weapon ? pulse : null,
                };
        }
    }

    [Theory]
    [InlineData(Prop.Heart)]
    [InlineData(Prop.Weapon)]
    [InlineData(Prop.Shield)]
    [InlineData(Prop.Flag)]
    public void The_last_piece_of_a_prop_is_spent_on_the_hero_and_the_next_press_opens_the_quick_shop(Prop prop)
    {
        using var level = new HeroGround();
        var record = PlayerManager.GetInstance();
        // Two hearts leave room for one more, and the four weapons show that a prop adds to what
        // is there: 4 + 50 = 54.
        record.SetBlood(2);
        record.SetWeapon(4);
        var display = new Display();
        var button = display.Make(prop);
        button.SetStock(1);
        // The badges follow the stock during a step. With one piece left the number shows and the
        // add sign is hidden.
        level.Step();
        Assert.Equal(("1", true, false), (button.Count.Content, button.Number.ActiveSelf, button.Add.ActiveSelf));

        button.Press();
        // The fallback of -1 tells a saved 0 from a key that was never written.
        Assert.Equal(0, level.App.Settings.GetInt(button.Key, -1));
        switch (prop)
        {
            case Prop.Heart:
                Assert.Equal(3, record.GetBlood());
                break;
            case Prop.Weapon:
                Assert.Equal(54, record.GetWeapon());
                break;
            case Prop.Shield:
                Assert.True(record.Shield);
                // The shield is on right after the press and must have run out by itself after 5.1
                // seconds.
                level.Run(5.1f);
                Assert.False(record.Shield);
                break;
            default:
                Assert.True(RespawnPointManager.GetInstance().isFlag);
                Assert.Equal(1, HeroGround.CountShowing(HeroGround.Flag));
                break;
        }
        // Spending the last piece must not open the shop. That takes a press with nothing in
        // stock.
        Assert.Empty(display.Opened);

        // Nothing is left now, so this step swaps the two badges.
        level.Step();
        Assert.Equal(("0", false, true), (button.Count.Content, button.Number.ActiveSelf, button.Add.ActiveSelf));
        button.Press();
        Assert.Equal((display.Panel, button.Goods), Assert.Single(display.Opened));
        // The press that opened the shop must not take the stock below zero.
        Assert.Equal(0, button.Stock());
    }

    /// <summary>
    /// The switch guards only the spending. With three pieces a press does nothing at all, but with
    /// none to spend it opens the shop although the prop is still switched off.
    /// </summary>
    [Theory]
    [InlineData(Prop.Heart)]
    [InlineData(Prop.Weapon)]
    [InlineData(Prop.Shield)]
    [InlineData(Prop.Flag)]
    public void A_switched_off_prop_keeps_its_stock_but_an_empty_or_negative_one_still_opens_the_shop(Prop prop)
    {
        using var level = new HeroGround();
        var display = new Display();
        var button = display.Make(prop, enabled: false);
        button.SetStock(3);
        level.Step();
        button.Press();
        Assert.Equal(3, button.Stock());
        Assert.Empty(display.Opened);
        // One check serves all four props: neither the shield nor the flag may have been set.
        Assert.False(PlayerManager.GetInstance().Shield || RespawnPointManager.GetInstance().isFlag);

        // A negative stock is shown as 0 and treated like an empty one.
        button.SetStock(-2);
        level.Step();
        Assert.Equal(("0", true), (button.Count.Content, button.Add.ActiveSelf));
        button.Press();
        Assert.Equal(button.Goods, Assert.Single(display.Opened).Goods);
    }

    /// <summary>
    /// One heart prop brings the hearts to three and costs one piece, 5 to 4. Two weapon props take
    /// the weapons from 0 to 50 to 100 and cost two, 5 to 3.
    /// </summary>
    [Fact]
    public void Hearts_fill_to_three_whatever_is_left_and_weapon_props_add_fifty_each_without_bound()
    {
        using var level = new HeroGround();
        var record = PlayerManager.GetInstance();
        record.SetWeapon(0);
        var display = new Display();
        var heart = display.Make(Prop.Heart);
        var weapon = display.Make(Prop.Weapon);
        heart.SetStock(5);
        weapon.SetStock(5);
        level.Step();

        heart.Press();
        Assert.Equal((3, 4), (record.GetBlood(), heart.Stock()));
        weapon.Press();
        // Puts the two weapon presses into different frames.
        level.Step();
        weapon.Press();
        Assert.Equal((100, 3), (record.GetWeapon(), weapon.Stock()));
    }

    [Fact]
    public void The_heart_button_pulses_at_the_last_heart_and_the_weapon_button_when_none_are_left_standing_up_after()
    {
        using var level = new HeroGround();
        var record = PlayerManager.GetInstance();
        var display = new Display();
        var heart = display.Make(Prop.Heart).Pulse!;
        var weapon = display.Make(Prop.Weapon).Pulse!;

        // Both values sit at their limits: one heart left, and no weapon at all.
        record.SetBlood(1);
        record.SetWeapon(0);
        level.Step();
        Assert.True(heart.Enabled && weapon.Enabled);

        // Tilts the button as a pulse would. Without this the rotation would be the identity
        // anyway, and the last check would prove nothing.
        weapon.Transform.Rotate(20f);
        // One more of each is enough to end both pulses in the next step.
        record.SetBlood(2);
        record.SetWeapon(1);
        level.Step();
        Assert.False(heart.Enabled || weapon.Enabled);
        Assert.Equal(Quaternion.Identity, weapon.Transform.Rotation);
    }

    [Fact]
    public void A_planted_flag_stands_half_a_unit_above_the_hero_and_later_checkpoints_do_not_move_it()
    {
        using var level = new HeroGround(start: new Vector2(10f, 2f));
        var flag = new Display().Make(Prop.Flag);
        flag.SetStock(2);
        level.Step();
        // Written after the step, so that the press finds exactly (10, 2) in the record however
        // the body has moved. The flag's height is then 2 + 0.5 = 2.5.
        PlayerManager.GetInstance().SetPostion(10f, 2f);

        flag.Press();
        var respawn = RespawnPointManager.GetInstance();
        Assert.Equal((new Vector2(10f, 2.5f), true), (respawn.GetRespawnPosition(), respawn.isFlag));
        // An ordinary checkpoint passes false as its last argument, and the planted flag makes
        // that call leave the position alone.
        respawn.SetRespawnPosition(30f, 1f, false);
        Assert.Equal(new Vector2(10f, 2.5f), respawn.GetRespawnPosition());
        Assert.Equal(1, flag.Stock());
    }
}
