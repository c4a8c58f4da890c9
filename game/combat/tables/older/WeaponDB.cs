/*
 * Lists weapons as templates in the older form; Load collects their Weapon components into a new
 * list, which GetTemplate searches.
 */
namespace Orvel;

public sealed class WeaponDB : OlderTable
{
    public List<ObjectTemplate> weaponList = [];

    public static WeaponDB? LoadDB() => Read<WeaponDB>("Weapon");

    public static List<Weapon> Load() => ComponentsOf<Weapon>(LoadDB()?.weaponList);

    public static Weapon? GetTemplate(int ID) => Load().Find(weapon => weapon.ID == ID);
}
