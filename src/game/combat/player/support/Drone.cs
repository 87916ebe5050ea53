using System.Diagnostics.CodeAnalysis;

namespace Quorvane;

/// <summary>A helper that escorts the ship for a while, fetches coins and power-ups, and may hunt or carry a shield.</summary>
public sealed class Drone : IngameObject
{
    private const float CloseEnough = 0.3f;
    private const float TextureScrollSpeed = 0.5f;
    private const float TextureLengthScale = 2;
    private static readonly Vector2 RestPlace = new(-2, 1);
    private static readonly Vector2 HuntPlace = new(0, -3);

    public float Speed = 1;

    /// <summary>Draws the two beams that tie it to the ship.</summary>
    public bool IsConnectPlayer;

    /// <summary>Keeps below the strongest enemy.</summary>
    public bool IsAutoFindEnemy;
    public Line? ConnectLine1;
    public Line? ConnectLine2;
    public Node? Start1;
    public Node? Start2;

    /// <summary>Its weapons. The first one's <c>Value1</c> gives the shield's points and its <c>Value2</c> the lifetime.</summary>
    public MainPart[] MainParts = [];

    /// <summary>The shield that it holds over the ship.</summary>
    public Node? PlayerShield;
    public int Level;

    private Node? _target;
    private float _timeAlive;
    private Ticker _timeUD;

    /// <summary>The ship that it escorts.</summary>
    public MainFighter? ChaPa { get; private set; }

    /// <summary>Moves a support unit one frame's way towards a point, unless it is already close.</summary>
    public static void Approach(Node unit, Vector2 point, float speed)
    {
        if (Vector2.Distance(unit.Position, point) > CloseEnough)
        {
            unit.Position = unit.Position.MovedTowards(point, speed * Clock.Delta);
        }
    }

    public void Setup(MainFighter ship)
    {
        foreach (var part in MainParts)
        {
            part.Setup(ship);
        }

        ChaPa = ship;
        var stats = MainParts[0].PartInfo;
        PlayerShield?.Require<BulletproofShield>().Shield = stats.Value1 + stats.IncreaseValue1 * Level;
        _timeAlive = stats.Value2 + stats.IncreaseValue2 * Level;
    }

    /// <summary>Stands down and flies off the top of the screen.</summary>
    public void Depart()
    {
        if (IsDead)
        {
            return;
        }

        IsDead = true;
        PlayerShield?.Active = false;
        ConnectLine1?.Node.Active = false;
        foreach (var part in MainParts)
        {
            part.CharacterShootings.FirstOrDefault()?.Node.Active = false;
        }

        HitCollider?.Enabled = false;
        Node.MoveYTo(8, 1.5f).OnComplete(Node.Destroy);
    }

    protected override void OnUpdate()
    {
        if (!ChaPa.Exists())
        {
            return;
        }

        var ship = ChaPa.Node.Position;
        var aim = !IsAimingAt(_target) ? ship + RestPlace : _target.Position + (IsAutoFindEnemy ? HuntPlace : Vector2.Zero);
        Approach(Node, ChaPa.PlayerMoving.Clamp(aim), Speed);
        PlayerShield?.Position = ship;
        if (IsConnectPlayer)
        {
            DrawLink(ConnectLine1, Start1, ChaPa.Node, Node);
            DrawLink(ConnectLine2, Start2, Node, ChaPa.Node);
        }

        if (_timeUD.Tick())
        {
            _target = FindTarget();
        }

        if ((_timeAlive -= Clock.Delta) <= 0)
        {
            Depart();
        }
    }

    private static bool IsAimingAt([NotNullWhen(true)] Node? target) => target.Exists() && target.Get<ItemObject>() is not { IsGone: true };

    private static void DrawLink(Line? beam, Node? cap, Node from, Node to)
    {
        cap?.Position = from.Position;
        beam?.Stream(from, to, TextureScrollSpeed, TextureLengthScale);
    }

    private Node? FindTarget() =>
        (IsAutoFindEnemy ? PlayController?.FindStrongEnemy()?.Node : null)
        ?? PlayController?.ListItem.Find(item => item.IsInsideCamera() && item.IsAutoCollect())?.Node;
}
