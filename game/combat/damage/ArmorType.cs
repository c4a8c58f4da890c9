namespace Orvel;

public sealed class ArmorType : DAType
{
    /// <summary>The share that gets through of each damage type, in the order of their list.</summary>
    public List<float> modifiers = [];
}
