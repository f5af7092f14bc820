using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The total of stars lit over all levels; it only grows, and is stored only when it changes.</summary>
public sealed class StarManager
{
    private readonly SettingsStore settings;

    public int num;

    private StarManager()
    {
        settings = App.Current.Settings;
        num = settings.GetInt(SettingKeys.Stars, 0);
    }

    public static StarManager GetInstance() => App.Current.Instances.GetOrCreate(() => new StarManager());

    public int GetStarsNum() => num;

    public void AddStar(int count)
    {
        if (count < 1)
            return;
        num += count;
        SaveStars();
    }

    public void ResetStars()
    {
        num = 0;
        SaveStars();
    }

    public void SaveStars() => settings.SetInt(SettingKeys.Stars, num);
}
