/*
 * Runs a chest once through Close, Open and Disapper. Contact with a shape tagged as the player
 * starts Open, which drops gold, lets DropExp and DropItem roll for more, and schedules Disapper.
 * Disapper reports to the GameMgr, books the owner's destruction and fills the material list that
 * OnFrame fades until then.
 */
namespace Brennlow;

/// <summary>Bursts open at the hero's touch, spills its treasure and fades away.</summary>
public sealed class Chest : SceneComponent
{
    const int LeastGold = 10;
    const int MostGold = 30;
    const int FewestCoins = 3;
    const int MostCoins = 5;
    const float CoinScatter = 3;
    const float ExpChance = 0.5f;

    /// <summary>Of the experience between the hero's level and the next.</summary>
    const float ExpShare = 0.5f;

    const float ItemChance = 0.2f;
    const float OpenSeconds = 0.5f;
    const float FadeSeconds = 1;

    public ObjectTemplate? openParticleEffect;
    public float fadePerSecond = 0.5f;

    List<Material> fading = [];

    public enum Process
    {
        Close,
        Open,
        Disapper,
    }

    public Process CurProcess { get; private set; }

    protected override void OnContactBegin(HitShape other)
    {
        // The state check keeps a second contact from paying out again.
        if (CurProcess == Process.Close && other.Owner.Tag == Define.Tag_Player)
            Open();
    }

    protected override void OnFrame()
    {
        foreach (Material material in fading)
            material.Color = material.Color.WithAlpha(material.Color.A - fadePerSecond * Clock.FrameTime);
    }

    void Open()
    {
        GetBelow<AnimationController>()?.Play("Base Layer.Open");
        CurProcess = Process.Open;
        openParticleEffect?.Instantiate(Node.Position, Node.Rotation);
        Get<HitShape>()?.Enabled = false;

        int gold = Rng.Game.Range(LeastGold, MostGold + 1);
        CollectibleDropManager.DropGold(
            Node.Position,
            gold,
            Node.Forward,
            FewestCoins,
            MostCoins,
            CoinScatter
        );
        // Gold falls regardless, but the other two drops depend on the hero's progress and
        // multiplier, so they need a hero.
        if (GameControl.GetPlayer() is { } hero)
        {
            DropExp(hero);
            DropItem(hero);
        }
        Schedule(Disapper, OpenSeconds);
    }

    void DropExp(UnitPlayer hero)
    {
        if (hero.progress is not { } progress || Rng.Game.Value() > ExpChance)
            return;

        // With thresholds of 1000 and 1500 the drop is 0.5 * 500 = 250, however far the hero is
        // into the level.
        int amount = Maths.Floor(ExpShare * (progress.GetCurrentLvllUpExp() - progress.GetPrevLvllUpExp()));
        UI_Message.Display(
            $"{Localizer.Translate("Bonus")} {Localizer.Translate("Exp")} +{amount}",
            RgbaColor.Clear
        );
        CollectibleDropManager.DropExp(Node.Position, amount, Node.Forward);
    }

    void DropItem(UnitPlayer hero)
    {
        float chance = ItemChance * hero.GetItemMultiplier();
        // A multiplier of 1.5 gives 0.3. Zero is ruled out first, since a roll of exactly 0 would
        // pass the <= test.
        if (chance > 0 && Rng.Game.Value() <= chance)
            CollectibleDropManager.DropItem(Node.Position, 1, Node.Forward);
    }

    void Disapper()
    {
        // Lowering alpha shows only on a material in a blending mode, so the switch comes before
        // the fade.
        foreach (MeshVisual visual in GetAllBelow<MeshVisual>())
            StandardShaderUtils.ChangeRenderMode(visual.OwnMaterial, StandardShaderUtils.BlendMode.Fade);
        GameMgr.Instance?.OnChestDie(this);
        Owner.Destroy(FadeSeconds);
        Utils.FindRecursively(Node, "Shadow")?.Owner.IsOn = false;

        // Empty until now, which is why OnFrame leaves a standing chest alone.
        fading = GetAllBelow<Visual>().ConvertAll(visual => visual.OwnMaterial);
        CurProcess = Process.Disapper;
    }
}
