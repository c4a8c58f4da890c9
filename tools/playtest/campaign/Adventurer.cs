namespace Playtest;

/// <summary>The automatic player on one attempt at a floor. Like a person, it makes up its mind a few times a second.</summary>
public sealed class Adventurer
{
    const float ThinkSeconds = 0.13f;

    /// <summary>Seconds of peace after which it dares to open the menu.</summary>
    const float CalmSeconds = 1.5f;

    readonly ScriptedGame game;
    readonly Hands hands;
    readonly Senses senses;
    readonly Explorer explorer = new();
    readonly Footwork footwork = new();
    readonly Fighter fighter;
    readonly Errands errands;
    readonly Watchdog watchdog = new();
    float calmFrom;

    public Adventurer(ScriptedGame game, Build build, RandomSource whim)
    {
        this.game = game;
        hands = Hands.On(game);
        senses = new Senses(whim);
        fighter = new Fighter(hands, build, senses, whim);
        errands = new Errands(game, build);
    }

    /// <summary>Whether it goes into the menu between fights.</summary>
    public bool RunsErrands { get; init; } = true;

    public void PlayWhile(Func<bool> playing)
    {
        while (playing())
        {
            watchdog.Check(ThinkSeconds, explorer);
            if (GameMgr.Instance is { IsSuspended: false } && GameControl.GetPlayer() is { } hero)
                Think(hero);
            else
                Rest();
            game.Run(ThinkSeconds);
        }
        Rest();
        game.Step();
    }

    void Rest()
    {
        hands.LetGo();
        calmFrom = Clock.Time + CalmSeconds;
    }

    void Think(UnitPlayer hero)
    {
        senses.Observe(hero);
        if (senses.Target is { } target)
        {
            calmFrom = Clock.Time + CalmSeconds;
            hands.Walk(footwork.Fight(hero, senses, target, explorer.ReliefFor(hero)));
            fighter.Attack(hero, target);
        }
        else if (RunsErrands && Clock.Time > calmFrom && !explorer.IsLeaving && errands.AreDue)
        {
            Rest();
            game.Step();
            errands.Do();
        }
        else
        {
            hands.Aim(Vec2.Zero);
            hands.Walk(footwork.Travel(hero, senses, explorer.Heading(hero)));
        }
    }
}
