/*
 * Pictures one unbroken showing of the ending at about 17, 30 and 42 seconds, so changing an
 * earlier wait moves the later pictures too.
 */
namespace Playtest;

public sealed class EndingAlbum : Album
{
    public override void Fill(Photographer photographer)
    {
        photographer.Launch().Open("Ending");
        photographer.Take("epilogue", after: 17);
        photographer.Take("credits", after: 13);
        photographer.Take("thanks", after: 12);
    }
}
