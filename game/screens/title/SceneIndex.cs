namespace Brennlow;

/// <summary>The places of the scenes in the list of Project.yaml.</summary>
public static class SceneIndex
{
    public const int Boot = 0;
    public const int Login = 1;
    public const int Home = 2;
    public const int Loading = 3;
}
