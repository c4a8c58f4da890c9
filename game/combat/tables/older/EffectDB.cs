/*
 * Reads effect records in their older form, from which Effect_DB takes clones. GetEffectIndex can
 * return 0, but CloneItem gives null for that index.
 */
namespace Orvel;

public sealed class EffectDB : OlderTable
{
    public List<Effect> effectList = [];

    public static EffectDB? LoadDB() => Read<EffectDB>("Effect");

    public static List<Effect> Load() => LoadDB()?.effectList ?? [];

    public static List<Effect> LoadClone() => Load().ConvertAll(effect => effect.Clone());

    public static int GetEffectIndex(int ID) => Load().IndexOfID(ID);

    public static Effect? CloneItem(int idx) => Load().PastPlaceholder(idx)?.Clone();

    public static Effect? CloneItem(string name) => Load().Named(name)?.Clone();
}
