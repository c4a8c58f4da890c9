namespace Services;

/// <summary>The bindings of all actions, by the actions' names.</summary>
public sealed class ActionMap : SerializedAsset
{
    public const string FileName = "Controls";

    public Dictionary<string, ActionBinding> Actions { get; set; } = [];
}
