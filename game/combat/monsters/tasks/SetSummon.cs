namespace Brennlow;

/// <summary>Chooses what the monster's next summons brings; fails while any of its last is alive.</summary>
public sealed class SetSummon : MonsterTask
{
    public ObjectTemplate[] monsterTemplates = [];
    public int numMonster = 2;

    protected override Outcome OnStart()
    {
        if (!Agent.CanSummon)
            return Outcome.Failure;

        List<ObjectTemplate> chosen = [];
        while (chosen.Count < numMonster)
            chosen.Add(Rng.Game.Pick(monsterTemplates));
        Agent.SetSummon(chosen);
        return Outcome.Success;
    }
}
