namespace Orvel;

/// <summary>A monster's temper, as a note for its author: its graph decides what it does.</summary>
public enum _Behaviour
{
    StandGuard,
    Aggressive,
    Aggressive_Trigger,
    Passive,
}
