using System.Reflection;

namespace Brennlow;

public sealed partial class SDataPlayerSkillMgr
{
    static readonly FieldInfo[] previewed =
    [
        .. typeof(SDataPlayerSkill)
            .GetFields()
            .Where(number => number.FieldType == typeof(int) || number.FieldType == typeof(float))
            .Where(number => number.Name != nameof(SDataPlayerSkill.RequireLevel))
            .OrderBy(number => number.MetadataToken),
    ];

    /// <summary>
    /// The level and every number that the next level changes, by field name; for a skill at its highest level,
    /// those that the last one changed. Where the table ends, there is only the level, without a next value.
    /// </summary>
    /// <param name="cur">The learned level.</param>
    /// <param name="equip">The points that equipped items add.</param>
    public OrderedDictionary<string, CompareInfo> GetCompareInfo(string name, int cur, int equip)
    {
        SDataPlayerSkill? current = cur > 0 ? Find(name, cur + equip) : null;
        SDataPlayerSkill? next = Find(name, cur + equip + (cur < Define.MaxSkillLevel ? 1 : -1));

        var preview = new OrderedDictionary<string, CompareInfo>();
        foreach (FieldInfo number in previewed)
        {
            var pair = new CompareInfo(ValueIn(current, number), ValueIn(next, number));
            if (number.Name == nameof(SDataPlayerSkill.Level) || pair.Differs)
                preview[number.Name] = pair;
        }
        return preview;

        static object? ValueIn(SDataPlayerSkill? row, FieldInfo number) =>
            row is null ? null : number.GetValue(row);
    }

    /// <summary>A number now and after an upgrade. Each is an int, a float or none.</summary>
    public sealed record CompareInfo(object? cur, object? next)
    {
        public CompareInfo()
            : this(0, 0) { }

        internal bool Differs =>
            next is not null && Convert.ToDouble(next) - Convert.ToDouble(cur) is < 0 or > 0;

        public static CompareInfo operator +(CompareInfo left, CompareInfo right) =>
            left.next switch
            {
                int next => new(
                    Convert.ToInt32(left.cur) + Convert.ToInt32(right.cur),
                    next + Convert.ToInt32(right.next)
                ),
                float next => new(
                    Convert.ToSingle(left.cur) + Convert.ToSingle(right.cur),
                    next + Convert.ToSingle(right.next)
                ),
                _ => new(),
            };
    }
}
