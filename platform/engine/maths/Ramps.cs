namespace Engine;

/// <summary>Reads a list of evenly spaced stops as a smooth run from 0 to 1.</summary>
public static class Ramps
{
    /// <summary>1 where there are no stops.</summary>
    public static float At(this float[] stops, float t)
    {
        if (stops.Length == 0)
            return 1;
        var (from, to, share) = Locate(stops.Length, t);
        return Maths.Lerp(stops[from], stops[to], share);
    }

    /// <summary>White where there are no stops.</summary>
    public static RgbaColor At(this RgbaColor[] stops, float t)
    {
        if (stops.Length == 0)
            return RgbaColor.White;
        var (from, to, share) = Locate(stops.Length, t);
        return stops[from].LerpTo(stops[to], share);
    }

    static (int From, int To, float Share) Locate(int count, float t)
    {
        float place = Maths.Clamp01(t) * (count - 1);
        int from = (int)place;
        return (from, Math.Min(from + 1, count - 1), place - from);
    }
}
