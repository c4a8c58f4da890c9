namespace Orvel;

public partial class ShootObject
{
    /// <summary>A note of the settings that a use or a skill changes, so that a pooled shot can return to them.</summary>
    protected readonly struct Tuning(ShootObject from)
    {
        readonly (float, float, float, int) flight = (
            from.speed,
            from.srcRange,
            from.hitRadius,
            from.shootThrough
        );
        readonly (float, float, float) times = (from.dotDuration, from.dotNum, from.projectileDestroyDelay);
        readonly (ObjectTemplate?, ObjectTemplate?) offspring = (from.nextShootObject, from.splitEffect);
        readonly (bool, _SplitMode, int) split = (from.splitUponHit, from.splitMode, from.splitCount);

        public void ApplyTo(ShootObject shot)
        {
            (shot.speed, shot.srcRange, shot.hitRadius, shot.shootThrough) = flight;
            (shot.dotDuration, shot.dotNum, shot.projectileDestroyDelay) = times;
            (shot.nextShootObject, shot.splitEffect) = offspring;
            (shot.splitUponHit, shot.splitMode, shot.splitCount) = split;
        }
    }
}
