namespace Orvel;

public sealed partial class UnitPlayer
{
    public SpatialNode? weaponMountPoint;
    public bool enableAllWeapons = true;

    /// <summary>The mounted weapons; until the first frame, their templates.</summary>
    [Transient]
    public List<Weapon> weaponList = [];

    [Transient]
    public int weaponID;

    bool weaponInitiated;

    /// <summary>The current weapon, once there is a mounted one.</summary>
    public Weapon? Wielded => weaponInitiated && weaponID < weaponList.Count ? weaponList[weaponID] : null;

    public Weapon GetCurrentWeapon() => weaponList[weaponID];

    public int GetCurrentWeaponID() => weaponID;

    public string GetCurrentWeaponName() => Wielded?.weaponName ?? "";

    /// <summary>The slot of the weapon of that name; the first slot when there is none.</summary>
    public int GetWeaponIDByName(string name)
    {
        int slot = weaponList.FindIndex(weapon => weapon.weaponName == name);
        if (slot < 0)
            Log.Info("can not find weapon name " + name);
        return Math.Max(slot, 0);
    }

    public void SwitchWeapon(int index)
    {
        if (Wielded is not { } previous)
            return;
        previous.Owner.IsOn = false;
        weaponList[index].Owner.IsOn = true;
        Vashk.SwitchWeapon(weaponList[index]);
        weaponID = index;
    }

    public void ScrollWeapon(int step)
    {
        int slot = weaponID + step;
        slot =
            slot >= weaponList.Count ? 0
            : slot < 0 ? weaponList.Count - 1
            : slot;
        if (!destroyed && slot != weaponID)
            SwitchWeapon(slot);
    }

    public void AddWeapon(Weapon template, bool replace = false)
    {
        int replaced = -1;
        if (replace && Wielded is { } previous)
        {
            // It goes first, as it takes with it the pool of a shot that the new weapon may share.
            previous.Owner.DestroyNow();
            weaponList[replaced = weaponID] = Mount(template);
        }
        else
        {
            weaponID = weaponList.Count;
            weaponList.Add(Mount(template));
        }

        // Listeners of the new weapon see it as it came, before it is made ready.
        Weapon added = GetCurrentWeapon();
        Vashk.NewWeapon(added, replaced);
        added.Reset();
        Vashk.SwitchWeapon(added);
    }

    Weapon MountWeapon(Weapon template)
    {
        Weapon weapon = Mount(template);
        weapon.Reset();
        return weapon;
    }

    Weapon Mount(Weapon template)
    {
        WorldObject mounted = template.Owner.Instantiate(weaponMountPoint);
        (mounted.Node.LocalPosition, mounted.Node.LocalRotation) = (Vec3.Zero, Quat.Identity);
        return mounted.Require<Weapon>();
    }

    void MountWeapons()
    {
        (weaponInitiated, weaponID) = (true, 0);
        for (int i = 0; i < weaponList.Count; i++)
        {
            Weapon weapon = weaponList[i] = MountWeapon(weaponList[i]);
            weapon.Owner.IsOn = i == 0;
            weapon.SetPlayerPerk(perk);
        }
    }

    void DestroyWeapons()
    {
        if (weaponInitiated)
            weaponList.ForEach(weapon => weapon.Owner.DestroyNow());
        weaponList.Clear();
        weaponInitiated = false;
    }
}
