namespace Brennlow;

/// <summary>What stands behind one tab of the character menu, which drives it.</summary>
public abstract class MenuPanel : SceneComponent
{
    protected static Player Profile => Player.Instance;

    /// <summary>Called once, as the floor starts.</summary>
    public abstract void Init();

    public abstract void OnShow();

    /// <summary>Called at every change of tab and as the menu closes, whichever tab was open.</summary>
    public abstract void OnHide();

    /// <summary>Its answer to pad and keys, once a frame while its tab is open.</summary>
    public abstract void UpdateControl(InputPlayer input);
}
