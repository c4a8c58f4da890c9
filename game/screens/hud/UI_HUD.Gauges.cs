using System.Globalization;

namespace Brennlow;

public sealed partial class UI_HUD
{
    const float RefreshSeconds = 0.1f;

    /// <summary>How far below the hero the shield bar hangs, in world units.</summary>
    const float ShieldBarDrop = 3;

    /// <summary>Holds the label "Lv" and the bar of the progress to the next level.</summary>
    public View? levelView;

    public BarGauge? hpBar;
    public BarGauge? mpBar;

    /// <summary>A child of the HUD's own object.</summary>
    public BarGauge? shieldBar;

    UiText? level;
    BarGauge? levelProgress;
    UiText? hpValue;
    UiText? mpValue;

    static float WholeHitPoints(Unit unit) =>
        MathF.Min(MathF.Max(MathF.Ceiling(unit.hitPoint), 0), unit.GetFullHitPoint());

    static float HitPointShare(Unit unit) =>
        unit.destroyed ? 0 : WholeHitPoints(unit) / unit.GetFullHitPoint();

    /// <summary>Writes "amount/full", and makes no string while the label reads so already.</summary>
    static void ShowAmount(UiText? label, float amount, float full)
    {
        Span<char> text = stackalloc char[32];
        int length = Write(amount, text);
        text[length++] = '/';
        length += Write(full, text[length..]);
        label?.SetText(text[..length]);

        // Rounding a small debt up gives a zero that would print with its sign.
        static int Write(float number, Span<char> into)
        {
            (number == 0 ? 0 : number).TryFormat(into, out int written, "G7", CultureInfo.InvariantCulture);
            return written;
        }
    }

    void PrepareGauges()
    {
        level = levelView?.Owner.Label("Lv");
        levelProgress = levelView?.GetBelow<BarGauge>();
        levelProgress?.SetValue(0, instant: true);
        hpValue = hpBar?.GetBelow<UiText>();
        mpValue = mpBar?.GetBelow<UiText>();
        shieldBar?.Owner.IsOn = false;
    }

    IEnumerator RefreshRoutine()
    {
        while (true)
        {
            // Counted by hand, since each timed wait is a new object.
            for (float waited = 0; waited < RefreshSeconds; waited += Clock.FrameTime)
                yield return null;
            UpdateUI(force: false);
        }
    }

    /// <param name="force">Whether the hero's bars jump to their values.</param>
    void UpdateUI(bool force)
    {
        if (!player.Exists())
            return;

        levelProgress?.SetValue(player.progress?.GetCurrentLevelProgress() ?? 0, force);

        hpBar?.SetValue(HitPointShare(player), force);
        ShowAmount(hpValue, WholeHitPoints(player), player.GetFullHitPoint());

        float energy = MathF.Ceiling(player.energy);
        mpBar?.SetValue(player.destroyed ? 0 : energy / player.GetFullEnergy(), force);
        ShowAmount(mpValue, energy, player.GetFullEnergy());
        mpValue?.Color = energy <= 0 ? RgbaColor.Red : RgbaColor.White;

        if (player.shieldEffect is { } shield)
            shieldBar?.SetValue(shield.NormalizedShieldPoint(), force);
        UpdateBossBars();
    }

    void UpdateLevelText()
    {
        if (player.IfExists()?.progress is { } progress)
            level?.Text = progress.level.ToString();
    }

    void PlaceShieldBar()
    {
        if (!player.Exists() || shieldBar is null)
            return;

        shieldBar.Owner.IsOn = player.shieldEffect is not null;
        if (!shieldBar.Owner.IsOn || Camera.Main is not { } camera || thisRectT is null)
            return;
        Vec3 seen = camera.WorldToScreen(player.Node.Position - Vec3.Up * ShieldBarDrop);
        shieldBar.Node.LocalPosition = new Vec3(thisRectT.ToLocal(seen.XY), 0);
    }
}
