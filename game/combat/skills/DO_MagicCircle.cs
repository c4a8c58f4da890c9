namespace Brennlow;

/// <summary>A circle on the floor that keeps slowing whatever stands in it.</summary>
public sealed class DO_MagicCircle : SO_Base
{
    protected override void ReadSkills()
    {
        base.ReadSkills();
        if (skillData is not { } row)
            return;
        if (Effect_DB.CloneItem("Slow") is not { } slow)
        {
            Log.Error("cant find effect Slow");
            return;
        }

        (dotDuration, dotNum) = (row.Slow, row.Slow / slow.duration);
        slow.speedMul = row.DecSpeed;
        SetEffect(slow);
    }
}
