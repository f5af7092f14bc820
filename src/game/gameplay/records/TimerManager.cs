using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The countdown of the attempt in play, in seconds; below zero the attempt is lost.</summary>
public sealed class TimerManager
{
    public float timeCounter;
    public object? timeThread;
    public float timeProp;

    private TimerManager() { }

    public static TimerManager GetInstance() => App.Current.Instances.GetOrCreate(() => new TimerManager());

    public void SetTimeCounter(int seconds) => timeCounter = seconds;

    public void AddTime(float seconds) => timeCounter += seconds;

    public bool IsTimeOut() => timeCounter < 0f;

    public int GetTime() => (int)timeCounter;

    public void SetTimeProp(int seconds) => timeProp = seconds;

    public int GetTimeProp() => (int)timeProp;
}
