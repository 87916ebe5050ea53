namespace Quorvane;

/// <summary>Finds and runs PvP matches.</summary>
public sealed partial class PvpController : BaseController
{
    public PvpComponent PvpComponent { get; } = new();

    public void SendIsDead() => PvpComponent.myPlayer?.isDead = true;

    public void SendIsEndGame() => PvpComponent.myPlayer?.isFinish = true;

    /// <summary>Gives the bot the points of an enemy a little later.</summary>
    public Routine _UpdateOtherPoint(int enemyHp)
    {
        yield return Wait.Seconds(Chance.Range(1f, 4f));
        DataManager.Instance.MatchData.OtherScore += enemyHp;
    }
}
