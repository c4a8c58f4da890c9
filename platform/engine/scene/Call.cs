namespace Engine;

/// <summary>
/// An authored call of a method, written <c>Method</c> or <c>Method argument</c>. It goes to the nearest
/// object at or above its own that has such a method, or with <c>Name.Method</c> to the object of that name.
/// </summary>
public sealed class Call : ISelfReading
{
    public WorldObject? Target { get; set; }
    public string Method { get; set; } = "";
    public string? Argument { get; set; }

    public static void InvokeAll(List<Call> calls)
    {
        foreach (Call call in calls)
            call.Invoke();
    }

    public void Invoke() => Target.IfExists()?.Send(Method, Argument);

    void ISelfReading.Read(ContentNode node, ContentReader reader)
    {
        string[] words = node.Text.Split(' ', 2);
        int dot = words[0].LastIndexOf('.');
        Method = words[0][(dot + 1)..];
        Argument = words.ElementAtOrDefault(1);

        SpatialNode? place = reader.FindNode(dot < 0 ? "." : words[0][..dot], node);
        while (place is not null && !Messages.IsUnderstood(place.Owner, Method, Argument is not null))
            place = dot < 0 ? place.Parent : null;
        Target = place?.Owner ?? throw node.Error($"nothing answers the call '{node.Text}'");
    }
}
