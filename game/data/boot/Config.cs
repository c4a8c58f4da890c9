namespace Brennlow;

/// <summary>Constants of the build. The identifiers of outside services are empty: the game uses none.</summary>
public static class Config
{
    public const string IconPathPattern = "Sources/icons/Title/{0}.svg";
    public const string BakedIconPathPattern = "UI/Title:{0}";
    public const string PrimaryAdNetworkId = "";
    public const string SecondaryAdNetworkId = "";
    public const string GameServicesAppNumber = "";

    static readonly int[] AchievementFloors = [1, 5, 10, 20, 30, 40, 50, 60, 70, 80, 90, 100];

    /// <summary>What a game-services client is set up with, as one <c>name=value</c> a line.</summary>
    public static string GameServicesResources =>
        string.Join(
            '\n',
            [
                $"app_id={GameServicesAppNumber}",
                $"package_name={GetAppID()}",
                .. AchievementFloors.Select(floor => $"achievement_floor{floor}=floor{floor}"),
            ]
        );

    public static string GetProductName() => "Brennlow";

    public static string GetAppID() => "org.brennlow.game";
}
