namespace Brisvane.Game.UI;

/// <summary>One reward in a row of them: its picture and its count.</summary>
public sealed class RewardItem(Sprite item, Label count) : Component
{
    public Sprite m_Item { get; } = item;

    public Label m_Cnt { get; } = count;
}
