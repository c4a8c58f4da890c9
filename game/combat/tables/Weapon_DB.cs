/*
 * Lists the weapon templates; GetTemplate returns the listed component itself, or null when no ID
 * matches.
 */
namespace Orvel;

public sealed class Weapon_DB : TemplateTable<Weapon_DB, Weapon>
{
    public List<Weapon> weaponList => Records;

    public static Weapon? GetTemplate(int ID) => Load().Find(weapon => weapon.ID == ID);

    protected override void TakeOlderRecords() => Take(WeaponDB.Load());
}
