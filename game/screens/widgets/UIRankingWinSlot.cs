namespace Brennlow;

/// <summary>A row of one text.</summary>
public sealed class UIRankingWinSlot : SceneComponent
{
    public UiText? m_Text;

    public void Load(string text) => m_Text?.Text = text;
}
