namespace Quorvane;

/// <summary>Runs a match.</summary>
public sealed partial class PlayController : StageController
{
    public UIPlay UIPlay = null!;
    public CameraController CameraController = null!;

    public enum Game_Status
    {
        PLAYING,
        PAUSE,
        START,
        GAMEOVER,
        WAIT,
    }

    public Game_Status GameStatus { get; set; }

    public bool IsPlaying => GameStatus == Game_Status.PLAYING;

    public List<Character> ListEnemy { get; } = [];

    public List<ItemObject> ListItem { get; } = [];

    public bool LastWave { get; set; }

    public bool IsFirstFatalDamaged { get; set; } = true;

    /// <summary>Wins the stage when the fight runs and the last enemy of the last wave is gone.</summary>
    public void CheckVictory()
    {
        if (IsPlaying && LastWave && ListEnemy.Count == 0)
        {
            Victory();
        }
    }

    public void Victory() => GameStatus = Game_Status.WAIT;

    public void GameOver() => GameStatus = Game_Status.WAIT;

    public void PlayTutorial(string text) => GameController.DialogManager.DialogNoti.Show(text, "");

    public bool HaveItemOnScreen(ItemType type) => ListItem.Exists(item => item.IsAlive && item.ItemType == type);

    public IngameObject? FindWeakEnemy(bool isRandom) => ListEnemy.Where(enemy => enemy.IsInsideCamera()).MinBy(enemy => enemy.CurrentHearth);

    public IngameObject? FindStrongEnemy() => FindWeakEnemy(isRandom: false);
}
