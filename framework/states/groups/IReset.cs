namespace States;

/// <summary>Something that can be put back as it was authored.</summary>
public interface IReset
{
    void Reset();

    void ResetPlayer();
}
