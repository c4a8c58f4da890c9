namespace Brennlow;

public static class AchievementService
{
    /// <summary>Answers with the error, or with none once signed in.</summary>
    public static void SignIn(Action<Exception?> done) => done(null);
}
