using System.Reflection;

namespace Brennlow;

/// <summary>What every program that runs Brennlow tells the engine.</summary>
public static class GameHost
{
    public const string Title = "Brennlow";
    public const string Icon = "UI/Title:Emblem";

    /// <summary>Where a player's saves live unless they ask for another place.</summary>
    public static string UserFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            Title
        );

    public static Host Create(string dataFolder) =>
        new()
        {
            Assemblies = [typeof(GameHost).Assembly, Assembly.Load("Services"), Assembly.Load("States")],
            DataFolder = dataFolder,
        };
}
