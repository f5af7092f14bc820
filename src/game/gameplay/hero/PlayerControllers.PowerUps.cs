/*
 * Applies damage and temporary boosts to the hero and takes them back after a delay. The methods
 * share one pattern: change a flag or a value at once, then hand After a callback that reverts it
 * when the wait ends. Flags shared with other objects live in the PlayerManager record, while
 * speed, jump height and isUnderAttack are the hero's own. The two shoe boosts also switch the
 * ghost trail on and off.
 */
using System.Collections;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>Hits and the timed power-ups; each power-up runs its own routine on the game's scaled clock.</summary>
public sealed partial class PlayerControllers
{
    private const float InvulnerableSeconds = 1.5f;
    private const float ShieldSeconds = 5f;
    private const float ShoeSeconds = 5f;
    private const float MagnetSeconds = 10f;
    private const float WeightSeconds = 5f;

    /// <summary>Contact damage: hearts lost, then a moment of invulnerability while any heart is left.</summary>
    public void UnderAttack(int attackValue)
    {
        var record = PlayerManager.GetInstance();
        // Hits are dropped whole while the hero is invulnerable or shielded, and a zero hit starts
        // no invulnerability.
        if (isUnderAttack || attackValue == 0 || record.Shield)
            return;
        PlaySoundAndMusicManager.Instance.PlaySound(MyType.SoundAndMusic.quobb_hurt, null, 0.15f, 0f, 1f);
        record.CutBlood(attackValue);
        // The hearts are read back after the cut, so a hit that takes the last one leaves
        // isUnderAttack false and starts no timer.
        if (record.GetBlood() < 1)
            return;
        isUnderAttack = true;
        StartRoutine(After(InvulnerableSeconds, () => isUnderAttack = false));
    }

    public void AddShield()
    {
        PlayerManager.GetInstance().Shield = true;
        StartRoutine(After(ShieldSeconds, () => PlayerManager.GetInstance().Shield = false));
    }

    public void AddJumpHeight(float height)
    {
        StartGhostTrail(CharacterGhosting.GhostingType.Jump);
        jumpHeight01 += height;
        StartRoutine(
            After(
                ShoeSeconds,
                () =>
                {
                    // The same amount is subtracted rather than the default restored, so
                    // overlapping boosts each remove only their own share: two of 5 take 15 to 25,
                    // then back to 20 and to 15.
                    jumpHeight01 -= height;
                    StopGhostTrail();
                }
            )
        );
    }

    public void AddVelocityToQuickRun(float velocity)
    {
        StartGhostTrail(CharacterGhosting.GhostingType.QuickRun);
        maxSpeed += velocity;
        StartRoutine(
            After(
                ShoeSeconds,
                () =>
                {
                    maxSpeed -= velocity;
                    StopGhostTrail();
                }
            )
        );
    }

    /// <summary>The magnet; a second one while it runs neither restarts nor lengthens it.</summary>
    public void AttractCoinsAndWeapon()
    {
        var record = PlayerManager.GetInstance();
        // The flag doubles as the lock: it stays true until the callback clears it, so a second
        // pickup starts no second timer.
        if (record.Attract)
            return;
        attractEffect?.SetActive(true);
        record.Attract = true;
        StartRoutine(
            After(
                MagnetSeconds,
                () =>
                {
                    PlayerManager.GetInstance().Attract = false;
                    attractEffect?.SetActive(false);
                }
            )
        );
    }

    public void AddWeightToCoinsAndWeapons()
    {
        var record = PlayerManager.GetInstance();
        // As with the magnet, a pickup during the running effect is ignored and its end stays
        // where it was.
        if (record.Weight)
            return;
        record.Weight = true;
        StartRoutine(After(WeightSeconds, () => PlayerManager.GetInstance().Weight = false));
    }

    private void StartGhostTrail(CharacterGhosting.GhostingType type)
    {
        if (characterGhosting is null)
            return;
        // The type must be set at each start, because the trail falls back to QuickRun whenever it
        // is disabled.
        characterGhosting.SetGhostingType(type);
        characterGhosting.Enabled = true;
    }

    private void StopGhostTrail()
    {
        if (characterGhosting is not null)
            characterGhosting.Enabled = false;
    }

    /// <summary>
    /// The callback runs once, after the wait, and reads whatever state holds then, not the state
    /// at the time of the call.
    /// </summary>
    private static IEnumerator After(float seconds, Action then)
    {
        yield return Wait.Seconds(seconds);
        then();
    }
}
