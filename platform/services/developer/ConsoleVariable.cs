namespace Services;

/// <summary>A whole number that the <see cref="DeveloperConsole"/> can step up and down.</summary>
public sealed class ConsoleVariable(string name, int value)
{
    public string Name => name;
    public int Value { get; set; } = value;

    public override string ToString() => $"{Name} = {Value}";
}
