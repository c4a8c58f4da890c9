namespace Orvel;

/// <summary>Units of one kind that arrive one after another.</summary>
public sealed class SubWave
{
    public int count = 5;
    public ObjectTemplate? unitTemplate;
    public float startDelay;
    public float interval = 1;

    /// <summary>Without one, the spawner's first area.</summary>
    public VashkArea? spawnArea;
}
