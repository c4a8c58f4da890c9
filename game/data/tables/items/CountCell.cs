namespace Brennlow;

/// <summary>A count in the item table: "3", or "1,3" for a draw from 1 to 3.</summary>
public readonly record struct CountCell(int Least, int Most)
{
    public static CountCell Parse(string cell)
    {
        string[] numbers = cell.Split(',');
        int least = int.Parse(numbers[0]);
        return new CountCell(least, numbers.Length > 1 ? int.Parse(numbers[1]) : least);
    }

    public int Roll() => Least == Most ? Least : Rng.Game.Range(Least, Most + 1);
}
