/*
 * Loads each monster template and checks its parts, then its rank, attacks, clips and sounds. The
 * behaviour graph is flattened once into a list of steps, which the later checks search by type
 * and by position. Shots and sounds can come from a step or from an event in an animation clip, so
 * both sources are examined. Kinds and the folder names also serve the other checks and the
 * report.
 */
using States;

namespace Playtest;

/// <summary>Every monster is put together as the combat code expects, and names only what exists.</summary>
sealed class MonsterCheck : ContentCheck
{
    public const string Folder = "Monster/";
    public const string BossFolder = Folder + "Boss/";

    /// <summary>
    /// Required of every monster, whether or not a step plays them.
    /// </summary>
    static readonly string[] usualClips = ["Idle", "Hit", "Die"];
    static readonly string[] roles = ["Melee/", "Range/", "Special/", "Element/"];

    /// <summary>The paths of what nests can hold. A kind that has a file under two roles counts once.</summary>
    public static IEnumerable<string> Kinds =>
        roles.SelectMany(role => Assets.List(Folder + role)).DistinctBy(Path.GetFileName);

    public override void Run()
    {
        foreach (string path in Assets.List(Folder))
            Log.Guard(() => Check(path, Assets.Require<ObjectTemplate>(path).Root));
    }

    static void Check(string path, WorldObject monster)
    {
        // Each pattern also binds what the rest of the method works with, so a monster that lacks
        // one of these parts gets this single mistake and no further checks.
        if (
            monster.Get<UnitAI>() is not { } unit
            || monster.Get<BehaviourGraph>()?.Root is not { } graph
            || monster.GetBelow<AnimationController>(includeOff: true) is not { } animation
            || animation.GetBelow<Figure>(includeOff: true)?.Model is not { } model
        )
        {
            Log.Error($"{path} needs a unit, a graph and an animated figure");
            return;
        }

        // The list pattern matches exactly one shape, counting those switched off; none, two, or
        // one on a child object all fail.
        Expect(
            monster.GetAllBelow<HitShape>(includeOff: true) is [var shape] && shape.Owner == monster,
            $"{path} needs one hit shape, on the object of its unit"
        );
        Expect(
            unit.monsterType != UnitAI.Monster_Type.Small || unit.shieldPoint == 0,
            $"{path} is small and cannot have a shield"
        );
        // Comparing with true makes a missing VelmorEvents fail as well, where the result is null.
        Expect(
            animation.Get<VelmorEvents>()?.IsLayerEnabled(UnitAnimation.ActionLayer) == true,
            $"{path} does not watch its action layer"
        );

        BehaviourNode[] steps = [.. InWrittenOrder(graph)];
        CheckRank(path, unit, steps);
        CheckAttacks(path, steps, clip => EventsOf(clip).Any(sent => IsShot(sent.Method)));

        // A clip counts as needed if it is a usual one or if a step plays it on the action layer.
        foreach (string clip in usualClips.Concat(steps.Select(ClipOf).OfType<string>()))
            Expect(model.Clips.ContainsKey(clip), $"{path} has no clip '{clip}'");
        foreach (string clip in animation.Events.Keys.Concat(animation.ReplaceEvents.Keys))
            Expect(model.Clips.ContainsKey(clip), $"{path} has events for '{clip}', which is no clip of its");

        // Gathers ids from clip events, Invoke steps and shooters. Only a shooter may leave its id
        // empty; an event or call without an argument is looked up as an empty id.
        IEnumerable<string?> sounds =
        [
            .. model
                .Clips.Keys.SelectMany(EventsOf)
                .Where(sent => IsSound(sent.Method))
                .Select(sent => sent.Argument),
            .. steps
                .OfType<Invoke>()
                .Where(step => IsSound(step.Call?.Method))
                .Select(step => step.Call?.Argument),
            .. steps.OfType<Shooter>().Select(step => step.shootAudio).Where(id => id is not ""),
        ];
        foreach (string? id in sounds)
            ExpectSound(path, id);

        // Replacing events take the place of the model's own, while added ones come on top of
        // either. A clip with two events of its own, one replacing and one added, sends two: the
        // replacing and the added.
        IEnumerable<ClipEvent> EventsOf(string clip) =>
            (
                animation.ReplaceEvents.GetValueOrDefault(clip)
                ?? model.Clips.GetValueOrDefault(clip)?.Events
                ?? []
            ).Concat(animation.Events.GetValueOrDefault(clip) ?? []);
    }

    /// <summary>A boss is immortal until it shows its bar, which it can only do as the master of a hall.</summary>
    static void CheckRank(string path, UnitAI unit, BehaviourNode[] steps)
    {
        bool isBoss = unit.monsterType == UnitAI.Monster_Type.Boss;
        // Compares two truths, so it catches a boss outside the folder as well as an ordinary
        // monster inside it.
        Expect(
            isBoss == path.StartsWith(BossFolder),
            $"{path}: bosses, and only they, belong in {BossFolder}"
        );
        Expect(
            !isBoss || steps.Any(step => step is ShowHPBar),
            $"{path} never shows its bar, so it cannot be hurt"
        );

        // Covers monsters summoned during the fight and the one left behind at death; an empty
        // entry is allowed.
        foreach (
            ObjectTemplate? called in steps
                .OfType<SetSummon>()
                .SelectMany(step => step.monsterTemplates)
                .Append(unit.spawnUponDestroy)
        )
        {
            Expect(
                called is null || called.Get<UnitAI>() is { monsterType: not UnitAI.Monster_Type.Boss },
                $"{path} brings {called?.Name}, which is no ordinary monster"
            );
        }
    }

    static void CheckAttacks(string path, BehaviourNode[] steps, Func<string, bool> clipShoots)
    {
        // The index is -1 when no step shoots. The check below then passes, so that only the
        // missing attack is reported.
        int firstShot = Array.FindIndex(steps, Shoots);
        Expect(firstShot >= 0, $"{path} never attacks");
        // The slice leaves out the shot itself: with SetAttack at 0 and a shooter at 1 it holds
        // the SetAttack, while a shooter at 0 leaves it empty and fails.
        Expect(
            firstShot < 0 || steps[..firstShot].Any(step => step is SetAttack),
            $"{path} shoots before any SetAttack"
        );

        foreach (SetAttack attack in steps.OfType<SetAttack>())
            Expect(
                attack.shootObjectTemplate?.Get<ShootObject>() is not null,
                $"{path} sets an attack without a shot"
            );

        // An attack may go without an effect, but a SetEfect step must name one, so its empty
        // names are kept and looked up.
        IEnumerable<string> effects =
        [
            .. steps.OfType<SetAttack>().Select(step => step.effectName).Where(name => name is not ""),
            .. steps.OfType<SetEfect>().Select(step => step.effectName),
        ];
        foreach (string effect in effects)
            Expect(Effect_DB.CloneItem(effect) is not null, $"{path} names the unknown effect '{effect}'");

        // A step shoots directly, by calling a shot method, or by playing a clip whose events call
        // one.
        bool Shoots(BehaviourNode step) =>
            step is Shooter
            || (step is Invoke invoke && IsShot(invoke.Call?.Method))
            || (ClipOf(step) is { } clip && clipShoots(clip));
    }

    /// <summary>
    /// Branches give way to their children, depth first, so the list holds only leaves. This is the
    /// order in the graph and not necessarily that of play.
    /// </summary>
    static IEnumerable<BehaviourNode> InWrittenOrder(BehaviourNode node) =>
        node is Branch branch ? branch.Do.SelectMany(InWrittenOrder) : [node];

    /// <summary>The clip that a step plays on the action layer, if it plays one.</summary>
    static string? ClipOf(BehaviourNode step) =>
        step switch
        {
            PlayState { Layer: UnitAnimation.ActionLayer, State: not "Default" } play => play.State,
            Dash { layerIndex.Constant: UnitAnimation.ActionLayer, stateName.Constant: not "Default" } dash =>
                dash.stateName.Constant,
            _ => null,
        };

    /// <summary>
    /// A null method matches nothing, so a step without a call is no shot.
    /// </summary>
    static bool IsShot(string? method) =>
        method is nameof(UnitAnimation.Shoot) or nameof(UnitAnimation.ShootIndex);

    static bool IsSound(string? method) =>
        method is nameof(UnitAnimation.PlaySound) or nameof(UnitAnimation.PlayWalk);
}
