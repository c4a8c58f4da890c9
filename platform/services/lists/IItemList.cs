namespace Services;

/// <summary>What a model list tells the list that shows it.</summary>
public interface IItemList
{
    void ChangeItemsCount(int count, bool keepEndEdge = false, bool keepVelocity = false);
}
