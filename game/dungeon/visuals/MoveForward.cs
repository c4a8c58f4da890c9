/*
 * Moves its object along its own forward axis at 20 units a second, whatever the frame rate.
 */
namespace Brennlow;

public sealed class MoveForward : SceneComponent
{
    const float Speed = 20;

    protected override void OnFrame() => Node.Position += Node.Forward * Speed * Clock.FrameTime;
}
