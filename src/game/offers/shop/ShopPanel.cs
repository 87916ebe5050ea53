namespace Quorvane;

/// <summary>The shop page.</summary>
public sealed class ShopPanel : GameState
{
    public MyScrollRect ListScroll = null!;

    public void RefreshInfo()
    {
    }
}
