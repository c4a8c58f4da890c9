/*
 * Each frame moves its object by dir * speed along one axis, of the world or of the object, and
 * measures the straight distance from where it was switched on. At the limit the type decides:
 * turn round, jump back to the start, or end. A UnitAI on the same object halts the slide while it
 * can't move, and is cleared through ClearUnit instead of being unspawned here.
 */
namespace Orvel;

/// <summary>Slides its object along one axis: to and fro, over and over, or once.</summary>
public sealed class Movement : SceneComponent
{
    public enum _MovType
    {
        PingPoing,
        OneShot,
        Loop,
    }

    public enum _Axis
    {
        x_axis,
        y_axis,
        z_axis,
    }

    public enum Space
    {
        World,
        Local,
    }

    public _MovType type;
    public _Axis moveAxis;
    public Space space;
    public float dir = 1;
    public float limit = 15;
    public float speed = 5;
    public bool randomizeSpeed;
    public float speedMin = 3;
    public float speedMax = 6;

    UnitAI? unit;
    Vec3 startPos;

    Vec3 travelV =>
        moveAxis switch
        {
            _Axis.x_axis => Vec3.Right,
            _Axis.y_axis => Vec3.Up,
            _ => Vec3.Forward,
        };

    protected override void OnCreated() => unit = Get<UnitAI>();

    protected override void OnSwitchedOn()
    {
        // Taken at every switch-on, so a reused object measures from its new place.
        startPos = Node.Position;
        if (randomizeSpeed)
            speed = Rng.Game.Range(speedMin, speedMax);
    }

    protected override void OnFrame()
    {
        if (unit?.CantMove() == true)
            return;

        Vec3 before = Node.Position;
        Node.Position +=
            (space == Space.Local ? Node.Rotation * travelV : travelV) * (dir * speed * Clock.FrameTime);
        if (Vec3.Distance(Node.Position, startPos) < limit)
            return;

        // Undoing the step leaves it inside the limit, so the next step leads back instead of
        // turning again: from 14.9, a step to 15.1 is dropped and dir goes from 1 to -1.
        if (type == _MovType.PingPoing)
            (dir, Node.Position) = (-dir, before);
        else if (type == _MovType.Loop)
            Node.Position = startPos;
        else if (unit is not null)
            unit.ClearUnit();
        else
            ObjectPoolManager.Unspawn(Owner);
    }
}
