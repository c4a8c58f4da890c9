namespace Services;

/// <summary>Like a <see cref="Selector"/>, but tries its steps in a random order.</summary>
public sealed class RandomChoice : Branch
{
    readonly List<int> untried = [];

    /// <summary>How likely each step is to be drawn; 1 for a step that has none.</summary>
    public List<float> Weights { get; set; } = [];

    protected override Outcome OnStart()
    {
        untried.Clear();
        for (int i = 0; i < Do.Count; i++)
            untried.Add(i);
        return Draw() ? Outcome.Running : Outcome.Failure;
    }

    protected override Outcome OnTick()
    {
        Outcome outcome;
        do outcome = Do[Current].Tick();
        while (outcome == Outcome.Failure && Draw());
        return outcome;
    }

    bool Draw()
    {
        if (untried.Count == 0)
            return false;

        float total = 0;
        foreach (int step in untried)
            total += WeightOf(step);

        float ticket = Rng.Game.Range(0f, total);
        int place = 0;
        while (place < untried.Count - 1 && (ticket -= WeightOf(untried[place])) >= 0)
            place++;

        Current = untried[place];
        untried.RemoveAt(place);
        return true;
    }

    float WeightOf(int step) => step < Weights.Count ? Weights[step] : 1;
}
