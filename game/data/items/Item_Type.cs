/*
 * Random rolls cast numbers from Wand to Ring, so None stays outside.
 */
namespace Brennlow;

public enum Item_Type
{
    None,
    Wand,
    Necklace,
    Ring,
}
