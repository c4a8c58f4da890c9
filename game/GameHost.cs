using System.Reflection;

namespace Brennlow;

/// <summary>What every program that runs Brennlow tells the engine.</summary>
public static class GameHost
{
    public static Host Create(string dataFolder) =>
        new()
        {
            Assemblies = [typeof(GameHost).Assembly, Assembly.Load("Services"), Assembly.Load("States")],
            DataFolder = dataFolder,
        };
}
