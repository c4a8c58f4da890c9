namespace Brennlow;

/// <summary>Lets a particle effect play free of its parent, and puts it back, switched off, when it has ended.</summary>
public sealed class BackToParent : SceneComponent
{
    ParticleEmitter? emitter;
    SpatialNode? parent;

    protected override void OnCreated()
    {
        if (TryGet(out emitter))
            emitter.Stopped += Return;
        else
            Log.Error($"must have particle system component {Owner.Name}");
    }

    protected override void OnSwitchedOn()
    {
        if (emitter is null || parent is not null)
            return;

        parent = Node.Parent;
        Node.SetParent(null);
    }

    void Return()
    {
        Owner.IsOn = false;
        if (parent.Exists())
            Node.SetParent(parent);
        parent = null;
    }
}
