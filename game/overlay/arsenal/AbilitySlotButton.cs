namespace Orvel_UI;

/// <summary>What a button of the ability bar can be bound to. Its place among its siblings is its slot.</summary>
public sealed class AbilitySlotButton : SceneComponent
{
    public void Cast()
    {
        if (!GameControl.IsGamePlaying())
            return;
        if (UIMainControl.ListAllAbility())
            AbilityManager.Select(Node.SiblingIndex);
        GameControl.GetPlayer()?.FireAbilityAlt();
    }
}
