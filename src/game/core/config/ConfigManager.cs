using System.Collections;
using System.Globalization;
using System.Text.Json;
using Ostrelle.Utils;
using Quobb.Engine;
using Quobb.Game;

namespace Config;

/// <summary>
/// Downloads the remote configuration once per run, retrying every 5 s until a download succeeds, and gives each
/// player one variant, kept across runs by its label. Until then every reader gets a fresh record of defaults.
/// </summary>
public sealed class ConfigManager<T> : Singleton<ConfigManager<T>>
    where T : class, IGameConfig, new()
{
    public const string UserLabelSetting = SettingKeys.UserLabel;
    public const float RetrySeconds = 5f;
    public static readonly TimeSpan DownloadTimeLimit = TimeSpan.FromSeconds(10);

    private T? config;
    private GameConfigGroup<T>? _configGroup;
    private string remoteURL = "";
    private readonly List<Action<T>> OnConfigLoadedEvent = [];
    private bool configLoaded;
    private Behaviour? runner;

    /// <summary>An answer came but was no document: the run goes on with the defaults and asks no more.</summary>
    private bool failedToRead;

    private ConfigManager() { }

    /// <summary>Starts the download on the given component; the callback receives the chosen variant once.</summary>
    public void Init(Behaviour runOn, string urlPattern, Action<T> onLoaded)
    {
        runner = runOn;
        remoteURL = urlPattern;
        OnConfigLoadedEvent.Add(onLoaded);
        runOn.StartRoutine(Download());
    }

    /// <summary>The chosen variant, or a new record of defaults while none has been chosen.</summary>
    public T GetConfig() => config ?? new T();

    public bool IsLoaded => config is not null;

    private IEnumerator Download()
    {
        while (!configLoaded)
        {
            var attempt = runner!.StartRoutine(Attempt());
            yield return attempt;
            if (failedToRead)
                yield break;
            if (!configLoaded)
                yield return Wait.Seconds(RetrySeconds);
        }
        if (OnConfigLoadedEvent.Count > 0 && config is { } chosen)
            foreach (var loaded in OnConfigLoadedEvent)
                loaded(chosen);
    }

    private IEnumerator Attempt()
    {
        var app = App.Current;
        var url = string.Format(
            CultureInfo.InvariantCulture,
            remoteURL,
            app.Version,
            GameUtils.CurrentTimeMillis().ToString(CultureInfo.InvariantCulture)
        );
        var request = app.Web.GetText(url, DownloadTimeLimit);
        app.Log.Info("config url:" + url);
        yield return request;
        if (!request.Succeeded)
        {
            configLoaded = false;
            app.Log.Warning($"config download failed: {request.Error}");
            yield break;
        }
        configLoaded = true;
        var answer = request.Text ?? "";
        app.Log.Info(answer);
        if (!Read(app, answer))
        {
            failedToRead = true;
            yield break;
        }
        yield return null;
    }

    /// <summary>
    /// Parses the answer and chooses the variant. An answer that is no document, or one without variants, leaves
    /// the defaults for the rest of the run: the same server would give the same answer again.
    /// </summary>
    private bool Read(App app, string answer)
    {
        try
        {
            _configGroup = GameJson.Parse<GameConfigGroup<T>>(answer);
            if (_configGroup?.configs is not { Length: > 0 })
                throw new InvalidDataException("The configuration document has no variants");
        }
        catch (Exception error) when (error is JsonException or InvalidDataException)
        {
            app.Log.Error($"Can't read the configuration: {error.Message}");
            return false;
        }
        var stored = GameUtils.GetUserLabel();
        app.Log.Info("UserLabel:" + stored);
        var chosen = _configGroup.GetConfigByLabel(stored);
        // A document may leave a variant's label null; that variant is remembered as carrying no label.
        var label = (string?)chosen.getUserLabel() ?? "";
        app.Settings.SetString(UserLabelSetting, label);
        config = chosen;
        app.Log.Info("UserLabel:" + label);
        return true;
    }
}
