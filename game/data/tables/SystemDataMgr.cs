namespace Brennlow;

/// <summary>Holds the four balance tables, which are read once and never change.</summary>
public sealed class SystemDataMgr
{
    /// <summary>The template that points to the game's tables.</summary>
    public const string TemplatePath = "Tables/SystemData";

    static SystemDataMgr? instance;

    public static SystemDataMgr Instance => instance ??= new SystemDataMgr();

    public SDataDungeonMgr DungeonMgr { get; } = new();
    public SDataItemMgr ItemMgr { get; } = new();
    public SDataPlayerMgr PlayerMgr { get; } = new();
    public SDataPlayerSkillMgr PlayerSkillMgr { get; } = new();
    public bool isInitialized { get; private set; }

    /// <summary>Loads the tables unless they are loaded. What goes wrong is logged, never thrown.</summary>
    public bool Initialize(ObjectTemplate? template)
    {
        if (isInitialized)
            return true;

        try
        {
            SDataPlayerSkill.InitIconAtlas();
            SDataItem.InitIconAtlas();
            ComSDataTemplateList? tables = template?.Get<ComSDataTemplateList>();
            isInitialized =
                PlayerSkillMgr.Initialize(tables?.playerSkillTable)
                && PlayerMgr.Initialize(tables?.playerTable)
                && ItemMgr.Initialize(tables?.itemTable)
                && DungeonMgr.Initialize(tables?.dungeonTable);
        }
        catch (ContentException mistake)
        {
            Log.Exception(mistake);
        }
        return isInitialized;
    }

    /// <summary>Releases the templates and atlases that the tables hold. The rows stay.</summary>
    public void Destroy()
    {
        DungeonMgr.Destroy();
        ItemMgr.Destroy();
        PlayerMgr.Destroy();
        PlayerSkillMgr.Destroy();
        SDataPlayerSkill.DestroyIconAtlas();
        SDataItem.DestroyIconAtlas();
        ImageByPlatform.DestroyIconAtlas();
    }

    [ClearedAtShutdown]
    static void Clear() => instance = null;
}
