namespace Brennlow;

/// <summary>A text that counts to each new number, on real time.</summary>
public sealed class SlidingNumber : SceneComponent
{
    /// <summary>How many whole slides it would make in a second.</summary>
    public float animationTime = 5;

    UiText? numberText;
    PlayUIEffect? numberEffect;
    float desiredNumber;
    float initialNumber;
    float currentNumber;

    public void InitNumber(float value)
    {
        desiredNumber = initialNumber = currentNumber = value;
        ShowNumber();
    }

    public void SetNumber(float value)
    {
        (initialNumber, desiredNumber) = (currentNumber, value);
        ShowNumber();
        if (value != currentNumber)
            numberEffect?.OnPlayEffects();
    }

    protected override void OnCreated() => numberEffect = Get<PlayUIEffect>();

    protected override void OnFrame()
    {
        if (currentNumber == desiredNumber)
            return;
        float step = animationTime * Clock.RealFrameTime * MathF.Abs(desiredNumber - initialNumber);
        currentNumber = Maths.MoveTowards(currentNumber, desiredNumber, step);
        ShowNumber();
    }

    // A screen may set the number before this object has ever been switched on.
    void ShowNumber() => (numberText ??= Get<UiText>())?.Text = currentNumber.ToString("0");
}
