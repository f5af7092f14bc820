using System.Globalization;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The developer panel of the world map: picks a world and level and records it as won, which unlocks the level
/// after it, then opens the map afresh.
/// </summary>
public sealed class tiaoguan : Behaviour
{
    public Text? text;
    public int worlda = 1;
    public int levela = 1;

    public void world(int i)
    {
        worlda += i;
        ShowChoice();
    }

    public void level(int i)
    {
        levela += i;
        ShowChoice();
    }

    public void load()
    {
        // The choice is only counted up and down; a level off the map would have no place to unlock after it.
        var positions = HeadManager.levePostions;
        if (worlda < 0 || worlda >= positions.Length || levela < 1 || levela > positions[worlda].Length)
        {
            App.Log.Warning($"There is no level {worlda}-{levela} on the map to record as won");
            return;
        }
        HeadManager.GetInstance().SaveCurrentWorldAndLevel(worlda, levela);
        var loader = LoadingSceneManager.Instance;
        loader.AsyncLoadSceneByName(loader.worldMapName, LoadSceneMode.Single);
    }

    private void ShowChoice()
    {
        if (text is not null)
            text.Content =
                worlda.ToString(CultureInfo.InvariantCulture) + "-" + levela.ToString(CultureInfo.InvariantCulture);
    }
}
