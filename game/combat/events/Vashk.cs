/*
 * Keeps the numbers of the combat layers and passes combat news from those who cause it to those
 * who show it. Listeners attach to the static events; the code that causes something calls the
 * matching method, which invokes the event at once on the caller's thread and does nothing when
 * nobody listens. No news is stored, so a late listener misses what was raised before.
 * Subscriptions live in statics and outlast a scene until the listener detaches or Clear runs at
 * shutdown.
 */
namespace Orvel;

/// <summary>The combat layers, and the hub through which fights are reported to sound, camera and screens.</summary>
public static class Vashk
{
    /// <summary>
    /// Each delegate fixes what its listeners receive; changing a parameter list means changing the
    /// raising method below and every handler attached to the event.
    /// </summary>
    public delegate void GameMessageHandler(string msg);
    public delegate void GameOverHandler(bool won);
    public delegate void ObjectiveCompletedHandler();
    public delegate void TimeWarningHandler();
    public delegate void TimeUpHandler();
    public delegate void NewUnitHandler(Unit unit);
    public delegate void GainEffectHandler(Effect effect);
    public delegate void ResetAllEffectHandler();
    public delegate void PlayerDamagedHandler(float dmg);
    public delegate void PlayerDestroyedHandler();
    public delegate void PlayerRespawnedHandler();
    public delegate void SwitchWeaponHandler(Weapon weapon);
    public delegate void SwitchAbilityHandler(Ability ability);
    public delegate void NewAbilityHandler(Ability ability, int replaceIndex);
    public delegate void NewWeaponHandler(Weapon weapon, int replaceIndex);
    public delegate void FireFailHandler(string msg);
    public delegate void FireAltFailHandler(string msg);
    public delegate void AbilityActivationFailHandler(string msg);
    public delegate void LevelUpHandler(UnitPlayer player);
    public delegate void PerkCurrencyHandler(int value);
    public delegate void PerkPurchasedHandler(Perk perk);
    public delegate void CameraShakeHandler(float mag);

    /// <summary>
    /// Outside this class an event can be attached to or detached from but not invoked, which is
    /// why each has a raising method. Listeners run in the order they attached, and an exception in
    /// one skips the rest and reaches whoever raised the event.
    /// </summary>
    public static event GameMessageHandler? onGameMessageE;
    public static event GameOverHandler? onGameOverE;
    public static event ObjectiveCompletedHandler? onObjectiveCompletedE;
    public static event TimeWarningHandler? onTimeWarningE;
    public static event TimeUpHandler? onTimeUpE;
    public static event NewUnitHandler? onNewUnitE;
    public static event GainEffectHandler? onGainEffectE;
    public static event ResetAllEffectHandler? onResetAllEffectE;
    public static event PlayerDamagedHandler? onPlayerDamagedE;
    public static event PlayerDestroyedHandler? onPlayerDestroyedE;
    public static event PlayerRespawnedHandler? onPlayerRespawnedE;
    public static event SwitchWeaponHandler? onSwitchWeaponE;
    public static event SwitchAbilityHandler? onSwitchAbilityE;
    public static event NewAbilityHandler? onNewAbilityE;
    public static event NewWeaponHandler? onNewWeaponE;
    public static event FireFailHandler? onFireFailE;
    public static event FireAltFailHandler? onFireAltFailE;
    public static event AbilityActivationFailHandler? onAbilityActivationFailE;
    public static event LevelUpHandler? onPlayerLevelUpE;
    public static event PerkCurrencyHandler? onPerkCurrencyE;
    public static event PerkPurchasedHandler? onPerkPurchasedE;
    public static event CameraShakeHandler? onCameraShakeE;

    /// <summary>
    /// The layer numbers are plain constants in code, so they must agree with the layers that the
    /// scene's objects are given.
    /// </summary>
    public static int GetLayerPlayer() => 8;

    public static int GetLayerAIUnit() => 9;

    /// <summary>
    /// GameControl.OnCreated pairs this layer with itself and with the collectible, ground, trigger
    /// and mother layers to decide what shots pass through. The wall layer is not among those
    /// pairs.
    /// </summary>
    public static int GetLayerShootObject() => 10;

    public static int GetLayerCollectible() => 11;

    public static int GetLayerTrigger() => 12;

    public static int GetLayerGround() => 13;

    public static int GetLayerWall() => 16;

    public static int GetLayerMother() => 21;

    public static void OnGameMessage(string msg) => onGameMessageE?.Invoke(msg);

    /// <summary>
    /// Announces the end and no more: GameControl.gameState is not touched here, so whoever ends
    /// the game has to set it separately.
    /// </summary>
    public static void GameOver(bool won) => onGameOverE?.Invoke(won);

    public static void ObjectiveCompleted() => onObjectiveCompletedE?.Invoke();

    public static void TimeWarning() => onTimeWarningE?.Invoke();

    public static void TimeUp() => onTimeUpE?.Invoke();

    public static void NewUnit(Unit unit) => onNewUnitE?.Invoke(unit);

    public static void GainEffect(Effect effect) => onGainEffectE?.Invoke(effect);

    public static void ResetAllEffect() => onResetAllEffectE?.Invoke();

    public static void PlayerDamaged(float dmg) => onPlayerDamagedE?.Invoke(dmg);

    public static void PlayerDestroyed() => onPlayerDestroyedE?.Invoke();

    public static void PlayerRespawned() => onPlayerRespawnedE?.Invoke();

    /// <summary>
    /// UnitPlayer.Init raises this after rebuilding the weapons, so listeners can be handed a new
    /// Weapon object without the player having switched.
    /// </summary>
    public static void SwitchWeapon(Weapon weapon) => onSwitchWeaponE?.Invoke(weapon);

    public static void SwitchAbility(Ability ability) => onSwitchAbilityE?.Invoke(ability);

    public static void NewAbility(Ability ability, int replaceIndex) =>
        onNewAbilityE?.Invoke(ability, replaceIndex);

    public static void NewWeapon(Weapon weapon, int replaceIndex) =>
        onNewWeaponE?.Invoke(weapon, replaceIndex);

    /// <summary>
    /// UnitPlayer.Fire sends the refusal text picked by the code of CanFire; code 2, for example,
    /// arrives as "weapon's on cooldown".
    /// </summary>
    public static void FireFail(string msg) => onFireFailE?.Invoke(msg);

    public static void FireAltFail(string msg) => onFireAltFailE?.Invoke(msg);

    /// <summary>
    /// The name carries a second "Fail", but the event raised is onAbilityActivationFailE.
    /// </summary>
    public static void AbilityActivationFailFail(string msg) => onAbilityActivationFailE?.Invoke(msg);

    public static void PlayerLevelUp(UnitPlayer player) => onPlayerLevelUpE?.Invoke(player);

    public static void OnPerkCurrency(int value) => onPerkCurrencyE?.Invoke(value);

    public static void PerkPurchased(Perk perk) => onPerkPurchasedE?.Invoke(perk);

    /// <summary>
    /// UnitPlayer's shooting routine raises this once per shoot point, so a weapon with three
    /// points shakes the camera three times in a volley.
    /// </summary>
    public static void CameraShake(float mag) => onCameraShakeE?.Invoke(mag);

    /// <summary>
    /// Setting an event to null detaches all its listeners together. An event added above needs a
    /// place in these lists too, or its listeners, and the objects they belong to, stay referenced
    /// after shutdown.
    /// </summary>
    [ClearedAtShutdown]
    static void Clear()
    {
        (onGameMessageE, onGameOverE, onObjectiveCompletedE, onTimeWarningE) = (null, null, null, null);
        (onTimeUpE, onNewUnitE, onGainEffectE, onResetAllEffectE) = (null, null, null, null);
        (onPlayerDamagedE, onPlayerDestroyedE, onPlayerRespawnedE) = (null, null, null);
        (onSwitchWeaponE, onSwitchAbilityE, onNewAbilityE, onNewWeaponE) = (null, null, null, null);
        (onFireFailE, onFireAltFailE, onAbilityActivationFailE) = (null, null, null);
        (onPlayerLevelUpE, onPerkCurrencyE, onPerkPurchasedE, onCameraShakeE) = (null, null, null, null);
    }
}
