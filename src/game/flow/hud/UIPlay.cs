namespace Quorvane;

/// <summary>The HUD: shows the state of the match, and takes the few taps that are not steering.</summary>
public sealed class UIPlay : BaseController
{
    private const int CoreWithoutSkill = 3;
    private const float ClearingTimeScale = 0.2f;

    public Button ButtonPause = null!;
    public UIHPBar UIHPBar = null!;
    public BossIncoming BossIncoming = null!;
    public Button ButtonActivePowercore = null!;
    public Button ButtonBoosterShield = null!;
    public Button ButtonBoosterClear = null!;
    public Image Defeat = null!;
    public Image Victory = null!;
    public Image ImageReload = null!;

    /// <summary>By core id: the face of the skill button.</summary>
    public Picture[] BuffSprites = null!;
    public Image ImageAvtar = null!;

    /// <summary>The count-down's digit; its parent is the panel.</summary>
    public Label TextCountDown = null!;

    /// <summary>A card for each of the daily quests that a match recalls.</summary>
    public QuestInGame[] QuestInGames = null!;

    /// <summary>The endless mode's kill counter; its parent is the panel.</summary>
    public Label TextEnermyKill = null!;
    public Image ImageTop = null!;
    public Image ImageBot = null!;
    public Image ImageLeft = null!;
    public Image ImageRight = null!;
    public PvPUIPlay PvPUIPlay = null!;

    private float _cooldownP;
    private int _killsShown = -1;

    public bool IsSkillReady => _cooldownP <= 0;

    private static DataManager Rules => DataManager.Instance;
    private static PlayController Match => PlayController!;
    private UIHPBar Bar => Rules.IsPvP ? PvPUIPlay.MyHPbar : UIHPBar;

    public void Open()
    {
        ButtonPause.Node.Active = UIHPBar.Node.Active = !Rules.IsPvP;
        PvPUIPlay.Node.Active = Rules.IsPvP;
        if (!Rules.IsTrial && !Rules.IsPvP)
        {
            ShowQuests();
        }
    }

    /// <summary>Counts 3, 2, 1 in real seconds and resumes the match.</summary>
    public void ShowCountDown()
    {
        var panel = TextCountDown.Node.Parent!;
        TextCountDown.Text = "3";
        panel.Active = true;
        Tween.Sequence(this).Unscaled()
            .Wait(1).Call(() => TextCountDown.Text = "2")
            .Wait(1).Call(() => TextCountDown.Text = "1")
            .Wait(1).Call(() =>
            {
                GameController.AudioController.PlayOneShot(Sounds.Revive);
                panel.Active = false;
                Match.Resume(isCountDown: false);
            });
    }

    public void ShowVictory() => Grow(Victory.Node);

    public void ShowDefeat() => Grow(Defeat.Node);

    public void ShowBossIncoming()
    {
        GameController.AudioController.PlayOneShot(Sounds.BossWarning);
        if (!Preference.Data.IsFirstTimeOpen)
        {
            BossIncoming.Show();
            RunAfter(Wait.Seconds(2.5f), BossIncoming.Hide);
        }
    }

    public void SetHPPercent(float percent) => Bar.SetHPPercent(percent);

    public void SetBoostNum(int count) => Bar.SetBoostNum(count);

    public void SetAura(float seconds) => Bar.SetAura(seconds);

    /// <summary>Shows the share of the skill's cooldown that is left; at 0 its button works.</summary>
    public void SetSkillCooldownTime(float share) => ImageReload.Fill = _cooldownP = share;

    public void SetBuffType(int coreId)
    {
        ButtonActivePowercore.Image.Picture = BuffSprites[coreId];
        ButtonActivePowercore.Node.Active = coreId != CoreWithoutSkill && !Preference.Data.IsFirstTimeOpen;
    }

    public void UpdateAvatar(int shipId) => ImageAvtar.Picture = GameController.PrefabController.SpriteAvatar[shipId];

    public void SetBorderColor(Color color) => ImageTop.Color = ImageBot.Color = ImageLeft.Color = ImageRight.Color = color;

    /// <summary>In PvP, shows the score and sends it to the room.</summary>
    public void UpdateMyScore(int score)
    {
        if (Rules.IsPvP)
        {
            PvPUIPlay.UpdateMyPoint(score);
        }
    }

    protected override void OnStart()
    {
        ButtonPause.Clicked += Pause;
        ButtonPause.Node.Active = !Preference.Data.IsFirstTimeOpen;
        ButtonActivePowercore.Clicked += UseSkill;
        OfferOnce(ButtonBoosterShield, BoosterType.SHIELD, () => Match.Player.Shield.ActiveShield());
        OfferOnce(ButtonBoosterClear, BoosterType.CLEAR_ENEMY, ClearScreen);
        TextEnermyKill.Node.Parent!.Active = Rules.MatchData.IsEndless;

        // The HUD keeps the central 9:16 band, like the camera's view.
        Element.Size = new Vector2(GameController.SCREEN_GRAPHIC_WIDTH, GameController.SCREEN_GRAPHIC_HEIGHT);
    }

    protected override void OnUpdate()
    {
        // Only the endless mode shows the count, and a new text for every kill would be garbage in a numbered stage.
        if (_killsShown != Rules.MatchData.EnemyDestroy && TextEnermyKill.Node.ActiveInHierarchy)
        {
            _killsShown = Rules.MatchData.EnemyDestroy;
            TextEnermyKill.Text = $"{_killsShown}";
        }
    }

    private static void Grow(Node banner)
    {
        banner.Active = true;
        banner.SetScale(0);
        banner.ScaleTo(1, 0.3f).Unscaled();
    }

    private static void OfferOnce(Button button, BoosterType booster, Action use)
    {
        button.Node.Active = Rules.HasBooster(booster);
        button.Clicked += () =>
        {
            if (Match.IsPlaying)
            {
                button.Node.Active = false;
                use();
            }
        };
    }

    private static void Pause()
    {
        if (Match.IsPlaying)
        {
            Match.Pause();
            GameController.DialogManager.DialogPause.Show();
        }
    }

    private static void ClearScreen()
    {
        Match.Player.ActiveClearEnemy();
        Clock.Scale = ClearingTimeScale;
    }

    private void ShowQuests()
    {
        var quests = Rules.Get3QuestInfos();
        foreach (var (index, card) in QuestInGames.Index())
        {
            if (quests.ElementAtOrDefault(index) is { IsIngame: true, IsDone: false } quest && !Rules.MatchData.IsEndless)
            {
                card.Open(quest, 0.2f + 0.3f * index);
            }
            else
            {
                card.Node.Destroy();
            }
        }
    }

    private void UseSkill()
    {
        if (IsSkillReady)
        {
            Match.Player.PowerCore.ActiveSkill();
        }
    }
}
