namespace Orvel_UI;

/// <summary>The overlay's spine: its switches, its scaling, and the ways into and out of its menus.</summary>
public sealed partial class UIMainControl : SceneComponent
{
    static UIMainControl? instance;

    public bool enableHPOverlay = true;
    public bool enableTextOverlay = true;

    /// <summary>Off, the ability bar is one button that shows the selected ability.</summary>
    public bool listAllAbility = true;

    public bool enableItemSelectTab = true;
    public bool showContinueButtonWhenLost;

    /// <summary>Lets the canvases shrink for a narrow window, but never grow for a wide one.</summary>
    public bool limitScale = true;

    public List<Canvas> scalerList = [];

    static UIMainControl? Current => instance.IfExists();

    public static bool EnableHPOverlay() => Current is { enableHPOverlay: true };

    public static bool EnableTextOverlay() => Current is { enableTextOverlay: true };

    public static bool ListAllAbility() => Current is { listAllAbility: true };

    public static bool EnableItemSelectTab() => Current is { enableItemSelectTab: true };

    public static bool ShowContinueButtonWhenLost() => Current is { showContinueButtonWhenLost: true };

    /// <summary>Canvas units to a pixel.</summary>
    public static float GetScaleFactor() =>
        Current?.scalerList is [var first, ..] ? 1 / first.PixelsPerUnit : 1;

    public static void OnGameMessage(string msg) => Current?._OnGameMessage(msg);

    public void _OnGameMessage(string msg) => UIMessage.Display(OverlayText.Of(msg), RgbaColor.Clear);

    public void OnPlayerRespawn() => UILevelPerkMenu.OnPlayerRespawn(GameControl.GetPlayer());

    protected override void OnCreated() => instance = this;

    protected override void OnSwitchedOn()
    {
        Vashk.onGameOverE += OnGameOver;
        Vashk.onGameMessageE += OnGameMessage;
        Vashk.onPlayerRespawnedE += OnPlayerRespawn;
    }

    protected override void OnFirstFrame()
    {
        if (!limitScale)
            return;
        foreach (Canvas canvas in scalerList)
        {
            bool isNarrow = canvas.ReferenceSize.X > Display.Width;
            canvas.Scaling = isNarrow ? CanvasScaling.ScaleWithWidth : CanvasScaling.ConstantPixelSize;
        }
    }

    protected override void OnSwitchedOff()
    {
        Vashk.onGameOverE -= OnGameOver;
        Vashk.onGameMessageE -= OnGameMessage;
        Vashk.onPlayerRespawnedE -= OnPlayerRespawn;
    }

    // Only the overlay hides the system's cursor, so no other scene would bring it back.
    protected override void OnRemoved() => Display.CursorVisible = true;

    [ClearedAtShutdown]
    static void Clear() => instance = null;
}
