namespace Tests;

/// <summary>Duels with everything in the folder Monster, one after another on one floor.</summary>
public class BestiaryTests : FightTest
{
    const float Patience = 30;

    [Fact]
    public void Every_monster_and_boss_can_hurt_the_hero_and_be_killed()
    {
        game.FrameTime = 1 / 20f;
        string[] kinds = [.. Assets.List("Monster/")];
        Assert.NotEmpty(kinds);

        List<string> faults = [];
        foreach (string path in kinds)
        {
            var kind = Assets.Require<ObjectTemplate>(path);
            if (!HurtsTheHero(kind))
                faults.Add($"{path} never hurts the hero");
            if (!FallsToFireballs(kind))
                faults.Add($"{path} cannot be killed");
            faults.AddRange(game.Errors.Distinct().Select(error => $"{path}: {error}"));
            game.Errors.Clear();
        }
        Assert.True(faults is [], string.Join('\n', faults));
    }

    bool HurtsTheHero(ObjectTemplate kind)
    {
        Begin(kind);
        return game.RunUntil(() => Hero.hitPoint < Hero.GetFullHitPoint(), Patience);
    }

    /// <summary>Only its last hit point is fought for, through whatever shields it.</summary>
    bool FallsToFireballs(ObjectTemplate kind)
    {
        UnitAI monster = Begin(kind);
        monster.hitPoint = 1;
        return game.RunUntil(
            () =>
            {
                (Hero.hitPoint, Hero.energy) = (Hero.GetFullHitPoint(), Hero.GetFullEnergy());
                Hero.Node.Rotation = Quat.LookAlong((monster.Node.Position - Hero.Node.Position).Flat);
                Hero.Fire();
                return !monster.Owner.IsOn;
            },
            Patience
        );
    }

    /// <summary>Clears away the last duel, so that nothing left of it can decide this one.</summary>
    UnitAI Begin(ObjectTemplate kind)
    {
        World.FindAll<UnitAI>().ForEach(monster => monster.ClearUnit(showDestroyEffect: false));
        Shots().ForEach(ObjectPoolManager.Unspawn);
        Hero.ClearAllEffect();
        Hero.Node.Position = Vec3.Zero;
        Hero.hitPoint = Hero.GetFullHitPoint();
        return Spawn(kind, 0, 9);
    }
}
