namespace Engine;

public sealed partial class Material
{
    public const string SourceFactor = "_SrcBlend";
    public const string DestinationFactor = "_DstBlend";
    public const string DepthWrite = "_ZWrite";

    /// <summary>The keyword that hides a surface whose alpha is below one half.</summary>
    public const string AlphaTest = "_ALPHATEST_ON";

    /// <summary>The keyword that keeps a surface's glow and rim at full strength however faint it is.</summary>
    public const string AlphaPremultiply = "_ALPHAPREMULTIPLY_ON";

    /// <summary>The <see cref="Queue"/> that leaves the order to the blending.</summary>
    public const int AutomaticQueue = -1;

    public const int OpaqueQueue = 2000;
    public const int BlendedQueue = 3000;

    Dictionary<string, int> integers = new()
    {
        [SourceFactor] = (int)BlendFactor.One,
        [DestinationFactor] = (int)BlendFactor.Zero,
        [DepthWrite] = 1,
    };

    HashSet<string> keywords = [];

    /// <summary>A short way to read and set the two blend factors and the depth write.</summary>
    public Blending Blending
    {
        get =>
            (BlendFactor)GetInteger(DestinationFactor) switch
            {
                BlendFactor.Zero => Blending.Opaque,
                BlendFactor.One => Blending.Additive,
                _ => Blending.Alpha,
            };
        set
        {
            var (source, destination) = value switch
            {
                Blending.Opaque => (BlendFactor.One, BlendFactor.Zero),
                Blending.Additive => (BlendFactor.SourceAlpha, BlendFactor.One),
                _ => (BlendFactor.SourceAlpha, BlendFactor.OneMinusSourceAlpha),
            };
            SetInteger(SourceFactor, (int)source);
            SetInteger(DestinationFactor, (int)destination);
            SetInteger(DepthWrite, value == Blending.Opaque ? 1 : 0);
        }
    }

    /// <summary>Meshes with a lower number are drawn first.</summary>
    public int Queue { get; set; } = AutomaticQueue;

    /// <summary>0 for one that was never set.</summary>
    public int GetInteger(string name) => integers.GetValueOrDefault(name);

    public void SetInteger(string name, int value) => integers[name] = value;

    public bool HasKeyword(string keyword) => keywords.Contains(keyword);

    public void SetKeyword(string keyword, bool on)
    {
        if (on)
            keywords.Add(keyword);
        else
            keywords.Remove(keyword);
    }
}
