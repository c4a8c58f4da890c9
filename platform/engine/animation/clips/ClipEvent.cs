namespace Engine;

/// <summary>A message that a clip sends as it passes a moment, written <c>0.4 Shoot</c> or <c>strike PlaySound Thud</c>.</summary>
public sealed record ClipEvent : ISelfReading
{
    /// <summary>A share of the clip's length.</summary>
    public float Time { get; set; }

    /// <summary>One of the clip's <see cref="AnimationClip.Marks"/>, in place of a time.</summary>
    public string? Mark { get; set; }

    public string Method { get; set; } = "";
    public string? Argument { get; set; }

    void ISelfReading.Read(ContentNode node, ContentReader reader)
    {
        if (node is MapNode map)
            reader.ReadMembers(this, map);
        else if (node.Text.Split(' ', 3) is [var moment, var method, .. var rest])
        {
            Mark = float.TryParse(moment, out float time) ? null : moment;
            (Time, Method, Argument) = (time, method, rest.FirstOrDefault());
        }

        if (Method is "" || Time is < 0 or > 1)
            throw node.Error("expected a time from 0 to 1 or a mark, a method, and perhaps an argument");
    }
}
