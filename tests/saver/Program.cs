using Quobb.Engine;
using Quobb.Game;

// Saves a coin, a bonus record and the progress document over and over, in that order, and says after each round
// which round is safely written: "saved N". Whoever runs it kills it at some moment and reads what is left.
if (args.Length != 2)
{
    Console.Error.WriteLine("usage: Quobb.Saver DATA-FOLDER CONTENT-FOLDER");
    return 2;
}

using var game = new App(
    new AppOptions
    {
        DataFolder = args[0],
        ContentFolder = args[1],
        Catalog = new Catalog(),
    }
);
game.WithCurrent(() =>
{
    var coins = CoinsManager.GetInstance();
    Console.WriteLine($"start {coins.GetCoins()}");
    for (var round = 1; ; round++)
    {
        coins.AddCoins(1);
        coins.SaveCoins();
        BoundsInfoManager.Instance.boundsInfos.bounds[0].lightingStarsNum = round;
        BoundsInfoManager.Instance.SaveInfo();
        WorldInfoManager.Instance.worlds.worldInfos[5].leveInfos[19].lightStarsNum = round;
        WorldInfoManager.Instance.Save();
        Console.WriteLine($"saved {round}");
    }
});
return 0;
