namespace Sarvid;

/// <summary>An object that the <see cref="Recycler"/> resets when it is handed back.</summary>
public interface IInitialize
{
    void ReInitialize();
}
