namespace Orvel;

/// <summary>A spinning ring of shoot points that fires some rounds and ends.</summary>
public sealed class BulletStorm : Barrage
{
    /// <summary>Its children are the shoot points.</summary>
    public SpatialNode? spinObject;
    public float spinSpeed = 5;
    public int rounds = 5;
    public float shotDelay = 0.5f;

    protected override void OnFrame() =>
        spinObject?.LocalRotation *= Quat.FromYaw(spinSpeed * Clock.FrameTime);

    protected override IEnumerator Run()
    {
        for (int round = 0; round < rounds; round++)
        {
            yield return Wait.Seconds(shotDelay);
            foreach (SpatialNode point in spinObject?.Children.ToArray() ?? [])
                Fire(point.Position, point.Rotation, point);
        }

        yield return null;
        ObjectPoolManager.Unspawn(Owner);
    }
}
