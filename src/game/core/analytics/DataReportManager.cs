namespace Quobb.Game;

/// <summary>Reports the game's flow as analytics events that name the level being played.</summary>
public sealed class DataReportManager : Singleton<DataReportManager>
{
    public const string LevelInfo = "LevelInfo";

    private DataReportManager() { }

    public void Report(MyType.Operation operation) =>
        DataTrackingManager.Instance?.trackEvent(operation.ToString(), GetInfo());

    public Dictionary<string, string> GetInfo() =>
        new() { [LevelInfo] = SceneInitInfoManager.GetInstance().GetLevelName() };
}
