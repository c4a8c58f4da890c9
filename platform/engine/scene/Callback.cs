namespace Engine;

/// <summary>The virtual methods of <see cref="SceneComponent"/> that the scene calls, without their "On".</summary>
enum Callback
{
    Created,
    SwitchedOn,
    FirstFrame,
    PhysicsStep,
    Frame,
    LateFrame,
    SwitchedOff,
    Removed,
    AppPause,
    AppResume,
    AppQuit,
}
