namespace Engine;

/// <summary>Names the member that gets the value when content gives a text or a list in place of the class's fields.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class ShorthandAttribute(string member) : Attribute
{
    public string Member => member;
}
