namespace Brennlow;

/// <summary>Keeps an object that hangs anywhere on the hero at the head of the staff.</summary>
[RunOrder(RunOrderAttribute.Engine + 1)]
public sealed class AtStaffHead : SceneComponent
{
    SpatialNode? head;

    protected override void OnSwitchedOn() => head = null;

    // A pooled object is hung on the hero only after it has been switched on.
    protected override void OnLateFrame()
    {
        head ??= GetAbove<UnitPlayer>()?.GetBelow<FollowBone>()?.Node;
        if (head is not null)
            Node.Position = head.Position;
    }
}
