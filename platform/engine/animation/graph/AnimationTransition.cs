namespace Engine;

/// <summary>A way into another state of the layer.</summary>
[Shorthand(nameof(To))]
public sealed class AnimationTransition
{
    ParameterTest[] tests = [];

    public string To { get; set; } = "";

    /// <summary>What must all hold: <c>Hit</c>, <c>not IsWalking</c>, <c>SpeedZ &gt; 0.1</c>.</summary>
    public string[] When { get; set; } = [];

    /// <summary>The normalised time that the state must have reached.</summary>
    public float ExitTime { get; set; }

    /// <summary>The seconds that the cross-fade takes.</summary>
    public float Fade { get; set; } = 0.1f;

    internal AnimationState Target { get; private set; } = null!;

    internal void Link(AnimationLayer layer, AnimationGraph graph)
    {
        Target = layer.Require(To);
        tests = Array.ConvertAll(When, text => ParameterTest.Parse(text, graph));
    }

    /// <summary>Whether it is to be taken now. If so, its triggers are used up.</summary>
    internal bool TryTake(float[] parameters, float normalizedTime)
    {
        if (normalizedTime < ExitTime)
            return false;
        foreach (ParameterTest test in tests)
        {
            if (!test.Holds(parameters))
                return false;
        }

        foreach (ParameterTest test in tests)
        {
            if (test.IsTrigger)
                parameters[test.Parameter] = 0;
        }
        return true;
    }
}
