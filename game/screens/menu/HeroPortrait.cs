namespace Brennlow;

/// <summary>Puts the picture of the run's hero on its image.</summary>
public sealed class HeroPortrait : SceneComponent
{
    /// <summary>By <see cref="Character"/>.</summary>
    public Sprite[] portraits = [];

    protected override void OnFirstFrame() =>
        Require<UiImage>().Sprite = portraits[(int)Player.Instance.curCharacter];
}
