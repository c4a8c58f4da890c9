namespace Orvel;

/// <summary>A type of damage or of armor.</summary>
public class DAType : Item
{
    public string desp = "";
}
