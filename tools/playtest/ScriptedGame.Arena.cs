using Orvel_UI;

namespace Playtest;

public partial class ScriptedGame
{
    const float ArenaCircleRadius = 7;

    static readonly Vec3 ArenaMiddle = new(2, 0, 2);

    /// <summary>Opens the arena, and waits until its overlay has been built.</summary>
    public void OpenArena()
    {
        Open("Arena");
        Step(3);
    }

    /// <summary>Plays the arena with keys and mouse until the condition holds, and says whether it does.</summary>
    public bool FightInArena(Func<bool> until, float seconds)
    {
        Stepped += PlayArenaFrame;
        bool reached = RunUntil(until, seconds);
        Stepped -= PlayArenaFrame;
        SteerWithKeys(Vec3.Zero);
        Input.Feed.Key(Key.MouseLeft, down: false);
        Input.Feed.Key(Key.MouseMiddle, down: false);
        Step();
        return reached;
    }

    /// <summary>Circles the middle, firing at the nearest monster, and casts when one is close.</summary>
    static void PlayArenaFrame()
    {
        if (GameControl.GetPlayer() is not { } hero || Camera.Main is not { } camera)
            return;
        Vec3 outward = (hero.Node.Position - ArenaMiddle).Flat;
        Vec3 inward = -outward.Normalized * (outward.Length() - ArenaCircleRadius);
        SteerWithKeys(inward + Quat.FromYaw(90) * outward.Normalized * (hero.Node.Position.Z < -10 ? 0 : 2));

        Unit? foe = UnitTracker
            .GetAllUnitList()
            .MinBy(unit => Vec3.Distance(unit.Node.Position, hero.Node.Position));
        float distance = foe is null ? float.MaxValue : Vec3.Distance(foe.Node.Position, hero.Node.Position);
        if (foe is not null)
            Input.Feed.Mouse(camera.WorldToScreen(foe.Node.Position).XY);
        Input.Feed.Key(Key.MouseLeft, distance < hero.GetRange());

        int ready = AbilityManager.GetAbilityList().FindIndex(ability => ability.IsReady() is "");
        bool casts = ready >= 0 && distance < 5 && hero.energy > 25;
        for (int slot = 0; slot < AbilityManager.GetAbilityCount(); slot++)
            Input.Feed.Key(Key.Digit1 + slot, slot == ready);
        Input.Feed.Key(Key.MouseMiddle, casts && ready == AbilityManager.GetSelectID());
    }

    static void SteerWithKeys(Vec3 way)
    {
        const float Enough = 0.38f;
        way = way.Normalized;
        Input.Feed.Key(Key.D, way.X > Enough);
        Input.Feed.Key(Key.A, way.X < -Enough);
        Input.Feed.Key(Key.W, way.Z > Enough);
        Input.Feed.Key(Key.S, way.Z < -Enough);
    }

    /// <summary>Replaces the scene's overlay with one that differs by some lines of content.</summary>
    public void SwapOverlay(string changes)
    {
        World.Find<UIMainControl>()?.Owner.DestroyNow();
        Assets.Parse<ObjectTemplate>($"extends: UI/Overlay/Overlay\n{changes}", "Overlay").Instantiate();
        Step(3);
    }
}
