/*
 * Handles what the presses on an upgrade card do. OnStart connects the buttons and skill icons to
 * their handlers. A paid action goes through GameController.Purchase first and touches the part
 * only when that returns true. Upgrade then leads to RaiseLevel or Unlock, while the paid switch,
 * the free switch and the new default all end in Change. The handlers read ItemInfo and the two
 * stored prices, so SetInfo must have run before a button is pressed.
 */
namespace Quorvane;

public sealed partial class UpgradeItem
{
    private static DialogManager Dialogs => GameController.DialogManager;

    /// <summary>Buys the shown part's next level, or the part itself while it is locked.</summary>
    public void Upgrade(bool byGold)
    {
        // SetLevel stored both prices as it wrote them on the buttons, so the charge equals the
        // amount the player saw.
        var price = byGold ? _priceUpgradeCoin : _priceUpgradeGem;
        if (!GameController.Purchase(byGold, price, ItemInfo.IsUnlock ? "upgrade-part" : "unlock-part"))
        {
            return;
        }

        if (ItemInfo.IsUnlock)
        {
            RaiseLevel();
        }
        else
        {
            Unlock();
        }
    }

    /// <summary>Makes the shown part the current one of its kind and goes home to show it.</summary>
    public void Change()
    {
        GameController.AudioController.PlayOneShot(Sounds.ChangeShip);
        ItemInfo.MakeCurrent();

        // The page stays under the finger while it glides away, so its switch button must go at once.
        SetDefault(ItemInfo.Kind.DefaultId, ItemInfo.Id);
        SelectPart.Fill(changeFocus: false);
        GameState.MainController.Home.InitInfo();
        GoGome();
    }

    public void OnSkillDown() => SkillDetail?.Show(ItemInfo, 0);

    public void OnSkillDown2() => SkillDetail?.Show(ItemInfo, 1);

    public void OnSkillDown3() => SkillDetail?.Show(ItemInfo, 2);

    public void OnSkillUp() => SkillDetail?.Hide();

    protected override void OnStart()
    {
        ButtonUpgradeCoin.Clicked += () => Upgrade(byGold: true);
        ButtonUpgradeGem.Clicked += () => Upgrade(byGold: false);
        ButtonSwicth.Clicked += BuySwitch;
        ButtonSwicthFree.Clicked += Change;
        ButtonDefault.Clicked += () => Dialogs.DialogReplacePlane.Show(ItemInfo, BuyDefault, PriceDefault);
        ButtonUpgradeStar.Clicked += OpenEvolution;
        ButtonTry.Clicked += Try;
        // Zip stops at the shorter list, so a card with one or two skill icons gets just that many
        // handlers.
        foreach (var (skill, explain) in Skills.Zip<SkillIcon, Action>([OnSkillDown, OnSkillDown2, OnSkillDown3]))
        {
            skill.Pressed += explain;
            skill.Released += OnSkillUp;
        }

        Tween.Sequence(this).Then(ButtonDefault.Node.ScaleTo(1.15f, 0.2f).Yoyo(2)).Wait(1).Repeat();
    }

    private static void GoGome() => GameState.MainController.TabOption.SetFocus(MenuPage.Home);

    private void RaiseLevel()
    {
        GameController.AudioController.PlayOneShot(Sounds.Upgrade);
        // The cap keeps a part at its maximum level there. SetLevel also recomputes both prices,
        // so the next press charges for the new level.
        SetLevel(Math.Min(ItemInfo.Level + 1, ItemInfo.MaxLevel));
        SetStar(ItemInfo.Stars);
        // A quick second upgrade can find the label still growing; stopping that and resetting the
        // scale lets each pulse start from normal size.
        TextCurrentLevel.Node.KillTweens();
        TextCurrentLevel.Node.SetScale(1);
        TextCurrentLevel.Node.ScaleTo(1.2f, 0.2f).Yoyo(2);
        GameController.PrefabController.StartPowupEffect(GetIconTransform());

        var (quest, achievement, report) = ItemInfo.Kind.Pick(
            ship: (QuestType.UPGRADE_SHIP, AchieveType.UPGRADE_MAIN, "upgrade_ship"),
            escort: (QuestType.UPGRADE_TINY, AchieveType.UPGRADE_TINY, "upgrade_sub"),
            core: (QuestType.UPGRADE_POWER_CORE, AchieveType.UPGRADE_POWER_CORE, "upgrade_power_core"));
        DataManager.Instance.GetQuestInfo(quest)?.AddValue(1);
        DataManager.Instance.GetAchieveInfo(achievement)?.AddValue(1);

        var tutorial = Preference.Data.TutorialInfo;
        if (ItemInfo.Kind == PartType.MAIN && tutorial.FirstUpgrade)
        {
            // Cleared before the delayed trip home, so another upgrade within those 0.4 seconds
            // does not schedule a second one.
            tutorial.FirstUpgrade = false;
            RunAfter(Wait.Seconds(0.4f), GoGome);
        }

        GameController.AnalyticsController.LogEvent(report, "id", ItemInfo.Id);
        GameState.MainController.CheckAchievementAndQuest();
    }

    private void Unlock()
    {
        GameController.AudioController.PlayOneShot(Sounds.Unlock);
        // Must precede RefeshInfo, which reads it to drop the unlock price, hide the try button
        // and take away the grey.
        ItemInfo.IsUnlock = true;
        RefeshInfo();
        GameController.AnalyticsController.LogEvent($"unlock_part_type_{ItemInfo.Type}", "id", ItemInfo.Id);
        Dialogs.DialogNewDevice.Show(ItemInfo, GetIconTransform());
    }

    private void BuySwitch()
    {
        if (GameController.Purchase(byGold: true, PriceSwitch, "switch-part"))
        {
            Change();
        }
    }

    private void BuyDefault()
    {
        // Premium players skip Purchase altogether, because the left side already decides the
        // condition.
        if (IsPremium || GameController.Purchase(byGold: false, PriceDefault, "set-default-part"))
        {
            // Goes before Change, which passes the kind's DefaultId on to the card.
            ItemInfo.MakeDefault();
            Change();
        }
    }

    private void OpenEvolution()
    {
        if (!ItemInfo.IsUnlock)
        {
            Dialogs.Toast.Show(TextData.UNLOCK_REQUIRE);
            return;
        }

        GameController.AnalyticsController.LogEvent("click_evotution");
        Dialogs.DialogEvolution.Show(ItemInfo, this);
    }

    private void Try()
    {
        ItemInfo.PrepareTrial();
        GameController.ScreenManager.OpenStage(ScreenManager.GAME_SCENE.PLAY);
    }
}
