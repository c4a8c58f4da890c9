/*
 * Ties game events to sound cues. While the component is switched on, its handlers are subscribed
 * to the Vashk events, and each passes one clip field to the static PlaySound. That call goes
 * through the shared instance to a pooled source, so a cue is heard only once the other half of
 * the class has set that instance up.
 */
namespace Orvel;

public sealed partial class AudioManager
{
    /// <summary>
    /// A clip may be left unassigned: _PlaySound returns on null, and that event is then silent.
    /// </summary>
    public SoundClip? gameWinClip;
    public SoundClip? gameLostClip;
    public SoundClip? objectiveCompletedClip;
    public SoundClip? timeWarningClip;
    public SoundClip? timesUpClip;
    public SoundClip? playerDamagedClip;
    public SoundClip? playerDestroyedClip;
    public SoundClip? playerRespawnedClip;
    public SoundClip? fireFailedClip;
    public SoundClip? fireAltFailedClip;
    public SoundClip? fireAbilityFailedClip;
    public SoundClip? playerLevelUpClip;
    public SoundClip? perkPurchasedClip;

    /// <summary>
    /// Each subscription needs its counterpart in OnSwitchedOff. Without it the handler would go on
    /// firing after switch-off, and would be added a second time at the next switch-on, doubling
    /// the cue.
    /// </summary>
    protected override void OnSwitchedOn()
    {
        Vashk.onGameOverE += OnGameOver;
        Vashk.onObjectiveCompletedE += OnObjectiveCompleted;
        Vashk.onTimeWarningE += OnTimeWarning;
        Vashk.onTimeUpE += OnTimeUp;
        Vashk.onPlayerDamagedE += OnPlayerDamaged;
        Vashk.onPlayerDestroyedE += OnPlayerDestroyed;
        Vashk.onPlayerRespawnedE += OnPlayerRespawned;
        Vashk.onFireFailE += OnFireFail;
        Vashk.onFireAltFailE += OnFireAltFail;
        Vashk.onAbilityActivationFailE += OnAbilityActivationFail;
        Vashk.onPlayerLevelUpE += OnPlayerLevelUp;
        Vashk.onPerkPurchasedE += OnPerkPurchasedUp;
    }

    /// <summary>
    /// Removal works because a delegate for the same method on the same object compares equal to
    /// the one added.
    /// </summary>
    protected override void OnSwitchedOff()
    {
        Vashk.onGameOverE -= OnGameOver;
        Vashk.onObjectiveCompletedE -= OnObjectiveCompleted;
        Vashk.onTimeWarningE -= OnTimeWarning;
        Vashk.onTimeUpE -= OnTimeUp;
        Vashk.onPlayerDamagedE -= OnPlayerDamaged;
        Vashk.onPlayerDestroyedE -= OnPlayerDestroyed;
        Vashk.onPlayerRespawnedE -= OnPlayerRespawned;
        Vashk.onFireFailE -= OnFireFail;
        Vashk.onFireAltFailE -= OnFireAltFail;
        Vashk.onAbilityActivationFailE -= OnAbilityActivationFail;
        Vashk.onPlayerLevelUpE -= OnPlayerLevelUp;
        Vashk.onPerkPurchasedE -= OnPerkPurchasedUp;
    }

    /// <summary>
    /// The only handler here that chooses between clips: true plays the win, false the loss.
    /// </summary>
    void OnGameOver(bool won) => PlaySound(won ? gameWinClip : gameLostClip);

    void OnObjectiveCompleted() => PlaySound(objectiveCompletedClip);

    void OnTimeWarning() => PlaySound(timeWarningClip);

    void OnTimeUp() => PlaySound(timesUpClip);

    void OnPlayerDamaged(float damage) => PlaySound(playerDamagedClip);

    void OnPlayerDestroyed() => PlaySound(playerDestroyedClip);

    void OnPlayerRespawned() => PlaySound(playerRespawnedClip);

    /// <summary>
    /// The event's signature demands the reason, but the cue is the same for all of them.
    /// </summary>
    void OnFireFail(string reason) => PlaySound(fireFailedClip);

    void OnFireAltFail(string reason) => PlaySound(fireAltFailedClip);

    void OnAbilityActivationFail(string reason) => PlaySound(fireAbilityFailedClip);

    void OnPlayerLevelUp(UnitPlayer player) => PlaySound(playerLevelUpClip);

    void OnPerkPurchasedUp(Perk perk) => PlaySound(perkPurchasedClip);
}
