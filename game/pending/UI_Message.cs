/*
 * Takes a text and its colour through one static call, without state.
 */
namespace Brennlow;

public sealed class UI_Message : SceneComponent
{
    public static void Display(string text, RgbaColor color) { }
}
