namespace Engine;

/// <summary>Contents that a rectangle can take its size from.</summary>
public interface IMeasurable
{
    float WantedWidth();

    float WantedHeight(float width);
}
