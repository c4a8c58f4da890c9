/*
 * Gathers the child views when created, places them on a circle and wires them to their skills at
 * the first Reset, and recolours them at every Reset by whether the hero has the skill. A click
 * goes through Cast, which asks the HUD to fire the skill and then starts the cooldown shade.
 * UseSkill clicks the same button, so keys and pointer share one path. Reset must come before a
 * button can cast, since only then is its listener added.
 */
namespace Brennlow;

/// <summary>The ring of active skills. Each child with a view is a button, and is named after its skill.</summary>
public sealed class SkillSelector : SceneComponent
{
    /// <summary>The direction of the ring's centre from this object, which thereby lies on the ring itself.</summary>
    const float CenterAngle = 150;

    const float StaggerSeconds = 0.02f;

    /// <summary>Where each button stands, in degrees anticlockwise from the right.</summary>
    public float[] angles = [30, 90, 150, 210, 270];

    public float radius = 135;

    /// <summary>
    /// In child order, so one index serves as the place in angles, the step of the stagger and the
    /// slot that UseSkill takes.
    /// </summary>
    readonly List<View> skills = [];
    bool isVisible;
    bool init;
    bool showShotcut;

    public bool IsVisible => isVisible;

    /// <summary>Shows which skills the hero has by now. The first call also lays the ring out.</summary>
    public void Reset()
    {
        if (!init)
            InitSkillButtons();
        Refresh();
    }

    public void Show()
    {
        isVisible = true;
        foreach (View view in skills)
            view.Show();
    }

    public void Hide()
    {
        isVisible = false;
        foreach (View view in skills)
            view.Hide();
    }

    public void UseSkill(int skill_index)
    {
        // A slot past the last button yields null and does nothing, so there may be more keys than
        // skills.
        if (isVisible)
            skills.ElementAtOrDefault(skill_index)?.GetBelow<ViewButton>()?.Click();
    }

    public void ResetCoolTime()
    {
        foreach (View view in skills)
            view.GetBelow<SkillCoolTime>()?.Reset();
    }

    public void ShowShotcut() => SetShotcut(true);

    public void HideShotcut() => SetShotcut(false);

    protected override void OnCreated()
    {
        foreach (SpatialNode child in Node.Children)
        {
            if (child.Get<View>() is { } view)
                skills.Add(view);
        }
    }

    static bool HasSkill(string name) =>
        Player.Instance.GetSkillByName(name, includeEquipment: true) is not null;

    static void Bind(View view)
    {
        if (SystemDataMgr.Instance.PlayerSkillMgr.Find(view.Owner.Name, 1) is not { } row)
            return;
        // The icon is set first, so it appears even where a missing button or shade leaves the
        // click unwired.
        view.Owner.Image("Icon")?.Sprite = row.GetIcon();
        if (
            view.GetBelow<ViewButton>() is not { } button
            || view.GetBelow<SkillCoolTime>() is not { } overlay
        )
            return;

        overlay.SetSkill(row.Name);
        // Clears earlier listeners, so that one click casts once.
        button.ClearClickListeners();
        button.Clicked += () => Cast(row.Name, overlay);
    }

    static void Cast(string skill, SkillCoolTime overlay)
    {
        if (!overlay.IsReady() || MainUI.Instance is not GameUI { ui_HUD: { } hud })
            return;
        // The shade starts only after the HUD reports a cast, so a refused one does not block the
        // button.
        if (HasSkill(skill) && hud.UseSkill(skill))
            overlay.StartCoolTime();
    }

    void InitSkillButtons()
    {
        foreach (var (index, view) in skills.Index())
        {
            // The first spoke leads to the centre, the second out to the button: with radius 135,
            // the one at 30 degrees lands at (0, 135). Needs an angle for every button, or the
            // index throws.
            view.Rect.Position = Spoke(CenterAngle) + Spoke(angles[index]);
            view.Category = "";
            view.Enter.Delay = StaggerSeconds * index;
            // Leaves in reverse order: with five buttons the first enters after 0 s and exits
            // after 0.08 s.
            view.Exit.Delay = StaggerSeconds * (skills.Count - 1 - index);
            Bind(view);
        }
        init = true;
    }

    Vec2 Spoke(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vec2(cos, sin) * radius;
    }

    void SetShotcut(bool shown)
    {
        // Repeated requests for the same state stop here, before Refresh looks every skill up
        // again.
        if (shown == showShotcut)
            return;
        showShotcut = shown;
        Refresh();
    }

    void Refresh()
    {
        foreach (View view in skills)
        {
            if (!view.Exists())
            {
                Log.Error("ui element is null");
                continue;
            }

            bool known = HasSkill(view.Owner.Name);
            view.Owner.Image("Icon")?.Color = known ? RgbaColor.White : Define.Color_LightGlay;
            view.Owner.Image("Background")?.Color = known ? Define.Color_LightGlay : Define.Color_DarkGlay;
            view.Owner.Part("Shotcut")?.IsOn = showShotcut;
        }
    }
}
