/*
 * Parses a transition's condition once, when the graph is linked, into a parameter index, a sign
 * and a value, so that testing it is a single comparison.
 */
namespace Engine;

/// <summary>One condition of a transition.</summary>
/// <param name="Sign">How the parameter must compare with the value: -1 below, 0 equal, 1 above.</param>
readonly record struct ParameterTest(int Parameter, int Sign, float Value, bool IsTrigger)
{
    /// <summary>
    /// Splits at single spaces: "SpeedZ &gt; 0.1" gives sign 1 and value 0.1, but "SpeedZ&gt;0.1"
    /// is taken for a flag's name, which Require then looks up.
    /// </summary>
    public static ParameterTest Parse(string text, AnimationGraph graph)
    {
        (string name, int sign, float value) = text.Split(' ') switch
        {
            [var flag] => (flag, 1, 0),
            ["not", var flag] => (flag, 0, 0),
            [var number, "<", var limit] => (number, -1, float.Parse(limit)),
            [var number, "=", var limit] => (number, 0, float.Parse(limit)),
            [var number, ">", var limit] => (number, 1, float.Parse(limit)),
            _ => throw new FormatException($"'{text}' is no condition"),
        };
        int parameter = graph.Require(name);
        return new ParameterTest(parameter, sign, value, graph.IsTrigger(parameter));
    }

    /// <summary>
    /// Comparing floats gives -1, 0 or 1, the same scale as Sign, so "=" means exact equality.
    /// </summary>
    public bool Holds(float[] parameters) => parameters[Parameter].CompareTo(Value) == Sign;
}
