/*
 * Keeps a button image in step with the input family. When switched on, the component draws itself
 * for the current family and then listens to GameCore.OnChangeInput, which redraws it at each
 * change. Its instances share one static atlas, which is loaded for the new family before a sprite
 * is looked up in it.
 */
namespace Brennlow;

/// <summary>A button prompt that shows the key, button or gesture of the input family in use.</summary>
public sealed class ImageByPlatform : SceneComponent
{
    static readonly SharedAtlas iconAtlas = new();

    /// <summary>None means the object's own image.</summary>
    public UiImage? icon;

    /// <summary>The sprite for touch.</summary>
    public string defaultIconName = "";

    public string keyMouseIconName = "";
    public string controllerIconName = "";

    /// <summary>
    /// Only a joystick depends on the platform. A joystick on Nintendo or on no known platform
    /// falls through to the default atlas, as touch does.
    /// </summary>
    public static string GetIconAtlasName(ControlType family) =>
        (family, Utils.GetPlatform()) switch
        {
            (ControlType.KeyMouse, _) => "Controller_KeyMouse",
            (ControlType.Joystick, Platform.Android or Platform.MFI) => "Controller_MFI",
            (ControlType.Joystick, Platform.XBox) => "Controller_XBox",
            (ControlType.Joystick, Platform.Sony) => "Controller_Sony",
            _ => "Controller_Default",
        };

    public static void InitIconAtlas(ControlType family) => iconAtlas.Load("UI/" + GetIconAtlasName(family));

    [ClearedAtShutdown]
    public static void DestroyIconAtlas() => iconAtlas.Release();

    public Sprite? GetIcon(string name) => iconAtlas.Find(name);

    public void OnChangeInput(ControlType family)
    {
        InitIconAtlas(family);
        icon ??= Require<UiImage>();
        icon.Sprite = GetIcon(
            family switch
            {
                ControlType.KeyMouse => keyMouseIconName,
                ControlType.Joystick => controllerIconName,
                _ => defaultIconName,
            }
        );
        // A name without a sprite hides the image through its alpha; the next sprite found makes
        // it opaque again.
        icon.Color = icon.Color.WithAlpha(icon.Sprite is null ? 0 : 1);
    }

    protected override void OnSwitchedOn()
    {
        // The event reports changes only, so the present family has to be drawn by hand.
        OnChangeInput(GameCore.ControlType);
        GameCore.OnChangeInput += OnChangeInput;
    }

    /// <summary>
    /// The event is static and would otherwise go on calling, and keeping alive, a component that
    /// is off.
    /// </summary>
    protected override void OnSwitchedOff() => GameCore.OnChangeInput -= OnChangeInput;

    public sealed class SetIconInfo
    {
        public string iconName = "";
        public Platform[] platforms = [];
    }
}
