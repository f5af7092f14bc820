using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The level's countdown: it lowers the level time every physics step, shows the whole seconds left and sounds the
/// alarm once as the count reaches each of its alarm seconds.
/// </summary>
public sealed class TimerController : Behaviour
{
    public const string AlarmClip = "TimerAni";
    public const string TimeOutMessage = "超时";
    private const float SoundVolume = 0.15f;

    public Text? timeText;

    /// <summary>The level's time, in whole seconds.</summary>
    public int timeCount = 150;

    /// <summary>The whole seconds at which the alarm sounds.</summary>
    public int[] timePoints = [];

    public ClipPlayer? ani;

    private bool soundPlayed;
    private int currentPoint;

    /// <summary>The whole-second count starts at the level's time plus the whole seconds of the time bonus.</summary>
    protected override void Started()
    {
        var timer = TimerManager.GetInstance();
        var time = timer.timeCounter;
        timer.timeCounter = time + (timeCount - (int)time + (int)timer.timeProp);
    }

    protected override void PhysicsStep() => TimerManager.GetInstance().timeCounter -= App.Time.FixedDeltaTime;

    protected override void Frame()
    {
        var time = TimerManager.GetInstance().timeCounter;
        if (time < 0f)
        {
            App.Log.Info(TimeOutMessage);
            return;
        }
        CheckTime((int)time);
        timeText?.Content = NamberToString((int)time);
    }

    private void CheckTime(int seconds)
    {
        foreach (var point in timePoints)
        {
            if (point == seconds && !soundPlayed)
            {
                PlaySoundAndMusicManager.Instance.PlaySound(
                    MyType.SoundAndMusic.UI_timealarm,
                    null,
                    SoundVolume,
                    0f,
                    1f
                );
                ani?.Play(AlarmClip);
                soundPlayed = true;
                currentPoint = point;
                return;
            }
            if (currentPoint != seconds)
            {
                soundPlayed = false;
                currentPoint = seconds;
            }
        }
    }

    /// <summary>The countdown's own count text: the padded seconds followed by "s".</summary>
    public static string NamberToString(int num) => CountText.Seconds(num);
}
