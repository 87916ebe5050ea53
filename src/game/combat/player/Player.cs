namespace Quorvane;

/// <summary>The player's craft: it builds the ship, the escorts and the core from their templates and swaps them during a match.</summary>
public sealed class Player : BaseController
{
    /// <summary>The level at which a ship, an escort or a core gains its skill.</summary>
    public const int SkillLevel = 10;

    private const int TrialLevel = 11;
    private const float RegenPercent = 20;
    private const float AuraSeconds = 6;

    public Template[] PrefabMainFightter = [];
    public Template[] PrefabTinyShip = [];
    public Template[] PrefabDrone = [];
    public Template[] PrefabPowercore = [];
    public MainFighter MainFighter = null!;
    public MainPart TinyL = null!;
    public MainPart TinyR = null!;
    public PowerCore PowerCore = null!;

    /// <summary>What shows that the magnet booster is on.</summary>
    public FollowTheObject MagnetPower = null!;
    public Shield Shield = null!;
    public Template ClearEnemyPrefab = null!;

    /// <summary>The craft of the match, also while it is hidden after a death; null outside a match.</summary>
    public static Player? Instance => Engine.Current.State<Seat>().Player is { IsAlive: true } player ? player : null;

    public Drone? Drone { get; private set; }

    public int CurrentShip { get; private set; }

    public int CurrentTinyShip { get; private set; }

    public int CurrentPowerCore { get; private set; }

    /// <summary>Whether an object is active and inside the play area; without a craft nothing is.</summary>
    public static bool IsInPlayArea(Node node) =>
        node.ActiveInHierarchy && Instance is { } player && player.MainFighter.PlayerMoving.RealBorders.Rect.Contains(node.Position);

    /// <summary>The saved record of the ship, escort or core that is being flown.</summary>
    public Part Flown(PartType kind) => Preference.Profile.GetPart(kind, kind switch
    {
        PartType.MAIN => CurrentShip,
        PartType.SUB => CurrentTinyShip,
        _ => CurrentPowerCore,
    });

    public void ChangeShip(int id)
    {
        var old = MainFighter;
        CurrentShip = id;
        old.Node.Destroy();
        MainFighter = PrefabMainFightter[id].Spawn<MainFighter>(old.Node.Position, Node);
        MainFighter.PlayerMoving.IsMove = old.PlayerMoving.IsMove;
        Refit(old);
        PlayController?.UIPlay.UpdateAvatar(id);
        PlayController?.UIPlay.SetAura(0);
        MainFighter.MainParts[0].PartAnimation?.SetData(GameController.PrefabController.ShipsIngameAsset[Flown(PartType.MAIN).Rank]);
    }

    public void ChangeTinyShip(int id)
    {
        CurrentTinyShip = id;
        TinyL.Node.Destroy();
        TinyR.Node.Destroy();
        TinyL = MakeEscort(MainFighter.TinyL, side: -1);
        TinyR = MakeEscort(MainFighter.TinyR, side: 1);
        Refit(MainFighter);
    }

    public void ChangePowercore(int id)
    {
        CurrentPowerCore = id;
        PowerCore.Node.Destroy();
        PowerCore = PrefabPowercore[id].Spawn<PowerCore>(MainFighter.Node.Position, Node);
        Grade(PowerCore, PartType.COREPOWER);
        Refit(MainFighter);
        PlayController?.UIPlay.SetSkillCooldownTime(0);
        PlayController?.UIPlay.SetBuffType(id);
    }

    /// <summary>Brings a drone, sending away the one that is there.</summary>
    public void AppearDrone(int id)
    {
        if (Drone.Exists())
        {
            Drone.Depart();
        }

        Drone = PrefabDrone[id].Spawn<Drone>(MainFighter.Node.Position);
        Drone.Setup(MainFighter);
    }

    public void ExcRegenItem() => MainFighter.AddPercentHp(RegenPercent);

    public void ExcAuraItem()
    {
        MainFighter.SetAura(AuraSeconds + DataManager.Instance.GetTotalBuffCard(CardType.SUPER_TIME));
        DataManager.Instance.MatchData.NumUseSuperBooster++;
    }

    public void ActiveClearEnemy() => ClearEnemyPrefab.Spawn(MainFighter.Node.Position);

    protected override void OnCreate() => Engine.State<Seat>().Player = this;

    private MainPart MakeEscort(Node anchor, int side)
    {
        var escort = PrefabTinyShip[CurrentTinyShip].Spawn<MainPart>(anchor.Position, Node);
        Grade(escort, PartType.SUB);
        EscortTuning.Apply(escort, CurrentTinyShip, side);
        if (escort.PartAnimation is { } body)
        {
            body.Node.Scale *= new Vector2(-side, 1);
            body.Skin = Flown(PartType.SUB).NameSkin;
        }

        return escort;
    }

    private void Grade(MainPart part, PartType kind)
    {
        var record = Flown(kind);
        part.PartLevel = DataManager.Instance.IsTrial ? TrialLevel : record.Level;
        part.PartRank = record.Rank;
    }

    /// <summary>Sets the craft up afresh, carrying over only the share of HP and the gauge that a ship had.</summary>
    private void Refit(MainFighter before)
    {
        var percent = before.GetCurrentHpPercentage();
        var gauge = before.GetCurrentBooster();
        SetUpPlayer();
        MainFighter.CurrentHearth = percent * MainFighter.MaxHearth / 100;
        MainFighter.SetCurrentBooster(gauge);
        MainFighter.UpdateUI();
    }

    private void SetUpPlayer()
    {
        var ship = MainFighter;
        PowerCore.Setup(ship);
        TinyL.Node.Require<FollowTheObject>().Target = ship.TinyL;
        TinyR.Node.Require<FollowTheObject>().Target = ship.TinyR;
        PowerCore.Node.Require<FollowTheObject>().Target = ship.Node;
        MagnetPower.Target = ship.Node;
        ship.Attach(TinyL, TinyR, PowerCore);
        ship.IsImmortal = false;
        foreach (var weapon in ship.OwnWeapons)
        {
            Grade(weapon, PartType.MAIN);
        }

        Shield.Node.Active = false;
        ship.Reset();
        if (Drone.Exists())
        {
            Drone.Setup(ship);
        }
    }

    private sealed class Seat
    {
        public Player? Player { get; set; }
    }
}
