namespace Engine;

// A parameter that the graph lacks reads as 0 and ignores what it is given, so one script can serve many graphs.
public sealed partial class AnimationController
{
    public float GetFloat(string name) => Graph?.IndexOf(name) is >= 0 and int index ? parameters[index] : 0;

    public void SetFloat(string name, float value)
    {
        if (Graph?.IndexOf(name) is >= 0 and int index)
            parameters[index] = value;
    }

    /// <summary>Moves a parameter towards a value; it covers about two thirds of the way in <paramref name="dampTime"/>.</summary>
    public void SetFloat(string name, float value, float dampTime, float seconds) =>
        SetFloat(
            name,
            dampTime > 0 ? Maths.Lerp(value, GetFloat(name), MathF.Exp(-seconds / dampTime)) : value
        );

    public int GetInteger(string name) => Maths.Round(GetFloat(name));

    public void SetInteger(string name, int value) => SetFloat(name, value);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>It stays set until a transition uses it or it is reset.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);
}
