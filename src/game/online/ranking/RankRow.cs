/*
 * Lays out the part that ranking rows share. A subclass's SetInfo calls Fill, which keeps the
 * record for later taps and picture loads. Avatar and flag load at once in a visible row,
 * otherwise when OnEnable runs.
 */
namespace Quorvane;

/// <summary>What the rows of every ranking show: place, pilot, name and flag. A tap opens the player's profile.</summary>
public abstract class RankRow : Component
{
    public Button Button = null!;
    public Image Background = null!;
    public Image ImageRank = null!;
    public Label TextRank = null!;
    public Image ImageAvatar = null!;
    public Label TextName = null!;
    public Image ImageFlag = null!;
    public Color ColorTop;
    public Color ColorNormal;
    public Color ColorMe;

    /// <summary>The medals of the first three places.</summary>
    public Picture[] SpRanks = [];

    private UserInfoEntity.Param? _info;

    public abstract void SetInfo(UserInfoEntity.Param info);

    protected void Fill(UserInfoEntity.Param info, string missingName, bool isMe)
    {
        _info = info;
        // With three medals, rank 3 shows a medal and rank 4 its number.
        var isTop = info.Rank <= SpRanks.Length;
        TextName.Text = PlayerName.Heading(info.Name, missingName);
        TextRank.Text = $"{info.Rank}";
        TextRank.Node.Active = !isTop;
        ImageRank.Node.Active = isTop;
        // A rank below 1 finds no medal and keeps the present picture.
        ImageRank.Picture = SpRanks.ElementAtOrDefault(info.Rank - 1) ?? ImageRank.Picture;
        Background.Color = isMe ? ColorMe : isTop ? ColorTop : ColorNormal;
        ImageAvatar.Picture = GameController.PrefabController.SpriteAvatar[info.Current_Ship];
        if (Node.ActiveInHierarchy)
        {
            LoadPictures();
        }
    }

    /// <summary>
    /// The record is read at the tap, so a refilled row opens its latest player.
    /// </summary>
    protected override void OnStart() => Button.Clicked += () => GameController.DialogManager.DialogProfile.Show(_info!);

    protected override void OnEnable() => LoadPictures();

    private void LoadPictures()
    {
        // Stops earlier loads, which could otherwise put a former player's pictures in this row.
        // _info is still null when the row is enabled before it is filled.
        StopRoutines();
        Run(WebPictures.LoadAvatar(ImageAvatar, _info?.Id_Social));
        Run(WebPictures.LoadFlag(ImageFlag, _info?.Country));
    }
}
