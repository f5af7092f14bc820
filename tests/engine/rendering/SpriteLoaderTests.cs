/*
 * Checks that sprites are built from the sprites.json index in the content folder. The first test
 * writes the index and then asks for a single sprite, a sheet and a folder; the second asks
 * without an index. No picture is written, as the checks need only what the index says of the
 * page.
 */
namespace Quobb.Engine.Tests.Rendering;

public sealed class SpriteLoaderTests
{
    /// <summary>
    /// Coin b stands before coin a in both the entries and the sheet, so listed order can be told
    /// from sorted order.
    /// </summary>
    private const string Index = """
        {
          "pages": [ { "file": "atlas/page0.png", "width": 2048, "height": 1024 } ],
          "sprites": {
            "Art/hero": { "page": 0, "x": 10, "y": 20, "w": 128, "h": 64, "pivotX": 0.5, "pivotY": 0, "ppu": 128, "border": [1, 2, 3, 4] },
            "Art/coin/b": { "page": 0, "x": 200, "y": 0, "w": 32, "h": 32, "pivotX": 0.5, "pivotY": 0.5, "ppu": 32, "border": [0, 0, 0, 0] },
            "Art/coin/a": { "page": 0, "x": 232, "y": 0, "w": 32, "h": 32, "pivotX": 0.5, "pivotY": 0.5, "ppu": 32, "border": [0, 0, 0, 0] }
          },
          "sheets": { "Art/spin": [ "Art/coin/b", "Art/coin/a" ] }
        }
        """;

    [Fact]
    public void Sprites_and_sheets_come_from_the_sprite_index()
    {
        using var game = new TestGame();
        Directory.CreateDirectory(game.App.Resources.ContentFolder);
        File.WriteAllText(Path.Combine(game.App.Resources.ContentFolder, "sprites.json"), Index);

        var hero = game.App.Resources.LoadRequired<Sprite>("Art/hero");

        Assert.Equal("Art/hero", hero.Name);
        Assert.Equal(new Rect(10, 20, 128, 64), hero.Pixels);
        Assert.Equal(new Vector2(0.5f, 0f), hero.Pivot);
        // Pixels over pixels per unit: 128 / 128 and 64 / 128.
        Assert.Equal(new Vector2(1f, 0.5f), hero.Size);
        Assert.Equal(new Vector4(1, 2, 3, 4), hero.Border);
        Assert.Equal((2048, 1024), (hero.Texture.Width, hero.Texture.Height));
        Assert.Equal(Path.Combine(game.App.Resources.ContentFolder, "atlas/page0.png"), hero.Texture.File);
        Assert.Null(game.App.Resources.Load<Sprite>("Art/villain"));

        var spin = game.App.Resources.LoadAll<Sprite>("Art/spin");
        // No sheet has this name, so it is taken as a folder and gives the sprites beneath it
        // sorted by path, while a sheet keeps the order it lists.
        var coins = game.App.Resources.LoadAll<Sprite>("Art/coin");
        Assert.Equal(["Art/coin/b", "Art/coin/a"], spin.ConvertAll(s => s.Name));
        Assert.Equal(["Art/coin/a", "Art/coin/b"], coins.ConvertAll(s => s.Name));
        // A sprite is one object however it is reached, and sprites of one page share its texture.
        Assert.Same(coins[1], spin[0]);
        Assert.Same(hero.Texture, coins[0].Texture);
    }

    [Fact]
    public void Without_an_index_there_are_no_sprites()
    {
        using var game = new TestGame();

        // A missing index is no error: a single load gives null and a folder load an empty list.
        Assert.Null(game.App.Resources.Load<Sprite>("Art/hero"));
        Assert.Empty(game.App.Resources.LoadAll<Sprite>("Art"));
    }
}
