/*
 * Carries out what the HUD's buttons stand for: the menu, the weapon switch, the skill ring and
 * the teleport. PrepareButtons must run first, as it finds the character button and the "New"
 * marks, which the SetTeleportNew, SetCharacterNew and SetNewShowSkill methods then switch by
 * saved flags and the hero's skills and items. Opening or closing the ring is saved, and
 * OnInAnimationsEnd reads that to restore it.
 */
namespace Brennlow;

public sealed partial class UI_HUD
{
    const string NewMark = "New";
    const float WeaponBackgroundAlpha = 0.3f;

    /// <summary>Holds the weapon's "Icon" and "Background".</summary>
    public ViewButton? switchButton;

    public ViewButton? teleportButton;
    public ViewButton? showSkills;

    /// <summary>The one part that a HUD cannot do without.</summary>
    public SkillSelector skillSelector = null!;

    ViewButton? characterButton;
    UiImage? weaponIcon;
    UiImage? weaponBackground;
    WorldObject? characterNew;
    WorldObject? teleportNew;
    WorldObject? skillNew;

    static bool HasActiveSkill =>
        Player.Instance.GetSkillByType(Skill_Type.Active, includeEquipment: true).Count > 0;

    /// <summary>Only from play: an arrival cannot be paused, and a fallen hero's menu would take no keys.</summary>
    public void OpenMenu()
    {
        if (gm is { IsSuspended: false })
            ViewSystem.SendEvent("ShowMenu");
    }

    public void SwitchWeapon()
    {
        // Without a gm the process reads as null, which differs from Play, so this returns too.
        if (!isEnabled || gm?.CurProcess != GameProcess.Play || !player.Exists())
            return;
        player.ScrollWeapon(1);
        // Must follow the scroll, since it reads the weapon that the hero wields now.
        SetWeaponIcon();
    }

    /// <summary>Says whether the hero cast it.</summary>
    public bool UseSkill(string skill_name) =>
        isEnabled
        && player.Exists()
        && player.FireAbility(skill_name)
        && AbilityManager.GetSelectedAbility() is not null;

    public void ShowSkills()
    {
        if (isEnabled)
            ShowSkillSelector();
    }

    public void HideSkills()
    {
        if (!isEnabled || !skillSelector.IsVisible)
            return;
        skillSelector.Hide();
        SaveMgr.SaveSkillSelector(false);
    }

    public void ToggleSkills()
    {
        if (skillSelector.IsVisible)
            HideSkills();
        else
            ShowSkills();
    }

    public void TeleportToExit()
    {
        if (!isEnabled)
            return;
        // Saved before SetTeleportNew reads the flag back; the other way round, the mark would
        // stay lit after this use.
        SaveMgr.SaveUseTeleport();
        SetTeleportNew();
        gm?.TeleportToExit();
    }

    static RgbaColor ColorOfWeapon(string name) =>
        name switch
        {
            SkillNames.FireBall => Define.Color_Red,
            SkillNames.FrostJet => Define.Color_Blue,
            SkillNames.EarthShot => Define.Color_Purple,
            SkillNames.LightningBeam => Define.Color_Yellow,
            _ => RgbaColor.White,
        };

    static WorldObject? TakeNewMark(ViewButton? button)
    {
        // Returns the mark switched off, so it stays dark until a setter decides. A missing button
        // or mark gives null, which the setters pass over.
        WorldObject? mark = button?.Owner.Part(NewMark);
        mark?.IsOn = false;
        return mark;
    }

    void PrepareButtons()
    {
        characterButton = Utils.GetButton("Character");
        if (characterButton is null)
            Log.Warning("cant find character button");

        // Stays hidden until OnKillAllMonsters leads to ShowTeleportButton.
        teleportButton?.Owner.IsOn = false;
        teleportNew = TakeNewMark(teleportButton);
        characterNew = TakeNewMark(characterButton);
        skillNew = TakeNewMark(showSkills);
        minimapZoom = minimapButton?.GetBelow<UiText>();
    }

    void SetWeaponIcon()
    {
        // With no hero, no weapon or no skill named after the weapon, the icon and tint stay as
        // they were.
        if (player.IfExists()?.Wielded?.weaponName is not { } name)
            return;
        if (Player.Instance.GetSkillByName(name, includeEquipment: true) is not { } row)
            return;
        weaponIcon?.Sprite = row.GetIcon();
        weaponBackground?.Color = ColorOfWeapon(name).WithAlpha(WeaponBackgroundAlpha);
    }

    /// <summary>
    /// Does not check isEnabled, unlike ShowSkills, so UpdateControl and OnInAnimationsEnd open the
    /// ring through here directly.
    /// </summary>
    void ShowSkillSelector()
    {
        if (skillSelector.IsVisible)
            return;
        skillSelector.Show();
        SaveMgr.SaveSkillSelector(true);
        // The ring counts as seen only if it had an active skill to offer. Opened earlier, it
        // leaves the hint for when the first one is learnt.
        if (HasActiveSkill)
            SaveMgr.SaveShowSkill(true);
        // Runs after Show, because a visible ring is what makes it put the mark out.
        SetNewShowSkill();
    }

    void ShowTeleportButton()
    {
        teleportButton?.Owner.IsOn = true;
        SetTeleportNew();
    }

    void SetTeleportNew() => teleportNew?.IsOn = !SaveMgr.LoadUseTeleport();

    /// <summary>
    /// Lit by either cause, an unspent skill point or a new item, so both must be gone before it
    /// goes out.
    /// </summary>
    void SetCharacterNew() =>
        characterNew?.IsOn =
            Player.Instance.availableSkillPoint > 0 || Player.Instance.InventoryMgr.HasNew(Item_Type.None);

    /// <summary>Points a hero with a first active skill to the ring, until it has been opened once.</summary>
    void SetNewShowSkill()
    {
        // When neither branch applies, the mark keeps its state, which PrepareButtons set to off.
        if (skillSelector.IsVisible || SaveMgr.LoadShowSkill())
            skillNew?.IsOn = false;
        else if (HasActiveSkill)
            skillNew?.IsOn = true;
    }
}
