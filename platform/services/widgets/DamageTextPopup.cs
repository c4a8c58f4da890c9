namespace Services;

/// <summary>Short texts that leap from things in the world and fade.</summary>
public sealed class DamageTextPopup : UiComponent
{
    /// <summary>Beyond this many, the oldest text makes way.</summary>
    const int MostTexts = 48;

    const float PopShare = 0.2f;
    const float FadeShare = 0.35f;

    /// <summary>The least room between two texts that would otherwise touch, in canvas units.</summary>
    const float Spacing = 3;

    /// <summary>Less than this is no overlap, and far above the rounding of a move to make it up.</summary>
    const float Slack = 0.25f;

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
        flights.Add(
            new Flight(label, look, target.Position + Vec3.Up * Height, drift, Clock.RealTime, Lift: 0)
        );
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
        MakeRoom();
    }

    void Pose(Flight flight, float age, Camera camera)
    {
        var (label, style, origin, drift, _, lift) = flight;
        Vec3 seen = camera.WorldToScreen(origin);
        float way = 1 - MathF.Pow(1 - age, 3);
        label.Rect.Hidden = seen.Z <= 0;
        label.Rect.Position =
            Rect.ToLocal(seen.XY) - Rect.Area.Center + new Vec2(drift, style.Rise) * way + new Vec2(0, lift);
        label.Node.LocalScale = new Vec3(Maths.Lerp(style.Pop, 1, age / PopShare));
        label.Color = style.Color.WithAlpha(Maths.Clamp01((1 - age) / FadeShare));
    }

    /// <summary>
    /// A hit and the word for what it did come together, and a quick weapon lands many hits on one spot. The
    /// newest text keeps its place and the older ones that it would cover move up above it, and stay there, so
    /// that each can be read.
    /// </summary>
    void MakeRoom()
    {
        for (int older = flights.Count - 2; older >= 0; older--)
        {
            if (flights[older].Label.Rect.Hidden)
                continue;
            // Rising above one newer text may lift it into another that it had been clear of.
            bool moved = true;
            for (int pass = older + 1; moved && pass < flights.Count; pass++)
            {
                moved = false;
                for (int newer = older + 1; newer < flights.Count; newer++)
                    moved |= RiseAbove(older, flights[newer].Label);
            }
        }
    }

    bool RiseAbove(int index, UiText below)
    {
        UiText label = flights[index].Label;
        if (below.Rect.Hidden)
            return false;

        Vec2 half = HalfSize(label);
        Vec2 halfBelow = HalfSize(below);
        Vec2 apart = label.Rect.Position - below.Rect.Position;
        float shortfall = half.Y + halfBelow.Y + Spacing - apart.Y;
        // Written so that a text placed nowhere, at no number, is never moved.
        bool covers = MathF.Abs(apart.X) < half.X + halfBelow.X && shortfall > Slack;
        if (!covers)
            return false;

        label.Rect.Position += new Vec2(0, shortfall);
        flights[index] = flights[index] with { Lift = flights[index].Lift + shortfall };
        return true;
    }

    /// <summary>The letters' own height, for the room above and below a line is empty.</summary>
    static Vec2 HalfSize(UiText label) =>
        new Vec2(label.WantedWidth(), label.Size) * label.Node.LocalScale.X / 2;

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

    /// <param name="Lift">How far it has moved up to make room for newer texts.</param>
    record struct Flight(
        UiText Label,
        DamageTextStyle Style,
        Vec3 Origin,
        float Drift,
        float Start,
        float Lift
    );
}
