namespace Brennlow;

/// <summary>The values that the developer console can set.</summary>
public static class Variables
{
    public static ConsoleVariable GotoFloor { get; private set; } = FirstFloor();

    static ConsoleVariable FirstFloor() => new(nameof(GotoFloor), 1);

    [ClearedAtShutdown]
    static void Clear() => GotoFloor = FirstFloor();
}
