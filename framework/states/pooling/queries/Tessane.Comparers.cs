/*
 * Holds ready-made, stateless comparers, shared so that a sort need not allocate one.
 */
namespace Sarvid;

public static partial class Tessane
{
    public static readonly CompareFloat compareFloat = new();
    public static readonly CompareInt compareInt = new();
    public static readonly CompareString compareString = new();

    public sealed class CompareFloat : IComparer<float>
    {
        public int Compare(float x, float y) =>
            x > y ? 1
            : x == y ? 0
            : -1;
    }

    public sealed class CompareInt : IComparer<int>
    {
        /// <summary>
        /// CompareTo cannot overflow, as a subtraction would for int.MinValue and 1.
        /// </summary>
        public int Compare(int x, int y) => x.CompareTo(y);
    }

    public sealed class CompareString : IComparer<string>
    {
        /// <summary>
        /// Equal strings, two nulls included, skip the culture's comparison; a lone null sorts
        /// first.
        /// </summary>
        public int Compare(string? x, string? y) =>
            x == y ? 0 : string.Compare(x, y, StringComparison.CurrentCulture);
    }
}
