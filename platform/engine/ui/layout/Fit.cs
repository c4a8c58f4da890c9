namespace Engine;

/// <summary>The sides of a rectangle that follow its text or layout.</summary>
[Flags]
public enum Fit
{
    None = 0,
    Width = 1,
    Height = 2,
    Both = Width | Height,
}
