/*
 * Takes the hero out of play at death, brings it back on revive and drives it forward after a win.
 * PlayDieAnimation and ReLife are a pair: the first stops the state machine, swaps the skeletons
 * and switches colliders off, and the second undoes each of these. The list switchedOff carries
 * the colliders from one to the other. VictoryRun is a routine that moves the hero through
 * PlayerMove until vecRun is cleared, then sets startHappy, which the physics step reads to choose
 * the closing animation.
 */
using System.Collections;
using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The hero's death, revive and victory run, which the referee and the failure panel ask for.</summary>
public sealed partial class PlayerControllers
{
    public const string EnemiesGroupName = "enemys";
    public const string WinningEffectName = "winninglihuaeffect";

    /// <summary>Enemies this close to the respawn point die when the hero revives, in units.</summary>
    private const float ReviveSweepReach = 8.5f;

    private static readonly Vector2 DeathThrow = new(0f, 22f);
    private const float VictoryPauseSeconds = 0.5f;

    private readonly List<Collider2D> colliders = [];
    private readonly List<Collider2D> switchedOff = [];

    public void PlayDieAnimation()
    {
        if (stateManager is not null)
            stateManager.Enabled = false;
        OnDieEvent?.Invoke();
        customStateSkeleton?.SetActive(false);
        dieStateSkeleton?.SetActive(true);
        // This plays on the death skeleton's own armature and so leaves aniNameDoing, which
        // belongs to the normal skeleton, unchanged.
        dieStateSkeleton?.GetComponent<Armature>()?.Play("die", 1);
        if (characterGhosting is not null)
            characterGhosting.Enabled = false;
        LeaveTheWorld();
        // The throw upwards is not capped; the physics step limits the fall that follows to
        // maxVelocity.
        if (rigidbody2d is not null)
            rigidbody2d.Velocity = DeathThrow;
        moveDirection = Vector2.Zero;
        PlaySoundAndMusicManager.Instance.PlayMusic(MyType.SoundAndMusic.UI_failed_02, null, 0.15f, 0f, 1f);
    }

    public void ReLife()
    {
        // The handlers run before the recorded position is read for the sweep, so a position they
        // record is the one swept.
        OnReLifeEvent?.Invoke();
        KillEnemiesAround(PlayerManager.GetInstance().GetPosition());
        if (rigidbody2d is not null)
            rigidbody2d.Velocity = Vector2.Zero;
        customStateSkeleton?.SetActive(true);
        dieStateSkeleton?.SetActive(false);
        ReturnToTheWorld();
        if (stateManager is not null)
            stateManager.Enabled = true;
        PlayAnimation("idle", 0);
        stateManager?.SetCurrentSateToIdle();
    }

    /// <summary>
    /// A dead hero falls out of the level: its colliders go off, so that it touches no goal, enemy or pickup on the way
    /// down, and come back on revive.
    /// </summary>
    private void LeaveTheWorld()
    {
        GetComponentsInChildren(colliders, includeInactive: true);
        foreach (var collider in colliders)
            if (collider.Enabled)
            {
                collider.Enabled = false;
                switchedOff.Add(collider);
            }
    }

    private void ReturnToTheWorld()
    {
        foreach (var collider in switchedOff)
            if (collider.IsAlive)
                collider.Enabled = true;
        switchedOff.Clear();
    }

    /// <summary>Strikes every enemy near the point as if from below.</summary>
    private static void KillEnemiesAround(Vector2 point)
    {
        if (SceneObject.Find(EnemiesGroupName) is not { } group)
            return;
        // The loop walks a copy, because a struck enemy may leave the group while it runs.
        foreach (var child in group.Transform.Children.ToArray())
        {
            var at = child.Position;
            // The child's own position decides, even when the killable part sits on a grandchild.
            // With the hero at (10, 2), a child at (16, 8) is about 8.49 away and is struck.
            if (Vector2.Distance(new Vector2(at.X, at.Y), point) > ReviveSweepReach)
                continue;
            var enemy = child.GetComponent<IBrickKillable>();
            if (enemy is null)
                foreach (var grandchild in child.Children)
                    if ((enemy = grandchild.GetComponent<IBrickKillable>()) is not null)
                        break;
            enemy?.DoBrickDie();
        }
    }

    public void PlayAniAtVectory() => StartRoutine(VictoryRun());

    private IEnumerator VictoryRun()
    {
        PlaySoundAndMusicManager.Instance.PlaySound(MyType.SoundAndMusic.UI_levelclear, null, 0.15f, 0f, 1f);
        // The move is given again each frame; if vecRun is already false, the run is skipped and
        // only the pause remains.
        while (vecRun)
        {
            PlayerMove(new Vector2(1f, 0f));
            yield return null;
        }
        yield return Wait.Seconds(VictoryPauseSeconds);
        if (stateManager is not null)
            stateManager.Enabled = false;
        SceneObject.Find(WinningEffectName)?.GetComponent<IWinningEffect>()?.SetEffectActive();
        startHappy = true;
    }
}
