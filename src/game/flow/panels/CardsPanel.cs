namespace Quorvane;

/// <summary>The page of the cards.</summary>
public sealed class CardsPanel : GameState
{
    public void RefeshInfo()
    {
    }
}
