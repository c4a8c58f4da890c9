namespace Brennlow;

/// <summary>The shade over a skill's button, which counts the cooldown off by itself once it is started.</summary>
public sealed class SkillCoolTime : SceneComponent
{
    Ability? ability;
    UiImage? filter;
    PlayUIEffect? uiEffect;
    float curCoolTime;
    float coolTime;

    public bool IsReady() => curCoolTime <= 0;

    public void SetSkill(string name)
    {
        ability = AbilityManager.Select(name);
        if (ability is not null)
            coolTime = ability.GetCooldown();
    }

    /// <summary>Starts from what is left of the ability's cooldown.</summary>
    public void StartCoolTime()
    {
        if (ability is null)
        {
            Log.Error("ability is null");
            return;
        }

        (curCoolTime, coolTime) = (MathF.Max(ability.currentCD, 0), ability.GetCooldown());
        ShowFill();
        Log.Info("StartCoolTime");
    }

    public void Reset() => StartCoolTime();

    protected override void OnCreated()
    {
        (filter, uiEffect) = (Get<UiImage>(), Get<PlayUIEffect>());
        ShowFill();
    }

    protected override void OnFrame()
    {
        if (IsReady())
            return;

        curCoolTime = MathF.Max(curCoolTime - Clock.FrameTime, 0);
        if (IsReady())
            uiEffect?.OnPlayEffects();
        ShowFill();
    }

    void ShowFill() => filter?.Fill = coolTime > 0 ? curCoolTime / coolTime : 0;
}
