namespace Orvel;

/// <summary>Fires a ring of shots now and then, for as long as it stands.</summary>
public sealed class PeriodicFire : Barrage
{
    const int ShotsInRing = 12;
    const float Height = 0.75f;

    public bool randomCooldown = true;
    public float cooldown = 2;

    protected override IEnumerator Run()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Game.Range(cooldown / 2, cooldown * 2));
            for (int i = 0; i < ShotsInRing; i++)
                Fire(Node.Position + Vec3.Up * Height, Quat.FromYaw(360f / ShotsInRing * i), Node);
        }
    }
}
