/*
 * Opens the way out of a floor in the order Close, Opening, Opened. OnCreated collects the trigger
 * and materials and closes the exit; OpenDoor then only lights the ray and sets the state. OnFrame
 * turns the leaves and brightens the ray until openingTime runs out, and then enables the trigger.
 * From there the player's overlap ends the dungeon.
 */
namespace Brennlow;

/// <summary>The way up. It opens when the end room is cleared, and walking into it then ends the floor.</summary>
public sealed class Exit : SceneComponent
{
    const float OpenYaw = 90;

    static readonly RgbaColor fullGlow = new(0.5f, 0.5f, 0.5f);

    public WorldObject? leftDoor;
    public WorldObject? rightDoor;

    /// <summary>The light that falls through it, which is shown at half of its authored brightness at most.</summary>
    public WorldObject? godRay;

    public float openingTime = 3;

    List<Material> godRayMaterials = [];
    RgbaColor curColor = RgbaColor.Black;
    BoxShape trigger = null!;
    GameMgr? gm;

    public enum State
    {
        Close,
        Opening,
        Opened,
    }

    public State CurState { get; private set; }
    public bool IsOpened => CurState == State.Opened;

    public void OpenDoor()
    {
        // CloseDoor left the ray's materials black, so it comes on dark and brightens in OnFrame.
        godRay?.IsOn = true;
        CurState = State.Opening;
    }

    public void CloseDoor()
    {
        leftDoor?.Node.LocalRotation = Quat.Identity;
        rightDoor?.Node.LocalRotation = Quat.Identity;
        TintGodRay(RgbaColor.Black);
        godRay?.IsOn = false;
        trigger.Enabled = false;
        CurState = State.Close;
    }

    protected override void OnCreated()
    {
        trigger = Require<BoxShape>();
        trigger.IsTrigger = true;
        godRayMaterials = godRay?.GetAllBelow<Visual>().ConvertAll(visual => visual.OwnMaterial) ?? [];
        gm = GameMgr.Instance;
        // Comes last because CloseDoor uses the trigger and the materials gathered above.
        CloseDoor();
    }

    protected override void OnFrame()
    {
        if (CurState != State.Opening)
            return;

        // A share of the rest each frame covers about 95% in 3 seconds: some 85 of the 90 degrees,
        // and a glow near 0.475. The leaves stay there once the state is Opened.
        leftDoor?.SwingTowards(OpenYaw, Clock.FrameTime);
        rightDoor?.SwingTowards(-OpenYaw, Clock.FrameTime);
        curColor = curColor.LerpTo(fullGlow, Clock.FrameTime);
        TintGodRay(curColor);

        openingTime -= Clock.FrameTime;
        if (openingTime <= 0)
        {
            trigger.Enabled = true;
            CurState = State.Opened;
        }
    }

    protected override void OnOverlapBegin(HitShape other)
    {
        if (IsOpened && other.Owner.Tag == Define.Tag_Player)
            gm?.EndDungeon();
    }

    void TintGodRay(RgbaColor color)
    {
        foreach (Material material in godRayMaterials)
            material.Color = color;
    }
}
