namespace Quorvane;

/// <summary>What the rows of quests and achievements share: progress toward a reward, a way to go on, and a claim.</summary>
public abstract class GoalRow : BaseController
{
    public Image ImageIcon = null!;
    public Label TextContent = null!;

    /// <summary>The reward.</summary>
    public Label TextCoin = null!;
    public Label TextProcess = null!;
    public Image ImageProcess = null!;
    public Button ButtonGo = null!;
    public Button ButtonClaim = null!;

    /// <summary>Lights the row while its reward waits.</summary>
    public Node Highlight = null!;

    /// <summary>The <see cref="MenuPage"/> on which the goal advances; null for one that advances in matches.</summary>
    protected abstract int? Page { get; }

    protected void Show(int status, int reward, int progress, int goal)
    {
        TextCoin.Text = $"+{FormatUtil.FormatMoneyDetail(reward)}";
        ButtonGo.Node.Active = status == GoalStatus.Running;
        ButtonClaim.Node.Active = Highlight.Active = status == GoalStatus.Claimable;
        Gauges.ShowProgress(ImageProcess, TextProcess, progress, goal);
    }

    protected override void OnStart()
    {
        ButtonGo.Clicked += Go;
        ButtonClaim.Clicked += () =>
        {
            GameController.AudioController.PlayOneShot(Sounds.Quest);
            Claim();
        };
    }

    /// <summary>Leads to where the goal advances.</summary>
    protected virtual void Go()
    {
        if (Page is { } page)
        {
            GameState.MainController.TabOption.SetFocus(page);
        }
        else
        {
            Home.ShowMap();
        }
    }

    protected abstract void Claim();
}
