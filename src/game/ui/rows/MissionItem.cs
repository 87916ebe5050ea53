namespace Quorvane;

/// <summary>One of a stage's three missions: its reward while it is open, its star once it is done.</summary>
public sealed class MissionItem : Component
{
    public TaskType TaskType;
    public Image ImageStar = null!;
    public Label TextCoin = null!;
    public Node GoDone = null!;
    public Node GoCoin = null!;

    public int Coin { get; private set; }

    public void SetCoin(int coin)
    {
        Coin = coin;
        TextCoin.Text = $"{coin}";
    }

    public void SetDone(bool isDone)
    {
        GoDone.Active = ImageStar.Node.Active = isDone;
        GoCoin.Active = !isDone;
    }
}
