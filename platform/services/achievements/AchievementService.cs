namespace Services;

/// <summary>Keeps achievements on this machine, for all save slots together.</summary>
public static class AchievementService
{
    /// <summary>None until a sign-in has succeeded.</summary>
    public static AchievementClient? Client { get; private set; }

    /// <summary>Answers with the error, or with none once signed in.</summary>
    public static void SignIn(Action<Exception?> done)
    {
        try
        {
            Client ??= new AchievementClient(Assets.Require<AchievementList>(AchievementList.FileName).Items);
        }
        catch (ContentException problem)
        {
            done(problem);
            return;
        }
        done(null);
    }

    [ClearedAtShutdown]
    static void Clear() => Client = null;
}
