namespace Engine;

/// <summary>Names the files that a <see cref="FileAsset"/> class stands for.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class FileExtensionAttribute(string extension) : Attribute
{
    public string Extension => extension;
}
