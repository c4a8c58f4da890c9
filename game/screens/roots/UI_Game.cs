namespace Brennlow;

/// <summary>A screen of a floor, which takes input only between its <see cref="Init"/> and the hero's death.</summary>
public class UI_Game : UI_Parent
{
    protected GameMgr? gm;
    protected UnitPlayer? player;

    public override void Init(UiRect? canvas_rect, Camera? ui_camera)
    {
        base.Init(canvas_rect, ui_camera);
        player = GameControl.GetPlayer();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        gm = GameMgr.Instance;
    }

    protected override void OnFrame()
    {
        if (player.Exists() && !player.destroyed)
            base.OnFrame();
    }
}
