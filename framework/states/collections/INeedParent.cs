namespace TorvaneFramework;

/// <summary>A value that wants to know which <see cref="Index{TK, TR}"/> made it, and for which key.</summary>
public interface INeedParent
{
    void SetParent(IChanged parent, object index);
}
