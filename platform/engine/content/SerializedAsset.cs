namespace Engine;

/// <summary>A data asset: a YAML file that names its class under <c>type</c> and gives that class's fields.</summary>
public abstract class SerializedAsset : Asset;
