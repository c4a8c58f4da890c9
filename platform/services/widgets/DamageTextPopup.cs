namespace Services;

/// <summary>Short texts that leap from things in the world and fade.</summary>
public sealed class DamageTextPopup : UiComponent
{
    /// <summary>Beyond this many, the oldest text makes way.</summary>
    const int MostTexts = 48;

    const float PopShare = 0.2f;
    const float FadeShare = 0.35f;

    readonly List<Flight> flights = [];
    readonly Stack<UiText> spare = [];

    public Dictionary<string, DamageTextStyle> Styles { get; set; } = [];

    /// <summary>How far above its target a text starts, in world units.</summary>
    public float Height { get; set; } = 2;

    public void Show(string text, SpatialNode target, string style)
    {
        if (!Styles.TryGetValue(style, out DamageTextStyle? look))
        {
            Log.Error($"there is no text style '{style}'");
            return;
        }
        if (flights.Count == MostTexts)
            Retire(0);

        UiText label = spare.TryPop(out UiText? idle) ? idle : MakeLabel();
        (label.Text, label.Size, label.Color) = (text, look.Size, look.Color);
        label.Node.SiblingIndex = int.MaxValue;
        float drift = Rng.Cosmetic.Range(-look.Scatter, look.Scatter);
        flights.Add(new Flight(label, look, target.Position + Vec3.Up * Height, drift, Clock.RealTime));
    }

    protected override void OnLateFrame()
    {
        Camera? camera = Camera.Main;
        for (int i = flights.Count - 1; i >= 0; i--)
        {
            float age = (Clock.RealTime - flights[i].Start) / flights[i].Style.Seconds;
            if (age >= 1 || camera is null)
                Retire(i);
            else
                Pose(flights[i], age, camera);
        }
    }

    void Pose(Flight flight, float age, Camera camera)
    {
        var (label, style, origin, drift, _) = flight;
        Vec3 seen = camera.WorldToScreen(origin);
        float way = 1 - MathF.Pow(1 - age, 3);
        label.Rect.Hidden = seen.Z <= 0;
        label.Rect.Position = Rect.ToLocal(seen.XY) - Rect.Area.Center + new Vec2(drift, style.Rise) * way;
        label.Node.LocalScale = new Vec3(Maths.Lerp(style.Pop, 1, age / PopShare));
        label.Color = style.Color.WithAlpha(Maths.Clamp01((1 - age) / FadeShare));
    }

    UiText MakeLabel()
    {
        var made = new WorldObject("Text", Node);
        made.Add<UiRect>().Hidden = true;
        return made.Add<UiText>(static label => (label.Face, label.Outline) = (FontFace.Bold, 2));
    }

    void Retire(int index)
    {
        flights[index].Label.Rect.Hidden = true;
        spare.Push(flights[index].Label);
        flights.RemoveAt(index);
    }

    readonly record struct Flight(UiText Label, DamageTextStyle Style, Vec3 Origin, float Drift, float Start);
}
