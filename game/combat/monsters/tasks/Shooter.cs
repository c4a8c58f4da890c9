namespace Brennlow;

/// <summary>Fires the attack that was set from every shoot point, at once and then again and again for a time.</summary>
public sealed class Shooter : MonsterTask
{
    const float SoundFadeSeconds = 1;

    public float delayShoot = 0.2f;
    public float holdTime = 5;
    public string shootAudio = "";

    float lastShootTime;

    protected override Outcome OnStart()
    {
        if (shootAudio is not "")
            AudioPlayer.Play(shootAudio, Agent.Node);
        Fire();
        return Outcome.Running;
    }

    protected override Outcome OnTick()
    {
        if (Elapsed > holdTime)
            return Outcome.Success;
        if (Elapsed - lastShootTime > delayShoot)
            Fire();
        return Outcome.Running;
    }

    protected override void OnStop()
    {
        if (shootAudio is not "")
            AudioPlayer.Stop(shootAudio, SoundFadeSeconds);
    }

    void Fire()
    {
        lastShootTime = Elapsed;
        Agent.Shoot(UnitAI.EveryShootPoint);
    }
}
