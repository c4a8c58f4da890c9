namespace Brennlow;

/// <summary>Points to the four balance tables.</summary>
public sealed class ComSDataTemplateList : SceneComponent
{
    public ComSDataDungeon? dungeonTable;
    public ComSDataPlayer? playerTable;
    public ComSDataItem? itemTable;
    public ComSDataPlayerSkill? playerSkillTable;
}
