namespace Orvel;

public enum _SpawnMode
{
    WaveBased,

    /// <summary>One unit every few seconds, until a limit is reached.</summary>
    FreeForm,
}
