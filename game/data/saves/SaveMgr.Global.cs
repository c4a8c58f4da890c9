/*
 * Keeps what belongs to the player and not to one run, by writing to SaveStore.Default instead of
 * the current slot. These values therefore stay the same when the slot changes or is deleted.
 */
namespace Brennlow;

public static partial class SaveMgr
{
    const string AgreeKey = "agree";
    const string HardKey = "enablehard";
    const string JustClearKey = "justclear";
    const string TeleportKey = "use_teleport";

    public static void SaveAgree(bool agree) => SaveStore.Default.Save(AgreeKey, agree);

    public static bool LoadAgree() => SaveStore.Default.Load(AgreeKey, false);

    public static void SaveEnableHard() => SaveStore.Default.Save(HardKey, true);

    public static bool LoadEnableHard() => SaveStore.Default.Load(HardKey, false);

    /// <summary>The difficulty of a run just cleared, for the home screen to announce once.</summary>
    public static void SaveJustClear(Difficulty cleared) => SaveStore.Default.Save(JustClearKey, cleared);

    /// <summary>
    /// Difficulty.Max stands for no cleared run. Reading does not reset the stored value.
    /// </summary>
    public static Difficulty LoadJustClear() => SaveStore.Default.Load(JustClearKey, Difficulty.Max);

    public static void SaveUseTeleport() => SaveStore.Default.Save(TeleportKey, true);

    public static bool LoadUseTeleport() => SaveStore.Default.Load(TeleportKey, false);
}
