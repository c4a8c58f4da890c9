namespace Engine;

/// <summary>The points of a frame at which routines resume, in their order.</summary>
enum RoutinePhase
{
    PhysicsStep,
    NextFrame,
    Timed,
    EndOfFrame,
}
