/*
 * Shows the stage map from saved progress and turns clicks into a chosen stage, an endless start
 * or a claimed box. OnStart wires the buttons, while Open redraws the map's state from Data, so a
 * change made elsewhere appears at the next opening. SetMapFocus is the one place here that writes
 * Data.CurrentStage, and a click on an open stage passes through it before the start panel opens.
 * Stage and box numbers are zero-based in the code and one-based in the messages.
 */
namespace Quorvane;

/// <summary>The scrolling map of the stages, with a reward box at the end of each sector.</summary>
public sealed class SelectStage : OverlayPanel
{
    private const int StagesPerBox = 10;
    /// <summary>
    /// Zero-based, so this is the fifth box, earned with stage index 49.
    /// </summary>
    private const int MegaRewardBox = 4;

    /// <summary>The index of the stage that opens the endless mode.</summary>
    private const int _endlessRq = 9;

    public Button ButtonBack = null!;
    public Button ButtonContinue = null!;
    public Button ButtonEndless = null!;

    /// <summary>The mark on the current stage.</summary>
    public Node ImageFocus = null!;
    public Skeleton ShipMark = null!;
    public ScrollView MapScroll = null!;
    public StarChest StarChest = null!;
    public Node EndlessEnable = null!;
    public Node EndlessDisable = null!;
    public Label TextStar = null!;
    public Button[] BoxsReward = null!;

    /// <summary>
    /// Found at the first read and kept. Open and StartGame index this list by stage number, so its
    /// order must match the points' Ids.
    /// </summary>
    public IReadOnlyList<MissionPoint> MissionPoints => field ??= Node.AllInChildren<MissionPoint>();

    /// <summary>
    /// The grey pictures that the map shows as it opens, or soon after with a short scroll: those of the locked stages within a
    /// sector of the current one. Drafts of these are made while the menu loads, which the frame that opens the map would wait for.
    /// </summary>
    public IEnumerable<Drawing> GreyOnOpening =>
        from point in MissionPoints
        where Data.ListStages.ElementAtOrDefault(point.Id) is not { IsOpen: true } && Math.Abs(point.Id - Data.CurrentStage) <= StagesPerBox
        from picture in point.GreyWhileLocked.OfType<Drawing>()
        select picture;

    private static bool HasEndless => Data.ListStages[_endlessRq].IsOpen;

    public override void Open()
    {
        MainController.CheckStageAvailable();
        base.Open();
        foreach (var (index, box) in BoxsReward.Index())
        {
            ShowBox(box.Node, index);
        }

        foreach (var point in MissionPoints)
        {
            // A point whose Id is past the end of the stage list gets the default value instead of
            // an exception.
            point.SetInfo(Data.ListStages.ElementAtOrDefault(point.Id));
        }

        ShowShip();
        SetMapFocus(Data.CurrentStage);
        MapScroll.CenterOn(MissionPoints[Data.CurrentStage].Element);
        StarChest.SetProgress(Data.StarColect);
        TextStar.Text = $"{Rules.CountStars}";
        EndlessEnable.Active = HasEndless;
        EndlessDisable.Active = !HasEndless;
        SlideIn(StarChest.Element, delay: 0.1f);
        SlideIn(ButtonEndless.Element, delay: 0.3f);
    }

    /// <summary>Marks a stage and makes it the current one.</summary>
    public void SetMapFocus(int stage)
    {
        // The loop visits all points so that the old mark is cleared too. If no point has this Id,
        // Data.CurrentStage and ImageFocus stay as they were.
        foreach (var point in MissionPoints)
        {
            point.SetFocus(point.Id == stage);
            if (point.Id == stage)
            {
                ImageFocus.Position = point.ShipTranform.Position;
                Data.CurrentStage = stage;
            }
        }
    }

    protected override void OnStart()
    {
        ButtonBack.Clicked += () => SwitchTo(MainController.Home);
        ButtonContinue.Clicked += () => SwitchTo(MainController.StartGame);
        ButtonEndless.Clicked += ChooseEndless;
        foreach (var point in MissionPoints)
        {
            point.Button.Clicked += () => Choose(point);
        }

        foreach (var (index, box) in BoxsReward.Index())
        {
            box.Clicked += () => ClaimBox(index);
        }
    }

    /// <summary>
    /// A box is earned by the last stage of its sector: box 0 looks at index 9, box 1 at index 19.
    /// </summary>
    private static bool IsEarned(int box) => Data.ListStages[(box + 1) * StagesPerBox - 1].IsCleared;

    private static void ShowBox(Node box, int index)
    {
        // An earlier opening may have left the box swinging, tilted or shrunk, so it is put
        // straight before its state is read again.
        box.KillTweens();
        box.LocalRotation = 0;
        box.SetScale(1);
        // An unclaimed box stays visible even when it is not earned; only an earned one moves.
        box.Active = !Data.ReceiveLevelReward[index];
        if (box.Active && IsEarned(index))
        {
            box.LocalRotation = -10;
            box.RotateTo(10, 0.3f).Yoyo();
            box.ScaleTo(0.9f, 0.3f).Delay(0.15f).Yoyo();
        }
    }

    private static void SlideIn(Element block, float delay)
    {
        block.KillTweens();
        block.SetScale(1);
        // X is set outright, not added to, so opening again in the middle of a slide starts from
        // the same place. Y is kept.
        block.AnchoredPosition = block.AnchoredPosition with { X = block.Width };
        block.SlideTo(block.AnchoredPosition with { X = 0 }, 0.3f).Delay(delay);
    }

    private void ShowShip()
    {
        SetSkeletonData(ShipMark, GameController.PrefabController.ShipsConstructAsset[Rules.CurrentShip]);
        SetSkeletionSkin(ShipMark, Profile.GetPart(PartType.MAIN, Rules.CurrentShip).NameSkin);
        SetAnim(ShipMark, "idle", loop: true);
    }

    private void Choose(MissionPoint point)
    {
        if (point.IsLock)
        {
            // A locked stage that asks for no stars is waiting for the stages before it, so the
            // message speaks of order instead of a star count.
            var stars = Data.ListStages[point.Id].StarRequire;
            ShowToast(stars == 0 ? TextData.UNLOCK_ORDER : TextData.STAR_REQUIRE, stars);
            return;
        }

        SetMapFocus(point.Id);
        SwitchTo(MainController.StartGame);
    }

    private void ChooseEndless()
    {
        if (HasEndless)
        {
            SwitchTo(MainController.StartGameEndless);
        }
        else
        {
            ShowToast(TextData.STAGE_REQUIRE, _endlessRq + 1);
        }
    }

    private void ClaimBox(int index)
    {
        // Unearned boxes can be clicked too, and answer with the stage to clear: box 2 names stage
        // 30.
        if (!IsEarned(index))
        {
            ShowToast(TextData.REWARD_REQUIRE, (index + 1) * StagesPerBox);
            return;
        }

        BoxsReward[index].Node.Active = false;
        // The saved flag makes ShowBox keep the box hidden at later openings.
        Data.ReceiveLevelReward[index] = true;
        if (index == MegaRewardBox)
        {
            Profile.NumKey = Utilss.AddClamped(Profile.NumKey, MyConst.KEYS_PER_MEGA_BOX);
            Dialogs.DialogOpenBox.Show(BoxKind.Mega);
        }
        else
        {
            Profile.NumSuperBox = Utilss.AddClamped(Profile.NumSuperBox, 1);
            Dialogs.DialogOpenBox.Show(BoxKind.Super);
        }
    }
}
