namespace Engine;

/// <summary>For a type with a notation of its own in content.</summary>
public interface ISelfReading
{
    void Read(ContentNode node, ContentReader reader);
}
