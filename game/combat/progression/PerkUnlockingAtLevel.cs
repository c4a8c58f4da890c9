namespace Orvel;

/// <summary>The perks that come free with a level.</summary>
public sealed class PerkUnlockingAtLevel(int level)
{
    public int level = level;
    public List<int> perkIDList = [];

    public PerkUnlockingAtLevel()
        : this(0) { }

    public PerkUnlockingAtLevel Clone() => new(level) { perkIDList = [.. perkIDList] };
}
