/*
 * Fills the quest page from the save data and pays out the combo rewards. Open and OnStart both
 * run Fill, which shows the achievements, refreshes the quests through RefeshDailyQuest and then
 * sorts the rows; afterwards OnUpdate looks for a new day or a changed quest list whenever _time
 * ticks. A combo is known by one index into _rewardCombo, ButtonBonusQuests, ComboMarks and
 * Data.ReceiveDailyCombo, so these have to agree in order and length.
 */
namespace Quorvane;

/// <summary>The page of today's quests, their combo rewards and the achievements.</summary>
public sealed class AchievPanel : GameState
{
    private const int QuestsTab = 0;
    private const int AchievementsTab = 1;
    /// <summary>
    /// Combo n falls due at (n + 1) * 2 claimed quests, so the three rewards need 2, 4 and 6.
    /// </summary>
    private const int QuestsPerCombo = 2;
    private const int SixthQuestVipRank = 2;

    /// <summary>In gems.</summary>
    private static readonly int[] _rewardCombo = [5, 10, 20];

    public Tab AchievTab = null!;
    public Template QuestItemPrefab = null!;
    public Node QuestContent = null!;
    public Label TextTimeReset = null!;
    public Node VipRequire = null!;
    public Image ImageProcessQuest = null!;
    public Button[] ButtonBonusQuests = null!;

    /// <summary>The mark of each combo reward that has been taken.</summary>
    public Node[] ComboMarks = null!;

    /// <summary>In the order of the save record's achievements.</summary>
    public AchievItem[] AchieveItems = null!;

    private Ticker _time;

    public List<QuestItem> QuestItems { get; } = [];

    /// <summary>A combo reward has been earned and not yet taken.</summary>
    public static bool HasComboWaiting => Enumerable.Range(0, _rewardCombo.Length).Any(IsWaiting);

    /// <summary>
    /// A quest counts only once its own reward has been taken; a claimable one does not move the
    /// bar yet.
    /// </summary>
    private static int Claimed => Data.QuestInfos.Count(quest => quest.Status == GoalStatus.Claimed);

    /// <summary>
    /// Compares in order. Sort moves only the nodes and leaves QuestItems as it was, so sorting
    /// does not make this false.
    /// </summary>
    private bool ShowsTodaysQuests => QuestItems.Select(row => row.QuestInfo).SequenceEqual(Data.QuestInfos);

    public override void Open()
    {
        base.Open();
        MainController.GoHome(false);
        // Comes before Fill, so that the rows are built from the quests of the day that
        // CheckNextDay leaves behind.
        MainController.CheckNextDay();
        Fill();
        RunAfter(Wait.Frame, Enter);
        // Quests win when both warnings are on; with neither, the tab stays where it was.
        if (MainController.IsDailyQuestWarning || MainController.IsAchievementWarning)
        {
            AchievTab.SetFocus(MainController.IsDailyQuestWarning ? QuestsTab : AchievementsTab);
        }
    }

    public void InitQuest(List<QuestInfo> quests)
    {
        // The nodes and the list are emptied together, or QuestItems would go on holding rows that
        // have been destroyed.
        QuestContent.DestroyChildren();
        QuestItems.Clear();
        foreach (var quest in quests)
        {
            QuestItems.Add(QuestItemPrefab.Spawn<QuestItem>(QuestContent));
            FillRow(QuestItems[^1], quest);
        }
    }

    /// <summary>Refreshes the quest rows, the bar, the combo rewards and the menu's warning.</summary>
    public void RefeshDailyQuest()
    {
        if (!ShowsTodaysQuests)
        {
            InitQuest(Data.QuestInfos);
        }

        // Needed even when the rows were kept, because a quest's status can change while the list
        // stays the same.
        QuestItems.ForEach(row => FillRow(row, row.QuestInfo));
        ImageProcessQuest.FillTo(Claimed, _rewardCombo.Length * QuestsPerCombo);
        foreach (var (combo, button) in ButtonBonusQuests.Index())
        {
            button.Image.Alpha = IsEarned(combo) ? 1 : 0.6f;
            button.Node.Beckon(IsWaiting(combo));
            ComboMarks[combo].Active = Data.ReceiveDailyCombo[combo];
        }

        MainController.CheckAchievementAndQuest();
    }

    /// <summary>Moves claimable quests to the top of the list and claimed ones to its bottom.</summary>
    public void Sort()
    {
        // Each claimable row goes to index 0 in turn, so the last one found ends on top: claimable
        // A, then B, show as B, A. Running rows are not moved themselves.
        foreach (var row in QuestItems.Where(row => row.QuestInfo.Status != GoalStatus.Running))
        {
            row.Node.SetSiblingIndex(row.QuestInfo.Status == GoalStatus.Claimable ? 0 : int.MaxValue);
        }
    }

    protected override void OnStart()
    {
        foreach (var (combo, button) in ButtonBonusQuests.Index())
        {
            button.Clicked += () => ClaimCombo(combo);
        }

        AchievTab.SetFocus(AchievTab.Value);
        Fill();
    }

    protected override void OnUpdate()
    {
        if (!_time.Tick())
        {
            return;
        }

        ShowTimeLeft();
        if (MainController.CheckNextDay())
        {
            InitQuest(Data.QuestInfos);
            RefeshDailyQuest();
        }
        else if (!ShowsTodaysQuests)
        {
            // The quests were replaced without a change of day; RefeshDailyQuest sees the same
            // difference and rebuilds the rows itself.
            RefeshDailyQuest();
        }
    }

    private static bool IsEarned(int combo) => Claimed >= (combo + 1) * QuestsPerCombo;

    private static bool IsWaiting(int combo) => IsEarned(combo) && !Data.ReceiveDailyCombo[combo];

    private void Fill()
    {
        VipRequire.Active = Profile.VipRank < SixthQuestVipRank;
        ShowTimeLeft();
        // Pairs row and achievement by position and stops at the shorter of the two.
        foreach (var (row, achievement) in AchieveItems.Zip(Data.AchieveInfos))
        {
            row.SetInfo(achievement);
            if (achievement.Status == GoalStatus.Claimable)
            {
                row.Node.SetSiblingIndex(0);
            }
        }

        RefeshDailyQuest();
        Sort();
    }

    private void FillRow(QuestItem row, QuestInfo quest) =>
        row.SetInfo(quest, GameController.PrefabController.QuestSprites[(int)quest.QuestType], this);

    private void ShowTimeLeft()
    {
        // The time left until midnight by Clock.Now: at 23:59:30 it is 30 seconds.
        var left = TimeSpan.FromDays(1) - Clock.Now.TimeOfDay;
        TextTimeReset.Text = string.Format(TextData.RESET_QUEST, FormatUtil.FormatTime((long)left.TotalSeconds));
    }

    private void Enter()
    {
        // Index comes after the filter, so running rows are numbered 1, 2, 3 without gaps for the
        // others.
        foreach (var (index, row) in QuestContent.AllInChildren<QuestItem>().Where(row => row.IsRunning).Index())
        {
            row.Arrive(index + 1);
        }
    }

    private void ClaimCombo(int combo)
    {
        // Turns away clicks on a combo that is not yet earned or is already taken, as the buttons
        // stay clickable in both cases.
        if (!IsWaiting(combo))
        {
            return;
        }

        // Set before the reward is paid, so that IsWaiting is false from here on and the combo
        // pays once.
        Data.ReceiveDailyCombo[combo] = true;
        Dialogs.StartGemEffect(ButtonBonusQuests[combo].Node.Position);
        Rules.EarnGem("daily-quest", _rewardCombo[combo]);
        GameController.AudioController.PlayOneShot(Sounds.Quest);
        RefeshDailyQuest();
    }
}
