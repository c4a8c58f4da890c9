namespace Playtest;

/// <summary>Every grade of every item type can be made, shown and rolls a skill.</summary>
sealed class ItemCheck : ContentCheck
{
    public override void Run()
    {
        foreach (Item_Type type in InventoryMgr.ItemTypes)
        {
            ExpectTerms(type.ToString());
            for (Grade grade = Grade.D1; grade <= Grade.S3; grade++)
            {
                var item = new ItemInfo(grade, type, isDefault: false);
                Expect(item.GetIcon() is not null, $"a {type} of grade {grade} has no row or no icon");
                Expect(item.skills.Count > 0, $"a {type} of grade {grade} can come without a skill");
            }
        }
    }
}
