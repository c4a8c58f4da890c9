/*
 * Scene component, open to subclasses, that accepts a callback taking a Trigger.
 */
namespace Orvel;

public class Trigger : SceneComponent
{
    public void SetTriggerCallback(Action<Trigger> callback) { }
}
