namespace Orvel_UI;

/// <summary>Gives the overlay its sticks on a phone, and its cursor and key hints anywhere else.</summary>
public sealed class OverlayDevices : SceneComponent
{
    // These are authored switched off.
    public List<WorldObject> forTouch = [];
    public List<WorldObject> forMouse = [];

    protected override void OnCreated()
    {
        bool touch = Runtime.Host.IsMobile;
        foreach (WorldObject part in touch ? forTouch : forMouse)
            part.IsOn = true;

        // A mouse that is not there would turn the hero towards a corner whenever no finger is down.
        Require<UIMainControl>().enableMouseNKeyInput &= !touch;
    }
}
