namespace Orvel;

/// <summary>A table of templates, which lists the <typeparamref name="T"/> of each.</summary>
public abstract class TemplateTable<TSelf, T> : CombatTable<TSelf>
    where TSelf : TemplateTable<TSelf, T>
    where T : SceneComponent
{
    public List<ObjectTemplate> templates = [];

    /// <summary>The objects of the listed components, in step with them.</summary>
    public readonly List<WorldObject> objList = [];

    protected List<T> Records { get; private set; } = [];

    public static List<T> Load()
    {
        VerifyList();
        return Init()?.Records ?? [];
    }

    /// <summary>Restores a lost entry from its object or else drops it; says whether any was dropped.</summary>
    public static bool VerifyList(bool hasItemRemoved = false) => Init()?.Verify() == true || hasItemRemoved;

    protected override void OnLoaded() => Take([.. templates.Select(template => template.Root.Require<T>())]);

    protected void Take(List<T> records)
    {
        Records = records;
        Verify();
    }

    bool Verify()
    {
        for (int i = 0; i < Records.Count; i++)
        {
            if (!Records[i].Exists() && objList.ElementAtOrDefault(i).IfExists()?.Get<T>() is { } found)
                Records[i] = found;
        }

        bool dropped = Records.RemoveAll(record => !record.Exists()) > 0;
        objList.Clear();
        objList.AddRange(Records.Select(record => record.Owner));
        return dropped;
    }
}
