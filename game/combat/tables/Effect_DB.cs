namespace Orvel;

public sealed class Effect_DB : CombatTable<Effect_DB>
{
    public List<Effect> effectList = [];

    public static List<Effect> Load() => Init()?.effectList ?? [];

    public static List<Effect> LoadClone() => Load().ConvertAll(effect => effect.Clone());

    public static int GetEffectIndex(int ID) => Load().IndexOfID(ID);

    /// <summary>A copy of the effect at an index; none for 0, which is a placeholder.</summary>
    public static Effect? CloneItem(int idx) => Load().PastPlaceholder(idx)?.Clone();

    public static Effect? CloneItem(string name) => Load().Named(name)?.Clone();

    protected override void TakeOlderRecords() => effectList = EffectDB.LoadClone();
}
