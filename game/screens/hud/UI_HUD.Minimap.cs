/*
 * Steps the radar map through off and three zoom levels. PrepareMinimap sets it up hidden,
 * ShowMiniMap brings back the saved level, and ZoomMinimap moves one level on and saves it. Both
 * of the latter go through SetMinimapZoomLevel, which keeps map, label and stored level in step.
 */
namespace Brennlow;

public sealed partial class UI_HUD
{
    const int maxMinimapZoomLevel = 3;
    const float MinimapTilt = -4;

    /// <summary>World units from rim to rim, for the levels from 1 up.</summary>
    static readonly float[] MinimapZooms = [150, 90, 60];

    /// <summary>Its first label shows the zoom level.</summary>
    public ViewButton? minimapButton;

    MapRadar? minimap;
    UiText? minimapZoom;

    /// <summary>0 is off.</summary>
    int minimapZoomLevel;

    public void ZoomMinimap()
    {
        if (!isEnabled || minimap is null)
            return;
        // Runs 0, 1, 2, 3 and then back to 0, which is off.
        SetMinimapZoomLevel(minimapZoomLevel < maxMinimapZoomLevel ? minimapZoomLevel + 1 : 0);
        SaveMgr.SaveMinimap(minimapZoomLevel);
    }

    public void ShowMiniMap() => SetMinimapZoomLevel(SaveMgr.LoadMinimap());

    /// <summary>
    /// Leaves the stored level untouched.
    /// </summary>
    public void HideMiniMap() => minimap?.IsShown = false;

    void PrepareMinimap()
    {
        if (minimap is null)
            return;
        float cameraYaw = CameraControl.instance.IfExists()?.Node.Rotation.Yaw ?? 0;
        (minimap.FullScreen, minimap.ShowsGui) = (true, false);
        // Turns the map with the camera: a yaw of 45 gives 41, and no camera gives -4.
        minimap.Rotation = Quat.FromYaw(cameraYaw + MinimapTilt);
        HideMiniMap();
    }

    void SetMinimapZoomLevel(int zoomLevel)
    {
        minimapZoomLevel = zoomLevel;
        if (minimap is null)
            return;

        // This range also guards the array: level 1 reads 150 at index 0, level 3 reads 60, and
        // any other saved number only hides the map.
        minimap.IsShown = zoomLevel is >= 1 and <= maxMinimapZoomLevel;
        if (minimap.IsShown)
            minimap.FixZoom(MinimapZooms[zoomLevel - 1]);
        minimapZoom?.Text = $"x{zoomLevel}";
        minimapZoom?.Owner.IsOn = minimap.IsShown;
    }
}
