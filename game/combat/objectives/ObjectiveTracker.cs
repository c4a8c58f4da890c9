namespace Orvel;

/// <summary>The goals of a level. It is won when all are met, and lost when the timer runs out first.</summary>
public sealed class ObjectiveTracker : SceneComponent
{
    public string objectiveName = "Objective";

    /// <summary>Whether the level is only decided when its timer runs out.</summary>
    public bool waitForTimer = true;

    public bool enableScoring;
    public float targetScore;

    /// <summary>Whether every hostile unit must die, or only those of <see cref="unitList"/>.</summary>
    public bool clearAllHostile = true;
    public List<Unit> unitList = [];

    /// <summary>Kinds of unit, and how many of each must die.</summary>
    public List<ObjectTemplate> templateList = [];
    public List<int> templateCountList = [];

    /// <summary>Whether every spawner must be cleared, or only those of <see cref="spawnerList"/>.</summary>
    public bool clearAllSpawner = true;
    public List<UnitSpawner> spawnerList = [];

    /// <summary>The last of these to fire prompts the test; they are no goal themselves.</summary>
    public List<Trigger> triggerList = [];
    public List<Collectible> collectibleList = [];

    /// <summary>Kinds of pickup, and how many of each must be collected.</summary>
    public List<ObjectTemplate> colTemplateList = [];
    public List<int> colTemplateCountList = [];

    public int[] templateKillCountList { get; private set; } = [];
    public int[] colTemplateCollectedCountList { get; private set; } = [];
    public bool scored { get; private set; }
    public bool isComplete { get; private set; }

    bool AllGoalsMet =>
        (scored || !enableScoring)
        && Reaches(colTemplateCollectedCountList, colTemplateCountList)
        && collectibleList.Count == 0
        && Reaches(templateKillCountList, templateCountList)
        && (clearAllHostile ? UnitTracker.GetUnitCount() : unitList.Count) == 0
        && (clearAllSpawner ? UnitSpawnerTracker.GetSpawnerCount() : spawnerList.Count) == 0;

    public bool IsComplete() => isComplete;

    public void CheckObjectiveComplete()
    {
        bool met = AllGoalsMet;
        if (GameControl.TimesUp() || (met && !waitForTimer))
        {
            isComplete = true;
            GameControl.GameOver(met);
        }
    }

    public void GainScore()
    {
        Log.Warning($"{enableScoring}   {scored}   {GameControl.GetScore()}");
        if (!enableScoring || scored || GameControl.GetScore() < targetScore)
            return;
        scored = true;
        CheckObjectiveComplete();
    }

    public void UnitDestroyed(Unit? unit)
    {
        if (!unit.Exists())
            return;
        Count(
            templateKillCountList,
            templateList.FindIndex(kind => kind.Get<Unit>()?.templateID == unit.templateID)
        );
        TickOff(unitList, unit);
    }

    public void SpawnerCleared(UnitSpawner? spawner) => TickOff(spawnerList, spawner);

    public void Triggered(Trigger? trigger) => TickOff(triggerList, trigger);

    /// <summary>Only counts: the next kill, spawner, trigger or score runs the test.</summary>
    public void ColletibleCollected(Collectible item)
    {
        collectibleList.Remove(item);
        Count(
            colTemplateCollectedCountList,
            colTemplateList.FindIndex(kind => kind.Get<Collectible>()?.ID == item.ID)
        );
    }

    protected override void OnCreated()
    {
        templateKillCountList = new int[templateList.Count];
        colTemplateCollectedCountList = new int[colTemplateList.Count];
    }

    protected override void OnFirstFrame()
    {
        unitList.RemoveAll(unit => !unit.Exists());
        spawnerList.RemoveAll(spawner => !spawner.Exists());
        if (clearAllSpawner)
            spawnerList = UnitSpawnerTracker.GetAllSpawnerList();
        foreach (Trigger trigger in triggerList)
            trigger.SetTriggerCallback(Triggered);
    }

    static bool Reaches(int[] counts, List<int> quotas) =>
        counts.Zip(quotas).All(pair => pair.First >= pair.Second);

    static void Count(int[] counts, int index)
    {
        if (index >= 0)
            counts[index]++;
    }

    void TickOff<T>(List<T> open, T? done)
        where T : Entity
    {
        if (!done.Exists())
            return;
        open.Remove(done);
        if (open.Count == 0)
            CheckObjectiveComplete();
    }
}
