/*
 * Ends the game as won once the hero enters.
 */
namespace Orvel;

public sealed class TriggerPlayer_Win : PlayerTrigger
{
    protected override string Purpose => "The level is considered cleared when player hit this trigger";

    protected override void ActOn(UnitPlayer hero) => GameControl.GameOver(won: true);
}
