namespace Orvel;

/// <summary>A place on a model where clips can show particles, by its object's name.</summary>
public sealed class Dummy : SceneComponent
{
    public void Init()
    {
        Owner.Layer = Project.Current.Layer(Define.Layer_Dummy);
        Get<Visual>()?.Enabled = false;
    }

    public void ClearChild()
    {
        foreach (SpatialNode child in Node.Children.ToArray())
            ObjectPoolManager.Unspawn(child.Owner);
    }
}
