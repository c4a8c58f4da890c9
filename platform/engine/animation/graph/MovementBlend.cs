namespace Engine;

/// <summary>Mixes standing and four ways of walking by a direction: x to the right, y forward, 1 at full stride.</summary>
public sealed class MovementBlend
{
    internal const int Ingredients = 3;

    int xParameter;
    int yParameter;

    /// <summary>The parameters that give the direction.</summary>
    public string X { get; set; } = "";
    public string Y { get; set; } = "";

    public string Idle { get; set; } = "";
    public string Forward { get; set; } = "";
    public string Backward { get; set; } = "";
    public string Left { get; set; } = "";
    public string Right { get; set; } = "";

    internal void Link(AnimationGraph graph) =>
        (xParameter, yParameter) = (graph.Require(X), graph.Require(Y));

    internal Vec2 Asked(float[] parameters) =>
        new Vec2(parameters[xParameter], parameters[yParameter]).Limited(1);

    /// <summary>The three clips that a direction mixes. Their weights add up to 1.</summary>
    internal (string Clip, float Weight) Ingredient(int index, Vec2 direction)
    {
        float stride = direction.Length();
        float sideways =
            stride > 0 ? MathF.Abs(direction.X) / (MathF.Abs(direction.X) + MathF.Abs(direction.Y)) : 0;
        return index switch
        {
            0 => (Idle, 1 - stride),
            1 => (direction.Y < 0 ? Backward : Forward, stride * (1 - sideways)),
            _ => (direction.X < 0 ? Left : Right, stride * sideways),
        };
    }
}
