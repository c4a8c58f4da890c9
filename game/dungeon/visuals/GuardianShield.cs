/*
 * Attaches itself to the hero's turret, or to the hero if there is none, and destroys itself when
 * duration runs out. Paused time doesn't count.
 */
namespace Brennlow;

/// <summary>Clings to the hero for a while.</summary>
public sealed class GuardianShield : SceneComponent
{
    public float duration = 2;

    protected override void OnFirstFrame()
    {
        if (GameControl.GetPlayer() is { } hero)
            Utils.SetParent(hero.turretObj ?? hero.Node, Node);
    }

    protected override void OnFrame()
    {
        if (!GameControl.IsGamePaused())
            duration -= Clock.FrameTime;
        if (duration <= 0)
            Owner.Destroy();
    }
}
