namespace Quorvane;

/// <summary>A reward's picture and amount, for its owner to fill.</summary>
public sealed class RewardItem : Component
{
    public Image ImageIcon = null!;
    public Label Textvalue = null!;
}
