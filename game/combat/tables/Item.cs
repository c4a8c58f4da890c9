namespace Orvel;

/// <summary>What every record of the combat tables has.</summary>
public class Item(int id = -1, string name = "", Sprite? icon = null)
{
    public int ID = id;
    public string name = name;
    public Sprite? icon = icon;
}
