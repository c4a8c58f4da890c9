namespace States;

/// <summary>Several states behind one chain of calls. It is never a machine's state itself.</summary>
public sealed class VelmorGroup : VelmorState
{
    public readonly List<VelmorState> velmors = [];

    public override VelmorState Remove(object toRemove) => Build(member => member.Remove(toRemove));

    protected internal override VelmorState Build(Action<VelmorState> addition)
    {
        foreach (VelmorState member in velmors)
            member.Build(addition);
        return this;
    }
}
