namespace Brennlow;

/// <summary>The HUD's lines about gold, experience and items.</summary>
public sealed class UI_Message : MessageStack
{
    static UI_Message? instance;

    /// <param name="color">Clear stands for the authored one.</param>
    public static void Display(string msg, RgbaColor color = default) =>
        instance.IfExists()?.AddLine(msg, color);

    protected override void OnCreated()
    {
        instance = this;
        base.OnCreated();
    }

    [ClearedAtShutdown]
    static void Clear() => instance = null;
}
