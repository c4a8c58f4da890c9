/*
 * Chooses the name and price of an SI_Buff; None keeps both.
 */
namespace Brennlow;

public enum Buff_Type
{
    None,
    Buff_Exp,
    Buff_Gold,
    Buff_Item,
    Buff_All,
}
